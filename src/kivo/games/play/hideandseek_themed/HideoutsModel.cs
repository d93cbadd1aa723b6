/*
 * Holds one game's state for the controller and the views; a theme and set must be chosen before
 * HideDragon, which draws the hiding place from that set.
 */
namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>One game: the scenery and set in play, whether taps count, how many did, and where the character hides.</summary>
public sealed class HideoutsModel
{
    public HideAndSeekTheme? currentTheme;
    public HideoutSet? currentHideoutSet;
    public bool gameActive;
    public int checkCount;
    public string hidingPlaceId = "";
    public bool characterHidden;

    public void ActivateRandomThemeAndHideoutSet(HideAndSeekConfig config)
    {
        currentTheme = config.ActivateRandomTheme();
        currentHideoutSet = currentTheme.ActivateRandomHideoutsSet();
    }

    public string CalculateHideoutId() => currentHideoutSet!.GetHideoutId(Rng.Range(0, currentHideoutSet.Count));

    public void HideDragon()
    {
        characterHidden = true;
        checkCount = 0;
        hidingPlaceId = CalculateHideoutId();
    }

    public bool CheckHidingplace(string id)
    {
        // Ids are built in lower case on both sides; a miss leaves the character hidden, and a hit
        // keeps the id but ends the hiding.
        if (id != hidingPlaceId)
        {
            return false;
        }
        characterHidden = false;
        return true;
    }

    public void IncreaseCheckCount() => checkCount++;

    /// <summary>
    /// The controller raises the count before it judges, so the first miss reads 1 and only later
    /// ones are subsequent.
    /// </summary>
    public bool IsSubsequentCheck() => checkCount > 1;

    public bool IsCharacterHidden() => characterHidden;

    public string GetCharacterHidingPlaceId() => hidingPlaceId;
}
