/*
 * Answers both egg queries with false whatever the type, and CheckForNewEgg changes nothing, so
 * callers find no unopened egg; eggsLoaded stays false and latestAvailableEggItem null.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Knows which downloaded egg is waiting to be opened.</summary>
public sealed class DynamicEggManager : Component
{
    public static readonly Signal EGGS_LOADED = new();

    public bool eggsLoaded { get; private set; }
    public DynamicEggAsset? latestAvailableEggItem { get; private set; }

    public bool HasUnopenedEggOfType(EggContentTypeAsset contentType) => false;

    public void CheckForNewEgg() { }

    public bool HasUnopenedEggOfType(List<EggContentTypeAsset> contentTypes) => false;
}
