/*
 * Assembles the face as a tree of named groups and pictures, and attaches an animation graph to
 * its root. The clips find their targets by path, such as "Jaw/Tongue" or "LeftEye/Lid", so a
 * renamed or regrouped node needs its clips changed as well. The graph's first layer plays the
 * idle and the reactions, and three additive layers lay the response to brushing over it, steered
 * by parameters from FaceAnimationHelper. Clip events name methods of that same class, which is
 * how sounds and random reactions are set off. Opening and Beaming stand outside the graph, for
 * other code to play.
 */
using static Orvel.Kivo.Modules.ToothBrush.FaceAnimationHelper;
using Marks = Orvel.Kivo.Art.Core.Marks;
using Parts = Orvel.Kivo.Art.Games.Care.Toothbrush.Mouth;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>
/// The dragon's wide-open mouth, filling the screen: throat, velum and palate at the back, the gums and eight teeth, the tongue in the
/// lower jaw, and the muzzle, nostrils and eyes around. The lower jaw moves as one.
/// </summary>
static class Mouth
{
    /// <summary>
    /// Each gum line lies 0.9 further from the middle of the mouth than its row of teeth: 2.95
    /// against 2.05 above, -3.75 against -2.85 below. Move a row and its gums together.
    /// </summary>
    const float UpperGums = 2.95f;
    const float LowerGums = -3.75f;
    const float UpperTeeth = 2.05f;
    const float LowerTeeth = -2.85f;

    // The chin lies beneath the muzzle, whose lowest part fades into it.
    const int MuzzleOrder = 10, ChinOrder = MuzzleOrder - 1;

    /// <summary>
    /// The teeth are built first, then the tree that takes them in, and the animator comes last. It
    /// sits on the "Mouth" root, so clip paths start at that root's children and an empty path
    /// means the whole mouth.
    /// </summary>
    public static SceneObject Create(out List<ToothComponent> teeth, out Animator face)
    {
        teeth = [];
        // The rows are kept in two groups because the upper one hangs directly under the root,
        // while the lower one goes under "Jaw" and so moves with every jaw clip.
        var upper = Group("UpperTeeth");
        var lower = Group("LowerTeeth");
        float[] xs = [-4.6f, -1.6f, 1.6f, 4.6f];
        // Each pass adds one upper and one lower tooth, so the list runs Tooth1, Tooth5, Tooth2,
        // Tooth6 and so on. The index handed to each tooth runs by row instead, 0 to 3 above and 4
        // to 7 below.
        for (var i = 0; i < 4; i++)
        {
            upper.Child(Teeth.Tooth($"Tooth{i + 1}", xs[i], UpperTeeth, upper: true, fang: i is 0 or 3, i, out var top));
            // The lower row is 7% narrower than the upper: its places are about 4.28 and 1.49 from
            // the middle instead of 4.6 and 1.6.
            lower.Child(Teeth.Tooth($"Tooth{i + 5}", xs[i] * 0.93f, LowerTeeth, upper: false, fang: i is 0 or 3, 4 + i, out var bottom));
            teeth.Add(top);
            teeth.Add(bottom);
        }
        // Sorting orders rise from the skin at -60 through throat -30, velum -25, gums -20 and
        // tongue -18 to the teeth around -15; then come chin 9, muzzle 10 and eyes 12 and 13. A
        // new picture needs an order that fits between its neighbours. The velum's touch box sits
        // on a child 1.1 below it, so it swings along when the velum tilts.
        return Group("Mouth",
                Picture("Skin", Parts.Skin, -60).At(0, 0, 3).Scaled(26, 13),
                Picture(Parts.Throat, -30).At(0, -0.2f, 1),
                Group("Velum", Picture(Parts.Velum, -25))
                    .At(0, 2.75f, 0.5f)
                    .Child(Group("VelumZone").At(0, -1.1f).Touchable2D(Box2D(1.3f, 2))
                        .With(new DragonPartComponent { partType = DragonPartType.Velum, faceLocation = NormalizedVerticalFacePosition.Upper, normalizedVerticalFacePosition = 0.5f })),
                Picture("UpperGums", Parts.GumsTop, -20).At(0, UpperGums, 0.5f),
                upper,
                Group("Jaw",
                    Group("Tongue", Picture(Parts.Tongue, -18))
                        .At(0, -1.55f, 0.5f)
                        .Touchable2D(Box2D(5.2f, 2.4f))
                        .With(new DragonPartComponent { partType = DragonPartType.Tongue, faceLocation = NormalizedVerticalFacePosition.Lower, normalizedVerticalFacePosition = 0.5f }),
                    Picture("LowerGums", Parts.GumsBottom, -20).At(0, LowerGums, 0.5f),
                    lower,
                    Picture("Chin", Parts.FaceBottom, ChinOrder).At(0, -0.95f, -0.5f)),
                Picture("Muzzle", Parts.FaceTop, MuzzleOrder).At(0, 0.95f, -0.5f),
                Eye("LeftEye", -4.75f),
                Eye("RightEye", 4.75f))
            .Animated(FaceGraph, out face);
    }

