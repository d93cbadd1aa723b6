namespace Orvel.Kivo.Modules.Dance;

/// <summary>The machine's animator: hidden until the intro brings it in (and again when the studio comes back), a jolt at each new category, a thump for each drum.</summary>
public sealed class DanceMachineAnimation : Component
{
    public const string CHANGE_TRIGGER = "ChangeTrigger";
    public const string DRUM_UPPER_TRIGGER = "DrumUpperTrigger";
    public const string DRUM_LOWER_TRIGGER = "DrumLowerTrigger";
    public const string INTRO_TRIGGER = "IntroTrigger";
    public const string HIDE_TRIGGER = "HideTrigger";
    public const string REACTION_STRENGTH = "ReactionStrength";

    public required Animator animator;

    bool introDone;

    [Hook]
    public void IntroTimelineHook()
    {
        animator.SetTrigger(INTRO_TRIGGER);
        introDone = true;
    }

    /// <summary>
    /// The studio is put away during the show, which rewinds the animator to the hidden machine: on the way back, the machine that
    /// has been brought in once springs in again.
    /// </summary>
    protected override void OnEnable() => animator.SetTrigger(introDone ? INTRO_TRIGGER : HIDE_TRIGGER);

    protected override void Listen(bool on)
    {
        DanceSignals.MUSIC_MACHINE_CHANGE_CATEGORY.Listen(HandleCategoryChange, on);
        DanceMachineDrum.DRUM_BEAT_SIGNAL.Listen(HandleDrumBeat, on);
    }

    void HandleCategoryChange()
    {
        animator.SetTrigger(CHANGE_TRIGGER);
        animator.SetFloat(REACTION_STRENGTH, Rng.Range(0f, 1f));
    }

    void HandleDrumBeat(DanceMachineDrum.Location location) =>
        animator.SetTrigger(location == DanceMachineDrum.Location.Upper ? DRUM_UPPER_TRIGGER : DRUM_LOWER_TRIGGER);
}
