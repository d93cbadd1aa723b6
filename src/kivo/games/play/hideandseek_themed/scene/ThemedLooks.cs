/*
 * Defines the animator graphs and clips for the hideouts and Lumme, built on first use and then
 * shared. A hideout's graph is driven by the parameters HideoutDefaultAnimationHelper sets, and
 * its clip events call that helper's hooks for the sounds; Lumme's graph hangs on the single Found
 * flag of LummerhavenAnimation. Parameter and hook names come from those classes through constants
 * and nameof, while the parts of Lumme are addressed by path and must match the objects the scene
 * builds. Released holds the choices shared by Hold and Held.
 */
using static Orvel.Kivo.Modules.HideAndSeek.HideoutDefaultAnimationHelper;

namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>How the hideouts pop out, give under a held finger and spring when let go, and how Lumme pops up and waves.</summary>
static class ThemedLooks
{
    /// <summary>
    /// Hidden starts out true, so a hideout begins squashed flat and waits for the flag to clear. A
    /// press leads from Idle through Hold to Held, which sways until the release; the release clips
    /// start at or near the pressed pose of 1.12 by 0.8, so the short blends do not jump. The
    /// holding sound starts 0.3 s into Hold, so a shorter press ends without it. After a find,
    /// Opened stays tilted and leaves only when Hidden is set, while a miss returns to Idle.
    /// </summary>
    public static AnimatorGraph Hideout => field ??= AnimatorGraph.Named("ThemedHideout")
        .Bool(HIDDEN_PROP_HASH, true).Bools(GAME_ACTIVE_PROP_HASH, SUCCESS_PROP_HASH, HOLDING_PROP_HASH).Triggers(HOLD_TRIGGER_HASH, RELEASE_TRIGGER_HASH)
        .Float(FORCE_PROP_HASH)
        .State(Clip.Named("Hidden").Looping(1).Stretch("", (0, 1, 0.02f, 1), (1, 1, 0.02f, 1)))
            .To("Show", When.False(HIDDEN_PROP_HASH), 0)
        .State(Clip.Named("Show").Stretch("", (0, 1, 0.02f, 1), (0.22f, 0.92f, 1.15f, 1, Ease.OutQuad), (0.4f, 1.04f, 0.96f, 1), (0.55f, 1, Ease.OutBack))
            .Event(0, nameof(HideoutDefaultAnimationHelper.HandleShowSound), 0.7f))
            .Then("Idle").To("Hide", When.True(HIDDEN_PROP_HASH), 0.05f)
        .State(Clip.Named("Idle").Looping(3.4f).Stretch("", (0, 1), (1.7f, 1.01f, 1.025f, 1), (3.4f, 1)))
            .To("Hold", When.Trigger(HOLD_TRIGGER_HASH), 0.05f).To("Hide", When.True(HIDDEN_PROP_HASH), 0.1f)
            .To("Hop", When.Trigger(RELEASE_TRIGGER_HASH) & When.False(GAME_ACTIVE_PROP_HASH), 0.05f).To("Spring", When.Trigger(RELEASE_TRIGGER_HASH), 0.05f)
        .State(Clip.Named("Hold").Stretch("", (0, 1), (0.25f, 1.12f, 0.8f, 1, Ease.OutQuad)).Tilt("", (0, 0), (0.25f, 2))
            .Event(0.3f, nameof(HideoutDefaultAnimationHelper.HandleLoopHoldingSound)))
            .Then("Held").Including(Released)
        .State(Clip.Named("Held").Looping(0.5f)
            .Stretch("", (0, 1.12f, 0.8f, 1), (0.25f, 1.1f, 0.83f, 1), (0.5f, 1.12f, 0.8f, 1)).Tilt("", (0, 2), (0.12f, -1.5f), (0.37f, 1.5f), (0.5f, 2)))
            .Including(Released)
        .State(Clip.Named("Spring")
            .Stretch("", (0, 1.12f, 0.8f, 1), (0.15f, 0.88f, 1.28f, 1, Ease.OutQuad), (0.32f, 1.08f, 0.92f, 1), (0.48f, 0.97f, 1.04f, 1), (0.62f, 1))
            .Tilt("", (0, 2), (0.15f, -7), (0.3f, 5), (0.45f, -2.5f), (0.62f, 0))
            .Event(0, nameof(HideoutDefaultAnimationHelper.HandlePopSound)).Event(0.3f, nameof(HideoutDefaultAnimationHelper.HandleSpeedRelativeLandSound)))
            .Then("Idle").To("Hide", When.True(HIDDEN_PROP_HASH), 0.1f)
        .State(Clip.Named("Fling")
            .Stretch("", (0, 1.14f, 0.76f, 1), (0.16f, 0.84f, 1.38f, 1, Ease.OutQuad), (0.34f, 1.12f, 0.88f, 1), (0.5f, 0.95f, 1.07f, 1), (0.64f, 1.03f, 0.98f, 1), (0.78f, 1))
            .Tilt("", (0, 2), (0.16f, -11), (0.32f, 8), (0.48f, -5), (0.63f, 2.5f), (0.78f, 0))
            .Event(0, nameof(HideoutDefaultAnimationHelper.HandlePopSound)).Event(0.34f, nameof(HideoutDefaultAnimationHelper.HandleSpeedRelativeLandSound)))
            .Then("Idle").To("Hide", When.True(HIDDEN_PROP_HASH), 0.1f)
        .State(Clip.Named("Open")
            .Stretch("", (0, 1.12f, 0.8f, 1), (0.18f, 0.86f, 1.32f, 1, Ease.OutQuad), (0.4f, 0.95f, 0.9f, 1), (0.7f, 0.96f, 0.92f, 1))
            .Tilt("", (0, 2), (0.18f, -10), (0.4f, -14, Ease.OutBack), (0.7f, -13))
            .Event(0, nameof(HideoutDefaultAnimationHelper.HandlePopSound)).Event(0.4f, nameof(HideoutDefaultAnimationHelper.HandleLandSound), 0.8f))
            .Then("Opened")
        // Let go while nothing is judged (before all are out, or after the find): a quick little hop and nothing more.
        .State(Clip.Named("Hop")
            .Stretch("", (0, 1.12f, 0.8f, 1), (0.1f, 0.92f, 1.12f, 1, Ease.OutQuad), (0.2f, 1.04f, 0.97f, 1), (0.3f, 1))
            .Tilt("", (0, 2), (0.1f, -3), (0.2f, 1.5f), (0.3f, 0))
            .Event(0, nameof(HideoutDefaultAnimationHelper.HandleQuickShowSound), 0.5f).Event(0.2f, nameof(HideoutDefaultAnimationHelper.HandleQuickLandSound), 0.5f))
            .Then("Idle").To("Hide", When.True(HIDDEN_PROP_HASH), 0.1f)
        .State(Clip.Named("Opened").Looping(2).Stretch("", (0, 0.96f, 0.92f, 1)).Tilt("", (0, -13), (1, -12), (2, -13)))
            .To("Hide", When.True(HIDDEN_PROP_HASH), 0.1f)
        .State(Clip.Named("Hide").Stretch("", (0, 1), (0.1f, 0.9f, 1.1f, 1), (0.3f, 1, 0.02f, 1, Ease.InBack)).Tilt("", (0, 0)))
            .Then("Hidden").To("Show", When.False(HIDDEN_PROP_HASH), 0.05f);

