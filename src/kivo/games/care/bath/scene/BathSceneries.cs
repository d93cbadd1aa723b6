/*
 * Builds the world of a theme in two stages. Create runs at scene start and makes what is light
 * and lasting: mixer snapshots, the intro, replay and outro sequences, and an inactive scenery
 * object. Content runs later through the callback stored in Scenery and makes the pictures, props
 * and ambience. The Pages graph unfolds and folds the layers, the Swapper graph exchanges a pair
 * of background pictures, and both find what they move by group name, so clip and group names must
 * agree.
 */
using Orvel.Kivo.Common.Tap;
using static Orvel.Kivo.Modules.Bath.Bathroom;
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>A theme's world, which unfolds around the tub like the pages of a pop-up book and folds away when the bath is done.</summary>
static class BathSceneries
{
    /// <summary>
    /// Switches the pages: Folded waits for it to be true, Open for it to be false. A change during
    /// Unfolding or Folding is acted on once that clip has ended.
    /// </summary>
    const string Active = "Active";
    /// <summary>
    /// Seconds into a sequence. The last tune is timed from the fanfare's length: for a fanfare of
    /// 3 s it starts at 0.3 + 3 - 0.3 = 3 s, while the fanfare rings until 3.3 s.
    /// </summary>
    const float SpawnAt = 2.3f, FanfareAt = 0.3f;

    // How far the middle page drops when folded: beneath the screen, with the jungle's palm tops, at every shape.
    const float MiddleFolded = -12;

    // The tune comes in under the fanfare's last bells.
    static float AllDoneAt => FanfareAt + Own.Clean.Length - 0.3f;

    /// <summary>
    /// Pages come up from back to front: far lands at 0.75 s, middle at 1 s, the sides at 1.2 s,
    /// and the things pop up from 0.9 to 1.4 s. Two keys with the same value hold a page still
    /// until its turn. Folding runs the other way, with the things first and the far page last,
    /// done at 1.1 s.
    /// </summary>
    static AnimatorGraph Pages => field ??= AnimatorGraph.Named("Scenery").Bools(Active)
        .State(Folded("Folded", 1)).To("Unfolding", When.True(Active))
        .State(Clip.Named("Unfolding")
            .Move("Far", Axis.Y, (0, -11), (0.75f, 0, Ease.OutBack))
            .Move("Middle", Axis.Y, (0, MiddleFolded), (0.25f, MiddleFolded), (1f, 0, Ease.OutBack))
            .Move("Left", Axis.X, (0, -6), (0.45f, -6), (1.2f, 0, Ease.OutBack))
            .Move("Right", Axis.X, (0, 6), (0.45f, 6), (1.2f, 0, Ease.OutBack))
            .Stretch("Things", (0, 0), (0.9f, 0), (1.4f, 1, Ease.OutBack)))
            .Then("Open")
        .State(Clip.Named("Open").Looping(4).Move("Middle", Axis.Y, (0, 0), (2, 0.08f), (4, 0)).Stretch("Things", (0, 1))).To("Folding", When.False(Active))
        .State(Clip.Named("Folding")
            .Stretch("Things", (0, 1), (0.3f, 0, Ease.InBack))
            .Move("Left", Axis.X, (0, 0), (0.6f, -6, Ease.InBack))
            .Move("Right", Axis.X, (0, 0), (0.6f, 6, Ease.InBack))
            .Move("Middle", Axis.Y, (0, 0), (0.2f, 0), (0.8f, MiddleFolded, Ease.InBack))
            .Move("Far", Axis.Y, (0, 0), (0.4f, 0), (1.1f, -11, Ease.InBack)))
            .Then("Folded");

    /// <summary>
    /// A still pose with the far page at -11, the middle at -12, the sides at 6 to either side and
    /// the things at scale 0. Unfolding starts from these values and Folding ends on them, so
    /// change them in all three clips or the pages will jump.
    /// </summary>
    static ClipBuilder Folded(string name, float seconds) => Clip.Named(name).Looping(seconds)
        .Move("Far", Axis.Y, (0, -11)).Move("Middle", Axis.Y, (0, MiddleFolded)).Move("Left", Axis.X, (0, -6)).Move("Right", Axis.X, (0, 6))
        .Stretch("Things", (0, 0));

