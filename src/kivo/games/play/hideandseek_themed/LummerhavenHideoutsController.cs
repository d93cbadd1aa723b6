/*
 * Runs a round between the shared model, the view and the speaker. A scenery and set must be
 * chosen before hideouts are created or the character hides, since both read the set from the
 * model. ShowHideouts, called from a sequence marker, opens the game once the row is out; from
 * then on each hideout signalled on release is judged in HandleCheckHideout, which lets it spring
 * and then sends the found signal or has a line spoken. A find closes the game until hideouts are
 * shown again.
 */
using Orvel.Kivo.Modules.HideAndSeekLummerhaven.Compontents;

namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Chooses scenery, set and hiding place, and judges each released hideout once the hideouts are all out.</summary>
public sealed class LummerhavenHideoutsController : Module
{
    const float SecondsBetweenHideouts = 0.2f;

    public required LummerhavenHideoutsView hideoutsView;
    public required HideAndSeekConfig config;
    public required HideAndSeekLummerhavenSpeaker speaker;

    public HideoutsModel model = null!;

    Routine? notFoundRoutine;
    Routine? showHideoutsRoutine;

    public void ActivateRandomThemeAndHideoutSet() => model.ActivateRandomThemeAndHideoutSet(config);

    public void HideCharacter() => model.HideDragon();

    [Hook]
    public void ShowHideouts()
    {
        // A second call starts the row afresh, so that two routines do not bring out hideouts at
        // once.
        StopRoutine(showHideoutsRoutine);
        showHideoutsRoutine = StartRoutine(Showing());
    }

    /// <summary>Until Lumme has hidden, a tap only lets the hideout spring back: it is neither counted nor answered.</summary>
    public void HandleCheckHideout(Hideout hideout)
    {
        if (!model.gameActive || !model.IsCharacterHidden())
        {
            hideout.TapEnd(false);
            return;
        }
        model.IncreaseCheckCount();
        if (model.CheckHidingplace(hideout.hideoutId))
        {
            hideout.TapEnd(true);
            CharacterWasFound(hideout);
            return;
        }
        hideout.TapEnd(false);
        CharacterWasNotFound();
    }

    public void CharacterWasFound(Hideout hideout)
    {
        // Closed before the signal goes out, so listeners see an ended game and further taps are
        // not judged.
        model.gameActive = false;
        HideAndSeekSignals.CHARACTER_FOUND_SIGNAL.Dispatch(hideout);
    }

    public void CharacterWasNotFound()
    {
        // A quick second miss replaces the first one's routine, so one at a time waits on the
        // speaker.
        StopRoutine(notFoundRoutine);
        notFoundRoutine = StartRoutine(NotFound(model.IsSubsequentCheck()));
    }

    public bool IsCharacterHidden() => model.IsCharacterHidden();

    public string GetCharacterHidingPlaceId() => model.GetCharacterHidingPlaceId();

    public void CreateAndShowHideouts() => hideoutsView.CreateAndShowHideouts();

    public void RecreateHideouts() => hideoutsView.RecreateHideouts();

    protected override void OnCreate()
    {
        base.OnCreate();
        model = new HideoutsModel();
        // The view shares this one model, so it sees the set chosen here.
        hideoutsView.Init(model);
        foreach (var theme in config.themes)
        {
            theme.Owner.SetActive(false);
        }
    }

    protected override void OnEnable() => HideAndSeekSignals.CHECK_HIDEOUT_SIGNAL.AddListener(HandleCheckHideout);

    protected override void OnDisable()
    {
        HideAndSeekSignals.CHECK_HIDEOUT_SIGNAL.RemoveListener(HandleCheckHideout);
        StopRoutine(showHideoutsRoutine);
        showHideoutsRoutine = null;
    }

    IEnumerator Showing()
    {
        yield return hideoutsView.ShowHideouts(SecondsBetweenHideouts);
        // With four hideouts at 0.2 s each, this comes 0.8 s after the start.
        model.gameActive = true;
        showHideoutsRoutine = null;
    }

    IEnumerator NotFound(bool subsequent)
    {
        yield return speaker.PlayNotFoundAudioClip(subsequent);
        notFoundRoutine = null;
    }
}