    /// <summary>
    /// Names the group that holds Lumme's pictures; the scene builds it under this name, and the
    /// clips find it by the same one.
    /// </summary>
    public const string LummeArt = "Art";

    /// <summary>
    /// Found alone moves Lumme: once set, it pops up and waves until the flag is cleared, then
    /// dives and shrinks away. Clearing it during PopUp cuts straight to Dive. PopUp ends with the
    /// arms tilted to 20 and -20, where Waving begins, so the change does not show.
    /// </summary>
    public static AnimatorGraph Lumme => field ??= AnimatorGraph.Named("Lumme").Bools(LummerhavenAnimation.FOUND_HASH)
        .State(Clip.Named("Away").Looping(1).Stretch(LummeArt, (0, 0.01f)))
            .To("PopUp", When.True(LummerhavenAnimation.FOUND_HASH), 0)
        .State(Clip.Named("PopUp")
            .Stretch(LummeArt, (0, 0.2f, 0.1f, 1), (0.25f, 0.9f, 1.25f, 1, Ease.OutQuad), (0.42f, 1.1f, 0.9f, 1), (0.6f, 1, Ease.OutBack))
            .Move(LummeArt, Axis.Y, (0, -0.8f), (0.25f, 0.5f, Ease.OutQuad), (0.5f, 0, Ease.OutBounce))
            .Tilt("Art/ArmLeft", (0, 0), (0.3f, 40), (0.6f, 20)).Tilt("Art/ArmRight", (0, 0), (0.3f, -40), (0.6f, -20))
            .Event(0.05f, nameof(LummerhavenAnimation.PlayFoundSoundAnimHook)))
            .Then("Waving").To("Dive", When.False(LummerhavenAnimation.FOUND_HASH), 0.05f)
        .State(Waving("Waving")).To("Dive", When.False(LummerhavenAnimation.FOUND_HASH), 0.05f)
        .State(Clip.Named("Dive").Stretch(LummeArt, (0, 1), (0.12f, 1.1f, 0.85f, 1), (0.3f, 0.01f, Ease.InBack))).Then("Away");

