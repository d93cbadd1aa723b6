namespace Orvel.Kivo.DynamicContent;

/// <summary>Knows which downloaded egg is waiting to be opened.</summary>
public sealed class DynamicEggManager : Component
{
    public void CheckForNewEgg() { }

    public bool HasUnopenedEggOfType(List<EggContentTypeAsset> contentTypes) => false;
}
