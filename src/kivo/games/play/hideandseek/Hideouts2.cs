namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The hideouts of one place, and which of them hides the dragon in this search.</summary>
public sealed class Hideouts2 : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(Hideouts2));

    public required List<Hideout2> hideouts;
    public int checkCount;
    public Hideout2? hidingPlaceHideout;

    /// <summary>The dragon has been found in this search; until the next, the hideouts rest.</summary>
    public bool found;

    public void SetHidingPlaceHideout()
    {
        found = false;
        hidingPlaceHideout = hideouts[Rng.Range(0, hideouts.Count)];
        logger.Verbose("Hiding at: " + hidingPlaceHideout.Owner.Name);
    }

    /// <summary>Hideouts are told apart by name, so two of one name both hide the dragon.</summary>
    public bool CheckHidingplace(Hideout2 hideout)
    {
        var found = hideout.Owner.Name == hidingPlaceHideout?.Owner.Name;
        IncreaseCheckCount();
        if (found)
        {
            this.found = true;
            hideout.hideoutAnimation.CharacterFoundHere();
        }
        return found;
    }

    public bool IsSubsequentCheck() => checkCount > 1;

    public void HideCharacter()
    {
        checkCount = 0;
        SetHidingPlaceHideout();
    }

    public void IncreaseCheckCount() => checkCount++;

    public Hideout2? GetCurrentHideout() => hidingPlaceHideout;
}