    /// <summary>
    /// Both eyes use the same child names, since the clips address "Ball", "Lid" and "Brow" under
    /// each. The lid rests at a quarter of its height and is stretched downwards by the clips: 7
    /// shuts the eye, 4.5 squeezes it and 3.2 only lowers the lid.
    /// </summary>
    static SceneObject Eye(string name, float x) => Group(name,
            Picture("Ball", Parts.Eye, 12),
            Picture("Lid", Parts.Lid, 13).At(0, 1.3f).Scaled(1, 0.25f),
            Picture("Brow", Parts.Brow, 13).At(0, 1.75f))
        .At(x, 4.65f, -0.6f).Scaled(0.78f);

    /// <summary>The burst of the whole mouth once every tooth is clean.</summary>
    public static SceneObject AllClean(out AllTeethCleanedCelebrationParticleEffect effect) => Particles("AllClean", new()
    {
        Sprites = [Marks.Star, Marks.Paper, Marks.Streamer, Marks.Sparkle],
        Palette = Palette.Party,
        Duration = 2.5f,
        Rate = 40,
        Bursts = [new(40)],
        Shape = EmitterShape.Box(14, 1),
        Speed = (1, 3),
        Gravity = 0.4f,
        Flutter = 0.7f,
        Lifetime = (1.5f, 2.2f),
        Size = (0.3f, 0.6f),
        Spin = (-200, 200),
        SizeOverLife = Curve.Through((0, 0), (0.15f, 1), (0.8f, 0.9f), (1, 0)),
        SortingOrder = EffectOrder,
    })
        .At(0, 6, -1)
        .With(new AllTeethCleanedCelebrationParticleEffect(), out effect)
        .Inactive();

    /// <summary>
    /// Built on first use and then kept. Triggered reactions can interrupt any state of the first
    /// layer and fall back to Idle by themselves. The additive layers each begin in a state without
    /// a clip, which adds nothing until a bool turns true. Upper and Lower have no direct link: a
    /// brush that changes jaws passes through Neither, as Tongue and Velum pass through None.
    /// ShortSound blends by ANIMATION_LEVEL, from Hm at 0 to Oh at 1.
    /// </summary>
    static AnimatorGraph FaceGraph => field ??= AnimatorGraph.Named("Face")
        .Floats(UPPER_BRUSH_POSITION, LOWER_BRUSH_POSITION, AVERAGE_BRUSH_POSITION, ANIMATION_LEVEL)
        .Bools(BRUSHING_UPPER_TEETH, BRUSHING_LOWER_TEETH, BRUSHING_TOUNGE, BRUSHING_VELUM, BRUSHING)
        .State(Idle)
        .State(Yawn).FromAny(When.Trigger(YAWN_TRIGGER), 0.15f).Then("Idle", fade: 0.3f)
        .State("ShortSound", BlendTree.Along(ANIMATION_LEVEL, (0, Hm), (1, Oh))).FromAny(When.Trigger(SHORT_SOUND_TRIGGER), 0.1f).Then("Idle", fade: 0.2f)
        .State(Laugh).FromAny(When.Trigger(LAUGH_TRIGGER), 0.1f).Then("Idle", fade: 0.3f)
        .Layer("Brushing", additive: true)
        .State("Still").To("Brushing", When.True(BRUSHING), 0.2f)
        .State("Brushing", BlendTree.Along(AVERAGE_BRUSH_POSITION, (0, LookLeft), (1, LookRight))).To("Still", When.False(BRUSHING), 0.3f)
        .Layer("Jaws", additive: true)
        .State("Neither").To("Upper", When.True(BRUSHING_UPPER_TEETH), 0.2f).To("Lower", When.True(BRUSHING_LOWER_TEETH), 0.2f)
        .State(Clip.Named("Upper").Looping(1).Move("LeftEye", Axis.Y, (0, 0.12f), (1, 0.12f)).Move("RightEye", Axis.Y, (0, 0.12f), (1, 0.12f))
            .Move("Jaw", Axis.Y, (0, -0.04f), (0.5f, -0.08f), (1, -0.04f)))
            .To("Neither", When.False(BRUSHING_UPPER_TEETH), 0.3f)
        .State(Clip.Named("Lower").Looping(1).Stretch("LeftEye/Lid", (0, 1, 3.2f, 1), (1, 1, 3.2f, 1)).Stretch("RightEye/Lid", (0, 1, 3.2f, 1), (1, 1, 3.2f, 1))
            .Move("Jaw", Axis.Y, (0, -0.04f), (0.5f, -0.08f), (1, -0.04f)))
            .To("Neither", When.False(BRUSHING_LOWER_TEETH), 0.3f)
        .Layer("Tickles", additive: true)
        .State("None").To("Tongue", When.True(BRUSHING_TOUNGE), 0.1f).To("Velum", When.True(BRUSHING_VELUM), 0.1f)
        .State(Clip.Named("Tongue").Looping(0.5f).Tilt("Jaw/Tongue", (0, -4), (0.25f, 4), (0.5f, -4))
            .Stretch("Jaw/Tongue", (0, 1, 1, 1), (0.25f, 1.05f, 0.92f, 1), (0.5f, 1, 1, 1))
            .Stretch("LeftEye/Lid", (0, 1, 4.5f, 1), (0.5f, 1, 4.5f, 1)).Stretch("RightEye/Lid", (0, 1, 4.5f, 1), (0.5f, 1, 4.5f, 1)))
            .To("None", When.False(BRUSHING_TOUNGE), 0.2f)
        .State(Clip.Named("Velum").Looping(0.4f).Tilt("Velum", (0, -12), (0.2f, 12), (0.4f, -12))
            .Move("LeftEye/Brow", Axis.Y, (0, 0.25f), (0.4f, 0.25f)).Move("RightEye/Brow", Axis.Y, (0, 0.25f), (0.4f, 0.25f))
            .Stretch("LeftEye", (0, 1.08f), (0.4f, 1.08f)).Stretch("RightEye", (0, 1.08f), (0.4f, 1.08f)))
            .To("None", When.False(BRUSHING_VELUM), 0.2f);

