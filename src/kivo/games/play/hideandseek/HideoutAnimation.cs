/*
 * Turns touches, the found dragon and wind signals into parameters of one hideout's animator. A
 * press sets tapped, and a release or cancel counts only while it is set, so each press is let go
 * at most once. Finding the dragon raises a bool that refuses later presses.
 */
using static Orvel.Kivo.Modules.HideAndSeek2.HideoutAnimationProperties;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Drives a hideout's animator: squash under a finger, spring back when let go, stay open once the dragon is found, sway in the wind.</summary>
public sealed class HideoutAnimation : Component
{
    const float WindDamping = 0.6f;

    public required Animator hideoutAnimator;
    public required HideoutAnimationInternal internalAnimation;
    public bool affectedByWind;
    public float currentWindDirection = 0.66f;
    public bool tapped;

    public void TapBegin()
    {
        if (tapped || hideoutAnimator.GetBool(IS_FOUND))
        {
            return;
        }
        hideoutAnimator.SetTrigger(TAP_BEGIN_TRIGGER);
        tapped = true;
    }

    public void TapEnd()
    {
        if (tapped)
        {
            tapped = false;
            hideoutAnimator.SetTrigger(TAP_END_TRIGGER);
        }
    }

    /// <summary>
    /// A finger may slide off and then lift, but the cleared flag lets only the first of the two
    /// set a trigger.
    /// </summary>
    public void TapCancel()
    {
        if (tapped)
        {
            tapped = false;
            hideoutAnimator.SetTrigger(TAP_CANCEL_TRIGGER);
        }
    }

    public void CharacterFoundHere()
    {
        tapped = false;
        hideoutAnimator.SetBool(IS_FOUND, true);
    }

    protected override void OnEnable()
    {
        hideoutAnimator.SetBool(IDLE_BLEND, affectedByWind);
        if (affectedByWind)
        {
            HideAndSeekWindAmbience.WIND_CHANGE_SIGNAL.AddListener(SetWind);
        }
    }

    /// <summary>
    /// Removal does not ask affectedByWind, so a listener goes even if the flag was cleared after
    /// enabling.
    /// </summary>
    protected override void OnDisable() => HideAndSeekWindAmbience.WIND_CHANGE_SIGNAL.RemoveListener(SetWind);

    protected override void OnFrame()
    {
        if (affectedByWind)
        {
            // Damping eases a jump such as 0.2 to 0.9 over several frames, so this must run in
            // each.
            hideoutAnimator.SetFloat(WIND_DIRECTION, currentWindDirection, WindDamping, Clock.Delta);
        }
    }

    void SetWind(float wind) => currentWindDirection = wind;
}
