/*
 * Builds the playground monkey from named pictures and drives it with one animator graph. Monkey
 * assembles the parts, the leaf emitter and the helper, and hands the helper and the banana back
 * to the caller. The graph's clips find the parts by path and fire hooks by name at set times,
 * while triggers and parameters choose the state. Eat, Chew and Throw follow one another, each
 * step waiting for its own trigger. Hidden, Says and Peep are shorthands for keys that several
 * clips need.
 */
using static Orvel.Kivo.Art.Character.Playground.Monkey;
using static Orvel.Kivo.Characters.MonkeyAnimationProperties;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The monkey in parts and its graph: hidden in the tree; out with a rustle and a shout; idling with its banana; eating, chewing and
/// throwing the peel; giggling when tapped; peeping out to talk, to say "oops" when the dragon slips, and to hide, ashamed, when it
/// looks up. Blinks, the head's and the body's answers to the throw, and the pupils that follow the dragon have layers of their own.
/// </summary>
static class MonkeyLooks
{
    /// <summary>
    /// Base draw order from which the parts count, from the tail at -39 to the leaves at -32, so
    /// the whole monkey moves before or behind the scenery by this one number.
    /// </summary>
    const int Order = -38;
    /// <summary>
    /// These paths start below the object that carries the animator and must repeat the names given
    /// in Monkey. They are plain strings, so a part renamed in only one place still compiles, but
    /// its clips lose their target.
    /// </summary>
    const string Art = "Art";
    /// <summary>
    /// Body, head, arm and tail hang under this group, so swaying it carries the whole figure,
    /// while Art is left for growing, hopping and the sideways recoil.
    /// </summary>
    const string Lean = "Art/Lean";
    const string Head = "Art/Lean/Head";
    const string Arm = "Art/Lean/Arm";
    const string Tail = "Art/Lean/Tail";
    const string Mouth = "Art/Lean/Head/Mouth";

    /// <summary>The middle of the monkey, about which it grows out of the tree and shrinks back in.</summary>
    const float Middle = 1.2f;

    /// <summary>
    /// Art sits at Middle, so each part directly under Lean subtracts Middle from its height: the
    /// head's 1.1 - 1.2 = -0.1 comes out at 1.1 again. A new part there needs the same subtraction.
    /// </summary>
    public static SceneObject Monkey(out MonkeyAnimationHelper helper, out SceneObject banana)
    {
        // Starts inactive, and hangs in the Arm group below, so it swings with the limb and is
        // drawn one step over it.
        banana = Picture(Own.Garden.Banana, Order + 3).At(0.02f, -0.5f, -0.02f).Scaled(0.9f).Tilted(-20).Inactive();
        // The lid rests squashed to 0.02 of its height. The Blink clip starts and ends on that
        // same value, so change both together or the eye jumps.
        SceneObject Eye(string name, float x) => Group(name, Picture("Eye", MonkeyEye, Order + 2), Picture("Lid", MonkeyLid, Order + 3).At(0, 0.16f, 0).Scaled(1, 0.02f))
            .At(x, 0.58f, -0.01f);
        // Eyes and Up are nested so that the two pupil layers write to different objects: one
        // moves Eyes along X, the other moves Up along Y, and the two shifts add up.
        var head = Group("Head",
                Picture("Face", MonkeyHead, Order + 1),
                Group("Eyes", Group("Up", Eye("EyeL", -0.18f), Eye("EyeR", 0.18f))),
                Picture("Mouth", MonkeySmile, Order + 2).At(0, 0.22f, -0.01f))
            .At(0, 1.1f - Middle, 0);
        var lean = Group("Lean",
            Picture("Tail", MonkeyTail, Order - 1).At(0.6f, 0.4f - Middle, 0.01f),
            Picture("Body", MonkeyBody, Order).At(0, -Middle, 0),
            Group("Arm", Picture("Limb", MonkeyArm, Order + 2), banana).At(0.58f, 0.7f - Middle, -0.02f),
            head);
        // Leaves keep their full size for 80% of their life and then shrink to nothing: one that
        // lives 1.5 seconds starts to shrink at 1.2.
        var leaves = new ParticleEmitter
        {
            Sprites = [Leaf],
            Shape = EmitterShape.Circle(0.6f),
            Speed = (0.6f, 1.6f),
            Lifetime = (1.2f, 1.8f),
            Size = (0.16f, 0.26f),
            Spin = (-200, 200),
            Gravity = 1.2f,
            Drag = 1.2f,
            Flutter = 2,
            SizeOverLife = Curve.Lines((0, 1), (0.8f, 1), (1, 0)),
        };
        // The leaves hang beside Art, not under it, so they keep their size while the clips shrink
        // Art to 0.02. The helper gets the same emitter that is placed in the scene.
        return Group("Monkey", Group(Art, lean).At(0, Middle, 0), Group("Leaves").At(0, Middle + 0.4f, -0.2f).With(leaves).Sorted(Order + 6))
            .With(new AudioSource())
            .Animated(Graph, out _)
            .With(new MonkeyAnimationHelper
            {
                leafEffect = leaves,
                leafRustleSound = Own.LeafRustle,
                monkeyChewSound = Own.MonkeyChew,
                monkeySingleShoutSound = Own.MonkeyShout,
                monkeyTalkSound = Own.MonkeyChatter,
                monkeyOopsSound = Own.MonkeyOops,
                monkeyQuickOops = Own.MonkeyQuickOops,
                monkeyWhineSound = Own.MonkeyWhine,
                talkPitch = 1.05f,
            }, out helper);
    }

