/*
 * Passes the scenery's id and its own object's name to its hideouts; until Init has run,
 * GetHideoutId builds ids from their "unknown" defaults.
 */
namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>One arrangement of hideouts in a scenery.</summary>
public sealed class HideoutSet : Component
{
    public List<Hideout> hideouts = [];

    public int Count => hideouts.Count;

    public void Init(string themeId)
    {
        foreach (var hideout in hideouts)
        {
            hideout.Init(themeId, Owner.Name);
        }
    }

    public string GetHideoutId(int index) => hideouts[index].hideoutId;

    public void AddNewHideout(Hideout hideout) => hideouts.Add(hideout);
}
