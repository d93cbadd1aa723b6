namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>One scenery, with its alternative sets of hideouts. It remembers its last set, so that a replay offers the other.</summary>
public sealed class HideAndSeekTheme : Component
{
    public List<HideoutSet> hideoutSets = [];
    public int currentSetIndex = -1;

    public string themeId => Owner.Name;

    public HideoutSet ActivateRandomHideoutsSet()
    {
        currentSetIndex = RandomUtil.GetRandomExcept(0, hideoutSets.Count, currentSetIndex);
        for (var i = 0; i < hideoutSets.Count; i++)
        {
            hideoutSets[i].Owner.SetActive(i == currentSetIndex);
        }
        var set = hideoutSets[currentSetIndex];
        set.Init(themeId);
        return set;
    }

    protected override void OnCreate()
    {
        foreach (var set in hideoutSets)
        {
            set.Owner.SetActive(true);
        }
    }
}