    /// <summary>
    /// Keys the hidden pose at one moment; "In the tree" sets it at both ends of its loop to hold
    /// it. Come out, Go in and Peep write the same 0.02 themselves, so a change here must be made
    /// there too.
    /// </summary>
    static ClipBuilder Hidden(this ClipBuilder clip, float time) => clip.Scale(Art, (time, 0.02f, 0.02f, 1));

    static ClipBuilder Says(this ClipBuilder clip, params (float Time, Sprite Mouth)[] keys) =>
        clip.Sprites(Mouth, [.. keys.Select(key => (key.Time, (Sprite?)key.Mouth))]);

    /// <summary>
    /// Built on first use and then shared. HidingInTree starts true, which keeps the monkey in the
    /// tree until it is set false; the peeps return there without asking for it. Idle goes in only
    /// with both HidingInTree and HideInTreeTrigger, Throw with the trigger alone. The arm's angle
    /// passes from clip to clip: Eat ends at -135, where Chew starts, and Chew ends at -110, where
    /// Throw starts. A pupil parameter of 0.5 weighs the two ends 0.25 and 0.75, which shifts the
    /// eyes by 0.025.
    /// </summary>
    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("Monkey")
        .Triggers(BlinkTrigger, ChewTrigger, EatTrigger, TalkTrigger, TapTrigger, OopsTrigger, HideAshamedTrigger, TapHeadTrigger,
            ThrowBananaTrigger, ThrowHeadReactionTrigger, ThrowBodyReactionTrigger, HideInTreeTrigger)
        .Bool(HidingInTree, true).Bools(HasBanana).Floats(PupilVerticalPosition, PupilHorizontalPosition)
        .State(Clip.Named("In the tree").Looping(1).Hidden(0).Hidden(1))
            .To("Come out", When.False(HidingInTree))
            .To("Peep and talk", When.Trigger(TalkTrigger))
            .To("Peep and oops", When.Trigger(OopsTrigger))
            .To("Peep ashamed", When.Trigger(HideAshamedTrigger))
        .State(Clip.Named("Come out")
                .Scale(Art, (0, 0.02f, 0.02f, 1), (0.3f, 0.9f, 1.15f, 1, Ease.OutQuad), (0.5f, 1.06f, 0.95f, 1), (0.7f, 1, 1, 1))
                .Tilt(Art, (0, -12), (0.4f, 6), (0.7f, 0))
                .Says((0, MonkeySmile), (0.3f, MonkeyGrin), (0.8f, MonkeySmile))
                .Event(0, "PlayReafRustleSoundAnimHook").Event(0.05f, "EmitLeafsAnimHook")
                .Event(0.1f, "NewBananaAnimHook").Event(0.3f, "MonkeySingleShoutAnimHook"))
            .Then("Idle")
        .State(Clip.Named("Idle").Looping(3)
                .Tilt(Lean, (0, 0), (0.75f, 3), (2.25f, -3), (3, 0))
                .Tilt(Tail, (0, 0), (1, 12), (2, -8), (3, 0))
                .Tilt(Arm, (0, 0), (1.5f, 4), (3, 0))
                .Event(1, "RandomBlinkAnimHook").Event(2.2f, "RandomBlinkAnimHook"))
            .To("Eat", When.Trigger(EatTrigger) & When.Trigger(TapTrigger), 0.1f)
            .To("Eat", When.Trigger(EatTrigger), 0.1f)
            .To("Giggle", When.Trigger(TapTrigger), 0.05f)
            .To("Oops", When.Trigger(OopsTrigger), 0.05f)
            .To("Shy", When.Trigger(HideAshamedTrigger), 0.05f)
            .To("Go in", When.True(HidingInTree) & When.Trigger(HideInTreeTrigger), 0.05f)
        .State(Clip.Named("Eat")
                .Turn(Arm, Axis.Z, (0, 0), (0.35f, -135, Ease.OutQuad), (0.9f, -135))
                .Stretch(Lean, (0, 1), (0.45f, 1.04f, 0.96f, 1), (0.9f, 1))
                .Tilt(Head, (0, 0), (0.35f, -8), (0.9f, 0))
                .Says((0, MonkeySmile), (0.3f, MonkeyOh), (0.5f, MonkeyGrin), (0.7f, MonkeyOh))
                .Event(0.5f, "ChewSoundAnimaHook", 1.0f)
                .Event(0.85f, "ChewAnimHook"))
            .To("Chew", When.Trigger(ChewTrigger), 0.05f)
        .State(Clip.Named("Chew")
                .Turn(Arm, Axis.Z, (0, -135), (0.3f, -110), (1.3f, -110))
                .Stretch(Head, (0, 1), (0.15f, 1.05f, 0.94f, 1), (0.3f, 1), (0.45f, 1.05f, 0.94f, 1), (0.6f, 1), (0.75f, 1.05f, 0.94f, 1), (0.9f, 1))
                .Says((0, MonkeyGrin), (0.15f, MonkeySmile), (0.3f, MonkeyGrin), (0.45f, MonkeySmile), (0.6f, MonkeyGrin), (0.75f, MonkeySmile),
                    (0.9f, MonkeyGrin))
                .Event(0.2f, "ChewSoundAnimaHook", 1.1f).Event(0.7f, "ChewSoundAnimaHook", 0.95f)
                .Event(1.2f, "ThrowBananaAnimHook"))
            .To("Throw", When.Trigger(ThrowBananaTrigger), 0.05f)
        .State(Clip.Named("Throw")
                .Turn(Arm, Axis.Z, (0, -110), (0.25f, 40, Ease.OutQuad), (0.4f, -150, Ease.InQuad), (0.8f, 0))
                .Says((0, MonkeySmile), (0.4f, MonkeyGrin), (1, MonkeySmile))
                .Event(0.38f, "ReleaseBananaAnimHook")
                .Event(0.6f, "MonkeyTalkSoundAnimHook")
                .Event(1.3f, "ThrowAndTalkDoneAnimHook"))
            .To("Go in", When.Trigger(HideInTreeTrigger), 0.05f)
        .State(Clip.Named("Go in")
                .Scale(Art, (0, 1, 1, 1), (0.12f, 1.06f, 0.94f, 1), (0.4f, 0.02f, 0.02f, 1, Ease.InBack))
                .Event(0, "PlayReafRustleSoundAnimHook").Event(0.3f, "EmitLeafsAnimHook"))
            .Then("In the tree")
        .State(Clip.Named("Giggle")
                .Move(Art, Axis.Y, (0, 0), (0.15f, 0.12f, Ease.OutQuad), (0.3f, 0), (0.45f, 0.06f), (0.6f, 0))
                .Stretch(Lean, (0, 1), (0.1f, 1.08f, 0.92f, 1), (0.3f, 0.96f, 1.05f, 1), (0.6f, 1))
                .Says((0, MonkeyGrin), (0.9f, MonkeySmile))
                .Event(0.05f, "MonkeyTalkSoundAnimHook"))
            .Then("Idle")
        .State(Clip.Named("Oops")
                .Says((0, MonkeyOh), (1.2f, MonkeySmile))
                .Stretch(Lean, (0, 1), (0.15f, 0.94f, 1.06f, 1), (0.5f, 1))
                .Event(0, "MonkeyQuickOopsSoundAnimHook"))
            .Then("Idle")
        .State(Clip.Named("Shy")
                .Tilt(Head, (0, 0), (0.3f, 14), (1.2f, 14), (1.5f, 0))
                .Move(Art, Axis.Y, (0, 0), (0.3f, -0.2f), (1.2f, -0.2f), (1.5f, 0))
                .Event(0.1f, "MonkeyWhineSoundAnimHook"))
            .Then("Idle")
        .State(Peep("Peep and talk", 0.8f, MonkeyGrin, "MonkeyTalkSoundAnimHook").Event(0, "ResetTalkTriggerAnimHook")).Then("In the tree")
        .State(Peep("Peep and oops", 0.85f, MonkeyOh, "MonkeyOopsSoundAnimHook")).Then("In the tree")
        .State(Peep("Peep ashamed", 0.6f, MonkeySmile, "MonkeyWhineSoundAnimHook").Tilt(Head, (0, 0), (0.3f, 12), (0.9f, 12), (1.1f, 0)))
            .Then("In the tree")
        .Layer("Head")
        .State(Clip.Named("Head still").Looping(1))
        .State(Clip.Named("Head after the throw").Tilt(Head, (0, 0), (0.2f, -10), (0.5f, 8), (0.8f, 0)))
            .From("Head still", When.Trigger(ThrowHeadReactionTrigger)).Then("Head still")
        .State(Clip.Named("Head tapped").Tilt(Head, (0, 0), (0.12f, 12), (0.3f, -10), (0.5f, 6), (0.7f, 0))
                .Stretch(Head, (0, 1), (0.1f, 1.1f, 0.9f, 1), (0.3f, 1)))
            .From("Head still", When.Trigger(TapHeadTrigger)).Then("Head still")
        .Layer("Body")
        .State(Clip.Named("Body still").Looping(1))
        .State(Clip.Named("Body after the throw").Move(Art, Axis.X, (0, 0), (0.25f, -0.08f), (0.7f, 0)))
            .From("Body still", When.Trigger(ThrowBodyReactionTrigger)).Then("Body still")
        .Layer("Blink")
        .State(Clip.Named("Eyes open").Looping(1))
        .State(Clip.Named("Blink")
                .Scale($"{Head}/Eyes/Up/EyeL/Lid", (0, 1, 0.02f, 1), (0.06f, 1, 1, 1), (0.12f, 1, 1, 1), (0.2f, 1, 0.02f, 1))
                .Scale($"{Head}/Eyes/Up/EyeR/Lid", (0, 1, 0.02f, 1), (0.06f, 1, 1, 1), (0.12f, 1, 1, 1), (0.2f, 1, 0.02f, 1)))
            .From("Eyes open", When.Trigger(BlinkTrigger)).Then("Eyes open")
        .Layer("Look across")
        .State("Across", BlendTree.Along(PupilHorizontalPosition,
            (-1, Clip.Named("Eyes left").Looping(1).Move($"{Head}/Eyes", Axis.X, (0, -0.05f), (1, -0.05f))),
            (1, Clip.Named("Eyes right").Looping(1).Move($"{Head}/Eyes", Axis.X, (0, 0.05f), (1, 0.05f)))))
        .Layer("Look up")
        .State("Up and down", BlendTree.Along(PupilVerticalPosition,
            (-1, Clip.Named("Eyes down").Looping(1).Move($"{Head}/Eyes/Up", Axis.Y, (0, -0.05f), (1, -0.05f))),
            (1, Clip.Named("Eyes up").Looping(1).Move($"{Head}/Eyes/Up", Axis.Y, (0, 0.05f), (1, 0.05f)))));

    /// <summary>
    /// Makes a short look out of the tree, with size as the scale at rest: 0.8 springs up to 0.8
    /// wide and 0.88 high, settles at 0.8 and is back at 0.02 after 1.2 seconds. The clip comes
    /// back open, so a caller can add events or a tilt, and must lead the state back to "In the
    /// tree" itself.
    /// </summary>
    static ClipBuilder Peep(string name, float size, Sprite mouth, string sound) => Clip.Named(name)
        .Scale(Art, (0, 0.02f, 0.02f, 1), (0.25f, size, size * 1.1f, 1, Ease.OutBack), (0.9f, size, size, 1), (1.2f, 0.02f, 0.02f, 1, Ease.InBack))
        .Says((0, mouth), (1.2f, MonkeySmile))
        .Event(0, "PlayReafRustleSoundAnimHook").Event(0.1f, sound);
}
