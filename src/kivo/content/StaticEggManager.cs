namespace Orvel.Kivo.DynamicContent;

/// <summary>Knows which built-in eggs are waiting to be opened.</summary>
public sealed class StaticEggManager : Component
{
    public void CheckForNewEgg() { }

    public bool HasUnopenedEggOfType(StaticEggContentType contentType) => false;

    public StaticEgg? GetMostResentEgg(StaticEggContentType contentType) => null;
}
