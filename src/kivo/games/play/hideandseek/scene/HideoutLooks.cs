/*
 * Builds the animator graphs of hideouts and creatures from clips, transitions and sound events. A
 * hideout rests in Idle or Swaying, goes through Press, Held and Release, and ends in Open once
 * the dragon is found. HideoutAnimation sets the parameters that steer this, and the events call
 * the hooks of HideoutAnimationInternal by name, so the two sides must change together.
 */
using static Orvel.Kivo.Modules.HideAndSeek2.HideoutAnimationProperties;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>How hideouts and animated props move: squash under a finger, wobble when let go, lean aside for the found dragon, sway in the wind.</summary>
static class HideoutLooks
{
    /// <summary>
    /// The child that the clips scale, tilt and move; an object using these graphs needs one of
    /// this name.
    /// </summary>
    const string Art = "Art";

    /// <summary>
    /// Built on first use and then shared. A finger lifted within the 0.14 seconds of Press goes
    /// straight to Release, so the held sound need not start, and the landing sounds 0.3 seconds
    /// in. Release begins at 1.1 by 0.84, the squash that Press ends on, so the shape does not
    /// jump. Open has no way out in this graph.
    /// </summary>
    public static AnimatorGraph Hideout => field ??= AnimatorGraph.Named("Hideout")
        .Triggers(TAP_BEGIN_TRIGGER, TAP_END_TRIGGER).Bools(IS_FOUND, IDLE_BLEND).Float(WIND_DIRECTION, 0.66f)
        .State(Clip.Named("Idle").Looping(3.2f).Stretch(Art, (0, 1), (1.6f, 1.01f, 1.025f, 1), (3.2f, 1)))
            .To("Swaying", When.True(IDLE_BLEND)).Including(Answering)
        .State(Clip.Named("Swaying").Looping(3)
            .Tilt(Art, (0, 0), (0.75f, 2.2f), (2.25f, -2.2f), (3, 0))
            .Stretch(Art, (0, 1), (1.5f, 1.01f, 1.02f, 1), (3, 1))).PacedBy(WIND_DIRECTION)
            .To("Idle", When.False(IDLE_BLEND)).Including(Answering)
        .State(Clip.Named("Press").Stretch(Art, (0, 1), (0.14f, 1.1f, 0.84f, 1, Ease.OutQuad))
            .Event(0, nameof(HideoutAnimationInternal.PressSoundAnimHook)))
            .Then("Held").To("Release", When.Trigger(TAP_END_TRIGGER), 0.05f)
        .State(Clip.Named("Held").Looping(0.6f)
            .Stretch(Art, (0, 1.1f, 0.84f, 1), (0.3f, 1.08f, 0.87f, 1), (0.6f, 1.1f, 0.84f, 1))
            .Tilt(Art, (0, 0), (0.15f, 1.5f), (0.45f, -1.5f), (0.6f, 0))
            .Event(0, nameof(HideoutAnimationInternal.HoldSoundAnimHook)))
            .To("Release", When.Trigger(TAP_END_TRIGGER), 0.05f)
        .State(Clip.Named("Release")
            .Stretch(Art, (0, 1.1f, 0.84f, 1), (0.16f, 0.93f, 1.14f, 1, Ease.OutQuad), (0.34f, 1.05f, 0.94f, 1), (0.55f, 1, Ease.OutBack))
            .Tilt(Art, (0, 0), (0.12f, 6), (0.26f, -5), (0.4f, 3), (0.52f, -1.5f), (0.65f, 0))
            .Event(0.3f, nameof(HideoutAnimationInternal.LandSoundAnimHook)))
            .Then("Idle").To("Open", When.True(IS_FOUND), 0.1f)
        .State(Clip.Named("Open").Looping(3)
            .Stretch(Art, (0, 0.96f, 0.9f, 1), (1.5f, 0.97f, 0.92f, 1), (3, 0.96f, 0.9f, 1))
            .Tilt(Art, (0, -7), (1.5f, -6), (3, -7)));

    /// <summary>A creature that ducks under a finger and hops up, calling, when let go.</summary>
    static readonly Dictionary<AudioClip, AnimatorGraph> critters = [];

    /// <summary>
    /// Kept per clip because the call is built into the Hop event; creatures with the same call
    /// share one graph.
    /// </summary>
    public static AnimatorGraph Critter(AudioClip call) => critters.TryGetValue(call, out var graph) ? graph : critters[call] = CritterCalling(call);

    /// <summary>
    /// Letting go leads from Duck to Hop, which calls after 0.02 seconds; a cancel leads to Calm,
    /// which has no sound.
    /// </summary>
    static AnimatorGraph CritterCalling(AudioClip call) => AnimatorGraph.Named("Critter")
        .Bools(HideAndSeekBackgroundInteractableObjectAnimation.IS_PRESSED).Triggers(HideAndSeekBackgroundInteractableObjectAnimation.CANCEL_TRIGGER)
        .State(Clip.Named("Idle").Looping(2.4f).Tilt(Art, (0, 0), (0.3f, 4), (0.6f, 0), (2.4f, 0)).Stretch(Art, (0, 1), (1.2f, 1, 1.03f, 1), (2.4f, 1)))
            .To("Duck", When.True(HideAndSeekBackgroundInteractableObjectAnimation.IS_PRESSED), 0.05f)
        .State(Clip.Named("Duck").Looping(1).Stretch(Art, (0, 1), (0.12f, 1.15f, 0.78f, 1, Ease.OutQuad), (1, 1.15f, 0.78f, 1)))
            .To("Calm", When.Trigger(HideAndSeekBackgroundInteractableObjectAnimation.CANCEL_TRIGGER), 0.1f)
            .To("Hop", When.False(HideAndSeekBackgroundInteractableObjectAnimation.IS_PRESSED), 0.05f)
        .State(Clip.Named("Hop")
            .Move(Art, Axis.Y, (0, 0), (0.2f, 0.7f, Ease.OutQuad), (0.45f, 0, Ease.InQuad), (0.55f, 0.12f), (0.65f, 0))
            .Stretch(Art, (0, 0.9f, 1.15f, 1), (0.2f, 1), (0.45f, 1.12f, 0.85f, 1), (0.65f, 1))
            .Tilt(Art, (0, 0), (0.2f, 10), (0.45f, 0))
            .Event(0.02f, nameof(HideAndSeekBackgroundInteractableObjectAnimationInternal.PlaySoundAnimHook), call))
            .Then("Idle")
        .State(Clip.Named("Calm").Stretch(Art, (0, 1.15f, 0.78f, 1), (0.3f, 1, Ease.OutBack))).Then("Idle");

    /// <summary>
    /// Shared by Idle and Swaying, so a hideout answers a press or a find alike with or without
    /// wind.
    /// </summary>
    static void Answering(GraphBuilder state) => state
        .To("Press", When.Trigger(TAP_BEGIN_TRIGGER), 0.05f)
        .To("Open", When.True(IS_FOUND), 0.1f);
}
