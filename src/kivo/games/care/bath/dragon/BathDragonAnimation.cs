/*
 * Writes the dragon's state into graph parameters and reads some of them back to decide what may
 * be sent. The washing flag holds back reactions and presentation triggers, and a reaction
 * location other than None marks a reaction that has not finished. Clip states report through a
 * static signal whether the gaze is allowed, and a counter joins their reports into one answer for
 * BathLookAtController.
 */
using static Orvel.Kivo.Modules.Bath.BathDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>What the bath dragon's graph is told: show, stand, wash, react, and whether its head may follow a toy.</summary>
public sealed class BathDragonAnimation : DragonBaseAnimation
{
    public static readonly Signal<bool> LOOK_AT_ALLOWED_SIGNAL = new();
    public static readonly int DISABLE_EXTERNAL_LOOK_AT_CONTROL_HASH = Animator.Id("Disable External Look At Control");

    /// <summary>
    /// Counts the states that forbid the gaze at present. If one such state is entered before
    /// another is left, the count goes 1, 2, 1 and the gaze stays off throughout.
    /// </summary>
    public int lookAtDisabledCounter;

    public void Stand(bool standing) => dragonAnimator.SetBool(STANDING_HASH, standing);

    public void Show() => dragonAnimator.SetBool(IS_SHOWING_HASH, true);

    public void Hide() => dragonAnimator.SetBool(IS_SHOWING_HASH, false);

    public void ReactToSceneryAppear() => TriggerUnlessWashing(REACT_TO_SCENERY_APPEAR_HASH);

    public void ReactToThemePresented() => TriggerUnlessWashing(REACT_TO_THEME_PRESENTED_HASH);

    public void ReactToThemePresentedAgain() => TriggerUnlessWashing(REACT_TO_THEME_PRESENTED_AGAIN_HASH);

    /// <summary>Ignored while washing, or while another reaction is still on its way.</summary>
    public void ReactTo(ReactionEventType eventType, ReactionSourceLocation location)
    {
        // The location doubles as a busy mark. ResetReactionResourceLocationStateMachineBehaviour
        // sets it back to None when the reaction's state is left; without that, later taps would
        // be ignored here.
        if (dragonAnimator.GetBool(IS_WASHING_HASH) || dragonAnimator.GetInt(REACTION_SOURCE_LOCATION_HASH) != (int)ReactionSourceLocation.None)
        {
            return;
        }
        dragonAnimator.SetInt(REACTION_EVENT_TYPE_HASH, (int)eventType);
        dragonAnimator.SetInt(REACTION_SOURCE_LOCATION_HASH, (int)location);
    }

    public void Startled()
    {
        // Skips the checks in ReactTo, so a startle replaces a reaction on its way and is sent
        // even during washing.
        dragonAnimator.SetInt(REACTION_SOURCE_LOCATION_HASH, (int)ReactionSourceLocation.Unknown);
        dragonAnimator.SetInt(REACTION_EVENT_TYPE_HASH, (int)ReactionEventType.Startled);
    }

    public void SetCleaningReaction(DirtAreaType part)
    {
        dragonAnimator.SetInt(WASHING_PART_HASH, (int)part);
        // The flag follows from the part, so None ends the wash instead of leaving the graph
        // washing nothing.
        dragonAnimator.SetBool(IS_WASHING_HASH, part != DirtAreaType.None);
    }

    public void ResetCleaningReaction()
    {
        dragonAnimator.SetInt(WASHING_PART_HASH, (int)DirtAreaType.None);
        dragonAnimator.SetBool(IS_WASHING_HASH, false);
    }

    /// <summary>
    /// The seated idle reads this parameter too, and holds back its fidgets while it is true.
    /// </summary>
    public void ExternalLookAtControl(bool on) => dragonAnimator.SetBool(EXTERNAL_LOOK_AT_CONTROL_REQUESTED_HASH, on);

    public bool IsLookAtAllowed() => lookAtDisabledCounter == 0;

    /// <summary>A theme's graph has the same states and parameters, with clips of its own.</summary>
    public void SwitchAnimationController(AnimatorGraph controller) => dragonAnimator.Graph = controller;

    protected override void OnEnable() => LOOK_AT_ALLOWED_SIGNAL.AddListener(HandleLookAtAllowed);

    /// <summary>
    /// The signal is static and outlives this component, so a listener left on it would still be
    /// called after disabling.
    /// </summary>
    protected override void OnDisable() => LOOK_AT_ALLOWED_SIGNAL.RemoveListener(HandleLookAtAllowed);

    void TriggerUnlessWashing(int trigger)
    {
        // A trigger that arrives during washing is dropped, not kept for later.
        if (!dragonAnimator.GetBool(IS_WASHING_HASH))
        {
            dragonAnimator.SetTrigger(trigger);
        }
    }

    void HandleLookAtAllowed(bool allowed)
    {
        // The floor of 0 covers an exit whose entry was never counted. A count of -1 would fail
        // the test for zero in IsLookAtAllowed, and the next entry would bring it to 0 and wrongly
        // allow the gaze.
        lookAtDisabledCounter = allowed ? Math.Max(0, lookAtDisabledCounter - 1) : lookAtDisabledCounter + 1;
        dragonAnimator.SetBool(DISABLE_EXTERNAL_LOOK_AT_CONTROL_HASH, lookAtDisabledCounter > 0);
    }
}
