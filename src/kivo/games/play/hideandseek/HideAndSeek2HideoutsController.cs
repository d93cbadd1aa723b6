/*
 * Holds the state of one search: the place, the number of attempts and whether the search is on.
 * SetHideoutsAndStartHiding resets all three, lets the place pick a hideout, hides the dragon and
 * starts the giggles. CheckHideouts then judges each tapped hideout: a miss makes the narrator
 * speak, and a hit ends the search, shows the dragon and announces the find.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Hides the dragon in one of a place's hideouts and judges each tap until it is found.</summary>
public sealed class HideAndSeek2HideoutsController : Component
{
    public required HideAndSeek2Dragon hideAndSeek2Dragon;
    public required HideAndSeek2HideoutsSpeakerController hideAndSeek2HideoutsSpeakerController;
    public required HideAndSeek2DragonGiggleController giggleController;

    public Hideouts2? hideouts;
    /// <summary>
    /// CheckHideouts does not test this itself; its callers, HideoutCheck and the game controller,
    /// do so first.
    /// </summary>
    public bool searchForDragonEnabled;
    public int noOfAttemptsToFindCharacter;

    public void SetHideoutsAndStartHiding(Hideouts2 place)
    {
        hideouts = place;
        noOfAttemptsToFindCharacter = 0;
        searchForDragonEnabled = true;
        place.checkCount = 0;
        // Must run before the next line, which reads the hideout picked here and relies on it
        // being set.
        place.SetHidingPlaceHideout();
        HideAndSeek2Stats.UpdateCurrentGameStateWithHideout(place.hidingPlaceHideout!.Owner.Name);
        hideAndSeek2Dragon.Hide();
        giggleController.StartGiggleSoundLoop();
    }

    /// <summary>For editor bindings: checks only while a search runs.</summary>
    public void HideoutCheck(TapInfo info)
    {
        if (searchForDragonEnabled)
        {
            CheckHideouts(info);
        }
    }

    public void CheckHideouts(TapInfo info)
    {
        // A tap on nothing, on an object without a Hideout2, or without a current place is not
        // counted as an attempt.
        if (hideouts is null || info.touchedObject?.Get<Hideout2>() is not { } hideout)
        {
            return;
        }
        // The hit counts too: two misses and then the right hideout make 3.
        noOfAttemptsToFindCharacter++;
        HideAndSeek2Stats.UpdateCurrentGameStateWithNoOfAttempts(noOfAttemptsToFindCharacter);
        if (!hideouts.CheckHidingplace(hideout))
        {
            CharacterWasNotFound(hideouts.IsSubsequentCheck());
            return;
        }
        searchForDragonEnabled = false;
        giggleController.StopGiggleSoundLoop();
        hideAndSeek2Dragon.Found(hideout);
        HideAndSeek2Signals.FOUND_CHARACTER.Dispatch();
        HideAndSeek2Signals.SEND_ATTEMPTS_STATS.Dispatch(noOfAttemptsToFindCharacter);
        // Cleared last; from here CheckHideouts returns at its first test until a new place is
        // set.
        hideouts = null;
    }

    public void CharacterWasNotFound(bool subsequentCheck) => hideAndSeek2HideoutsSpeakerController.PlayNotFoundAudioClip(subsequentCheck);
}