    /// <summary>Breathing, a blink, and every few seconds a chance of a reaction of its own.</summary>
    static Clip Idle => field ??= Clip.Named("Idle").Looping(4)
        .Move("Jaw", Axis.Y, (0, 0), (2, -0.06f), (4, 0))
        .Stretch("", (0, 1), (2, 1.01f), (4, 1))
        .Stretch("LeftEye/Lid", (0, 1, 1, 1), (1.6f, 1, 1, 1), (1.7f, 1, 7, 1), (1.8f, 1, 1, 1), (4, 1, 1, 1))
        .Stretch("RightEye/Lid", (0, 1, 1, 1), (1.6f, 1, 1, 1), (1.7f, 1, 7, 1), (1.8f, 1, 1, 1), (4, 1, 1, 1))
        .Tilt("Velum", (0, -3), (2, 3), (4, -3))
        .Event(3.8f, nameof(FaceAnimationHelper.RandomIdleAnimHook));

    /// <summary>
    /// The lids are shut from 0.5 to 1.9 s, around the time the jaw hangs lowest, and the sound
    /// hook comes at 0.2 s while the jaw is still opening. Everything is back at rest by 2.4 s, so
    /// the fade to Idle has no jump to hide.
    /// </summary>
    static Clip Yawn => field ??= Clip.Named("Yawn")
        .Move("Jaw", Axis.Y, (0, 0), (0.6f, -0.3f, Ease.OutQuad), (1.8f, -0.35f), (2.4f, 0, Ease.InOutQuad))
        .Stretch("", (0, 1), (0.6f, 1.04f, 1.06f, 1), (1.8f, 1.05f, 1.07f, 1), (2.4f, 1))
        .Stretch("LeftEye/Lid", (0, 1, 1, 1), (0.5f, 1, 7, 1), (1.9f, 1, 7, 1), (2.4f, 1, 1, 1))
        .Stretch("RightEye/Lid", (0, 1, 1, 1), (0.5f, 1, 7, 1), (1.9f, 1, 7, 1), (2.4f, 1, 1, 1))
        .Event(0.2f, nameof(FaceAnimationHelper.PlayYawnSoundAnimHook));

    /// <summary>
    /// A closed-mouth sound: the jaw rises by 0.12 instead of dropping. The brows tilt by -10 and
    /// 10, opposite signs so that the two sides mirror each other.
    /// </summary>
    static Clip Hm => field ??= Clip.Named("Hm")
        .Move("Jaw", Axis.Y, (0, 0), (0.2f, 0.12f), (0.6f, 0))
        .Tilt("LeftEye/Brow", (0, 0), (0.2f, -10), (0.6f, 0)).Tilt("RightEye/Brow", (0, 0), (0.2f, 10), (0.6f, 0))
        .Event(0.05f, nameof(FaceAnimationHelper.PlayShortSoundAnimHook));