    // Held, it crouches; let go, it ducks away and the other of its pair comes up.
    static AnimatorGraph Swapper => field ??= AnimatorGraph.Named("Swapper").Bools(ThemeBackgroundObjectAnimation.HOLD_NAME, ThemeBackgroundObjectAnimation.HIDE_NAME)
        .State(Clip.Named("Resting").Looping(1).Stretch("Shown", (0, 1))).To("Held", When.True(ThemeBackgroundObjectAnimation.HOLD_NAME), 0.05f)
            .To("Swapping", When.True(ThemeBackgroundObjectAnimation.HIDE_NAME), 0.05f)
        .State(Clip.Named("Held").Looping(1).Stretch("Shown", (0, 1), (0.15f, 1.12f, 0.88f, 1, Ease.OutBack)))
            .To("Swapping", When.True(ThemeBackgroundObjectAnimation.HIDE_NAME), 0.05f).To("Resting", When.False(ThemeBackgroundObjectAnimation.HOLD_NAME), 0.1f)
        .State(Clip.Named("Swapping")
            .Stretch("Shown", (0, 1), (0.1f, 1.15f, 0.85f, 1), (0.45f, 0, Ease.InBack), (0.55f, 0), (1.1f, 1, Ease.OutBack))
            .Event(0.05f, nameof(ThemeBackgroundObjectAnimation.PlaySoundEffectAnimHook), Own.ItemHide)
            .Event(0.5f, nameof(ThemeBackgroundObjectAnimation.SwitchObjectAnimHook))
            .Event(0.6f, nameof(ThemeBackgroundObjectAnimation.PlaySoundEffectAnimHook), Own.ItemShow)
            .Event(1.1f, nameof(ThemeBackgroundObjectAnimation.SwitchCompleteAnimHook)))
            .Then("Resting", fade: 0.05f);

    // Built when the theme is chosen and dropped when another one is, so that only one theme's pictures are held.
    static SceneObject[] Content(BathThemes.Look look, AudioMixerGroup group, AudioMixerSnapshot on, AudioMixerSnapshot off, Scenery scenery)
    {
        var items = look.Items.Select((sprite, i) => Group($"{look.Name}Item{i + 1}", Picture(sprite, NearOrder - 4))).ToArray();
        // Far, Middle, Left, Right and Things are the names that the Pages clips move. Narrow
        // brings the sides in, from -8.1 to -6.6 on the left and from 7.2 to 5 on the right, and
        // shifts the prop 1.7 to the left; it is read when the content is built.
        var pages = Group("Layers",
                Group("Far", Picture($"{look.Name}Far", look.Far, BackOrder + 20).At(0, 0, 11.6f)),
                Group("Middle", Picture($"{look.Name}Middle", look.Middle, BackOrder + 24).At(0, look.MiddleY, 11.2f)),
                Group("Left", Picture($"{look.Name}Left", look.Left, NearOrder).At(Narrow ? -6.6f : -8.1f, -5.4f, 0.4f)),
                Group("Right", Swapping(look)).At(Narrow ? 5.0f : 7.2f, -1.6f, 10.5f),
                Group("Things",
                    Group($"{look.Name}Item", items)
                        .At(-5.5f, -2.8f, 0.8f).Touchable2D(Box2D(new Rect(-1.1f, -0.1f, 2.2f, 2.1f))).OnLayer(PropLayer)
                        .With(new AudioSource(), out var itemSource)
                        .With(new ThemeItemTouchTarget
                        {
                            objects = items,
                            hiddenLocation = new(0, -2.6f, 0),
                            audioSource = itemSource,
                            hideSound = Own.ItemHide,
                            showSound = Own.ItemShow,
                            eventType = ReactionEventType.Funny,
                            sourceLocation = ReactionSourceLocation.Left,
                        }),
                    Prop($"{look.Name}Prop", Picture(look.Prop, BackOrder + 30), look.PropSound, sway: true, location: ReactionSourceLocation.TopRight)
                        .At(Narrow ? look.PropAt.X - 1.7f : look.PropAt.X, look.PropAt.Y, 10)))
            .Animated(Pages, out var pageAnimator);
        // The animator belongs to this content, so the scenery must be given the new one each time
        // its content is built.
        scenery.optionalThemeAnimator = pageAnimator;
        // Music and sounds both play into the theme's own mixer group, so the two snapshots fade
        // them together.
        var ambience = Group("Ambience",
                Looping("Music", look.Music, output: group),
                Looping("Sounds", look.Ambience, output: group))
            .With(new ThemeAmbience { activeSnapshot = on, inactiveSnapshot = off });
        // Returned as two separate roots, so the ambience is not moved or stretched by the page
        // animator.
        return [pages, ambience];
    }

    /// <summary>
    /// Makes the right page's touchable pair, of which one is seen at a time. Holding it and
    /// letting go are turned into the Swapper's hold and hide parameters by
    /// ThemeBackgroundObjectAnimation.
    /// </summary>
    static SceneObject Swapping(BathThemes.Look look)
    {
        // The second picture starts inactive, so the first is what the player sees when the pages
        // unfold. Both use the same draw order, which lets either stand in the same place.
        SceneObject[] variants = [Picture($"{look.Name}Right", look.Right, BackOrder + 28), Picture($"{look.Name}Other", look.RightOther, BackOrder + 28).Inactive()];
        // Only the boat floats: elsewhere a ring of water would hang in the air.
        SceneObject[] ripple = look.Name == "Sea" ? [Picture("Ripple", Own.Marks.Ripple, BackOrder + 27).At(0, 0.1f, 0).Scaled(1.6f)] : [];
        // The slow sway sits on the same group that the Swapper clips stretch. The ripple stays
        // outside it, so it neither tilts nor squashes with the boat.
        var shown = Group("Shown", variants).With(new NoiseEffect { rotateZ = true, rotationSpeed = 0.6f, rotationMagnitude = 6 });
        // In the Swapping clip the group has shrunk to nothing at 0.45 s and grows again from 0.55
        // s. The switch event falls between, at 0.5 s, so the exchange of pictures is not seen;
        // keep it inside that gap when changing the times.
        var animator = new Animator { Graph = Swapper };
        var source = new AudioSource();
        // The touch box sits on the outer group, whose size the clips leave alone, so it stays the
        // same while the picture shrinks. PropLayer is what the background touch manager looks
        // for.
        return Group("Swapper", [shown, .. ripple]).Touchable2D(Box2D(new Rect(-1.6f, -0.2f, 3.2f, 2.6f))).OnLayer(PropLayer)
            .With(animator, source, new ThemeBackgroundObjectAnimation
            {
                objectAnimator = animator,
                effectsAudioSource = source,
                switchableObjects = variants,
                hiddenWhileAnimating = ripple,
                reactionEventType = ReactionEventType.Startled,
                reactionSourceLocation = ReactionSourceLocation.BackgroundRight,
                triggerEnvironmentEventOnRelease = true,
            });
    }