    /// <summary>Lumme in the middle before it hides: a wave, a giggle, a dive.</summary>
    public static Clip Hiding => field ??= Waving("Hiding", looping: false)
        .Stretch(LummeArt, (0, 0.01f), (0.3f, 1, Ease.OutBack), (1.9f, 1), (2.05f, 1.1f, 0.85f, 1), (2.3f, 0.01f, Ease.InBack), (2.4f, 0.01f))
        .Build();

    static ClipBuilder Waving(string name, bool looping = true)
    {
        var clip = Clip.Named(name)
            .Move(LummeArt, Axis.Y, (0, 0), (0.4f, 0.12f), (0.8f, 0), (1.2f, 0.12f), (1.6f, 0))
            .Tilt("Art/ArmRight", (0, -20), (0.2f, -70), (0.4f, -30), (0.6f, -70), (0.8f, -20))
            .Tilt("Art/ArmLeft", (0, 20), (0.8f, 30), (1.6f, 20))
            .Tilt("Art/Glow", (0, 0), (1.6f, 30, Ease.Linear));
        // The arms and the height end as they began, so the loop of 1.6 s joins up; the single run
        // lasts 2.4 s to leave room for the dive that Hiding adds after 1.9 s.
        return looping ? clip.Looping(1.6f) : clip.Lasting(2.4f);
    }

    // A hideout held this long (in seconds) has been pressed right down, and flings up further when let go.
    const float LongHold = 0.5f;

    /// <summary>
    /// The order matters, as several conditions can hold at once. Open comes first, so a find opens
    /// the hideout even if the press began before the game was active; Spring comes last, since its
    /// bare trigger also fits the cases above. In an active game a miss held for 0.6 s sets Force
    /// to 0.6 and flings, while one held for 0.2 s springs at speed 1.25.
    /// </summary>
    static void Released(GraphBuilder state) => state
        .To("Open", When.Trigger(RELEASE_TRIGGER_HASH) & When.True(SUCCESS_PROP_HASH), 0.03f)
        .To("Hop", When.Trigger(RELEASE_TRIGGER_HASH) & When.False(GAME_ACTIVE_PROP_HASH), 0.03f)
        .To("Fling", When.Trigger(RELEASE_TRIGGER_HASH) & When.True(GAME_ACTIVE_PROP_HASH) & When.Above(FORCE_PROP_HASH, LongHold), 0.03f)
        .To("Spring", When.Trigger(RELEASE_TRIGGER_HASH), 0.03f)
        .To("Hide", When.True(HIDDEN_PROP_HASH), 0.1f);
}