    /// <summary>
    /// The open counterpart of Hm at the other end of the blend: the jaw drops, the brows lift and
    /// the eyes widen to 1.12. Both clips raise the same sound hook at 0.05 s, so the timing holds
    /// whichever one is weighted more.
    /// </summary>
    static Clip Oh => field ??= Clip.Named("Oh")
        .Move("Jaw", Axis.Y, (0, 0), (0.2f, -0.2f, Ease.OutBack), (0.8f, 0))
        .Move("LeftEye/Brow", Axis.Y, (0, 0), (0.2f, 0.3f), (0.8f, 0)).Move("RightEye/Brow", Axis.Y, (0, 0), (0.2f, 0.3f), (0.8f, 0))
        .Stretch("LeftEye", (0, 1), (0.2f, 1.12f), (0.8f, 1)).Stretch("RightEye", (0, 1), (0.2f, 1.12f), (0.8f, 1))
        .Event(0.05f, nameof(FaceAnimationHelper.PlayShortSoundAnimHook));

    /// <summary>
    /// Four jaw drops, 0.3 s apart, of 0.2, 0.2, 0.18 and 0.15, so the laugh dies down. The lids
    /// stay squeezed until 1.2 s and are the last to recover, at 1.4 s.
    /// </summary>
    static Clip Laugh => field ??= Clip.Named("Laugh")
        .Move("Jaw", Axis.Y, (0, 0), (0.15f, -0.2f), (0.3f, 0), (0.45f, -0.2f), (0.6f, 0), (0.75f, -0.18f), (0.9f, 0), (1.05f, -0.15f), (1.3f, 0))
        .Stretch("", (0, 1), (0.3f, 1.02f, 0.98f, 1), (0.6f, 1), (0.9f, 1.02f, 0.98f, 1), (1.3f, 1))
        .Stretch("LeftEye/Lid", (0, 1, 1, 1), (0.15f, 1, 4.5f, 1), (1.2f, 1, 4.5f, 1), (1.4f, 1, 1, 1))
        .Stretch("RightEye/Lid", (0, 1, 1, 1), (0.15f, 1, 4.5f, 1), (1.2f, 1, 4.5f, 1), (1.4f, 1, 1, 1))
        .Event(0.05f, nameof(FaceAnimationHelper.PlayLaughSoundAnimHook));

    /// <summary>The eyes follow the brush along the teeth; now and then the dragon hums.</summary>
    static Clip LookLeft => field ??= Looking("LookLeft", -0.25f);

    /// <summary>
    /// Mirrors LookLeft, so the blend between them is a position: at 0 the eyeballs sit at -0.25,
    /// at 1 they sit at 0.25, and at 0.5 the two cancel out and the dragon looks straight ahead.
    /// </summary>
    static Clip LookRight => field ??= Looking("LookRight", 0.25f);

    /// <summary>
    /// The two equal keys hold the eyeballs still for the whole loop; the loop is there for its
    /// events, which call the reaction hook at 1.1 s and the voice hook at 2.2 s in each round of
    /// 2.4 s.
    /// </summary>
    static Clip Looking(string name, float x) => Clip.Named(name).Looping(2.4f)
        .Move("LeftEye/Ball", Axis.X, (0, x), (2.4f, x)).Move("RightEye/Ball", Axis.X, (0, x), (2.4f, x))
        .Event(1.1f, nameof(FaceAnimationHelper.ReactionDuringBrushAnimHook)).Event(2.2f, nameof(FaceAnimationHelper.RandomVoiceDuringBrushingAnimHook));

    /// <summary>The jaw drops open from shut, for the game's intro.</summary>
    public static Clip Opening => field ??= Clip.Named("Opening")
        .Move("Jaw", Axis.Y, (0, 3.2f), (0.25f, 3.2f), (0.9f, -0.3f, Ease.OutBack), (1.3f, 0))
        .Stretch("LeftEye/Lid", (0, 1, 7, 1), (0.3f, 1, 7, 1), (0.6f, 1, 1, 1))
        .Stretch("RightEye/Lid", (0, 1, 7, 1), (0.3f, 1, 7, 1), (0.6f, 1, 1, 1));

    /// <summary>A proud grin for the end: the jaw bounces and the eyes squeeze with joy.</summary>
    public static Clip Beaming => field ??= Clip.Named("Beaming")
        .Move("Jaw", Axis.Y, (0, 0), (0.2f, -0.5f), (0.4f, 0), (0.6f, -0.5f), (0.8f, 0), (1, -0.4f), (1.2f, 0), (2.6f, 0))
        .Stretch("", (0, 1), (0.3f, 1.04f), (0.6f, 1), (0.9f, 1.04f), (1.3f, 1))
        .Stretch("LeftEye/Lid", (0, 1, 1, 1), (0.2f, 1, 4.5f, 1), (2.2f, 1, 4.5f, 1), (2.6f, 1, 1, 1))
        .Stretch("RightEye/Lid", (0, 1, 1, 1), (0.2f, 1, 4.5f, 1), (2.2f, 1, 4.5f, 1), (2.6f, 1, 1, 1));
}