    /// <param name="cinematics">Carries the bath's cinematic controller, which spawns the first toy of a replayed theme.</param>
    public static SceneObject Create(BathThemes.Look look, BathSounds sounds, SceneObject receiver, SceneObject cinematics, AudioSource speaker, AudioSource effects,
        ConfettiEffect confetti, Camera camera, out Scenery scenery)
    {
        // One mixer group per theme, named after the look, so that a theme's sound can be raised
        // without touching another's.
        var group = sounds.mixer.Group(look.Name);
        // The pair mirrors itself: on gives the theme 1 and the room 0, off gives the theme 0 and
        // the room 1. Moving from one to the other therefore crossfades the two.
        var on = sounds.mixer.Snapshot($"{look.Name}On", (group, 1), (sounds.room, 0));
        var off = sounds.mixer.Snapshot($"{look.Name}Off", (group, 0), (sounds.room, 1));
        // On a first visit the toy is asked for through the signal receiver, at 2.3 s, when the
        // world is already standing.
        var intro = Intro($"{look.Name}Intro", "DragonReactToThemePresentedAnimHook",
            new MarkerTrack("Toys", receiver).At(SpawnAt, "SpawnToyAnimHook"));
        // A replay differs from the intro in the dragon's last reaction and in who brings the toy:
        // here the hook is on the cinematic controller. That object gets its controller later in
        // Build, which is in time since nothing plays yet.
        var again = Intro($"{look.Name}Again", "DragonReactToThemePresentedAgainAnimHook",
            new MarkerTrack("Toys", cinematics).At(SpawnAt, nameof(BathCinematicController.SpawnFirstToyAnimHook)));
        // The world folds away with a swish, the bath's fanfare plays, and a last tune says that it is all done.
        var outro = new Sequence($"{look.Name}Outro",
            new MarkerTrack("Markers", receiver).At(0, "ShowRoomAnimHook").At(0.2f, confetti.Trigger),
            new SoundTrack("Folds", effects).Play(0, Own.SceneryFolds),
            new SoundTrack("Fanfare", effects).Play(FanfareAt, Own.Clean),
            new SoundTrack("AllDone", effects).Play(AllDoneAt, Own.AllDone))
        { FixedLength = MathF.Max(4.5f, AllDoneAt + Own.AllDone.Length + 0.05f) };
        // Starts inactive and without pictures; the content callback keeps the look, group and
        // snapshots until they are needed. The outro lasts at least 4.5 s and longer if the last
        // tune needs it: with a 3 s fanfare and a 2 s tune it is 3 + 2 + 0.05 = 5.05 s.
        return Group($"{look.Name}Scenery", Cinematic(out var introPlayer, intro), Cinematic(out var againPlayer, again), Cinematic(out var outroPlayer, outro))
            .Inactive()
            .With(new AspectRatioChecker { mainCamera = camera, maxAspect = 1.5f })
            .With(new Scenery
            {
                intro = introPlayer,
                restartIntro = againPlayer,
                outro = outroPlayer,
                content = shown => Content(look, group, on, off, shown),
            }, out scenery);

        // Shared by the first visit and the replay, which pass in the closing hook and the toy
        // track. The room is hidden at 0.8 s, in the same moment as the dragon's start. The wonder
        // at 1.8 s comes after the pages' 1.4 s unfolding if that begins with the sequence. The
        // closing reaction at 3.8 s leaves 0.8 s before the end.
        Sequence Intro(string name, string presented, MarkerTrack toys) => new(name,
            new MarkerTrack("Markers", receiver)
                // The room goes and the theme's world springs up around the tub: the dragon jumps, and once the world stands it marvels.
                .At(0.1f, "ShowDragonAnimHook").At(0.8f, "HideRoomAnimHook").At(0.8f, "DragonStartledAnimHook").At(1.8f, "DragonReactToSceneryAppearAnimHook")
                .At(3.8f, presented),
            toys,
            new SoundTrack("Effects", effects).Play(0, Own.SceneryAppears),
            new SoundTrack("Speaker", speaker).Play(1.1f, look.Line))
        { FixedLength = 4.6f };
    }
}
