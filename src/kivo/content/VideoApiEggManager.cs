namespace Orvel.Kivo.DynamicContent;

/// <summary>Knows which eggs of the video service are waiting to be opened.</summary>
public sealed class VideoApiEggManager : Component
{
    public void CheckForNewEgg() { }

    public bool HasUnopenedEgg(string? categoryId) => false;

    public VideApiEggInfo? GetMostResentEgg(string? categoryId) => null;
}
