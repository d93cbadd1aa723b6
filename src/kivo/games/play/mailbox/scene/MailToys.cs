/*
 * Builds the toy templates and the animator graphs that move them. Made wraps a build delegate in
 * a Template and records it for Carries; the delegate assembles a toy with its graph and sounds
 * and puts it under a root holding the animation asset. GenericItemAnimationAsset drives the
 * shared graph by triggers, while ItemAnimationAsset drives the drum, heart, poo and potty by the
 * Active flag. Clips reach model parts by path and helper methods by event name, both plain
 * strings, so a rename must be made on both sides.
 */
using System.Runtime.CompilerServices;
using Orvel.Kivo.Modules.Mailbox.Asset;
using Own = Orvel.Kivo.Art.Games.Play.Mailbox;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>
/// The toys in the parcels. Each is a template whose root carries its animation asset; the animated object below it is the toy
/// as it sits on the panel, about 2.75 units tall in the panel's picture units. The plain ones share one graph that pops or spins.
/// </summary>
public static class MailToys
{
    const float ToySize = 2.75f;

    // Every toy made here carries its animation asset, so a parcel holding one needs no trial build to show it. Bundles are read
    // off the main thread, and their toys go with them.
    static readonly ConditionalWeakTable<Template, object> made = [];

    /// <summary>
    /// Static initialisers run in textual order. The toys must stay below made, which Made fills as
    /// each is created, and above Special and Plain, which would otherwise collect nulls.
    /// </summary>
    public static Template Ball { get; } = Generic("Ball", Own.Ball, Own.Lines.Ball, Own.BallBoing, StartAnimationType.Pop, ExitAnimationType.Pop);
    public static Template Teddy { get; } = Generic("Teddy", Own.Teddy, Own.Lines.Teddy, Own.TeddySqueak, StartAnimationType.Pop, ExitAnimationType.Spinn);
    public static Template Duck { get; } = Generic("Duck", Own.Duck, Own.Lines.Duck, Own.DuckQuack, StartAnimationType.Spinn, ExitAnimationType.Pop);
    public static Template Car { get; } = Generic("Car", Own.Car, Own.Lines.Car, Own.CarHorn, StartAnimationType.Pop, ExitAnimationType.Spinn, turned: 20);
    public static Template SpinningTop { get; } = Generic("SpinningTop", Own.SpinningTop, Own.Lines.SpinningTop, Own.TopWhirr, StartAnimationType.Spinn, ExitAnimationType.Spinn);

    public static Template Drum { get; } = Made(() =>
    {
        // The helper sits on the toy beside the animator whose clips raise its events, and
        // ItemAnimationAsset looks for it there when validating. The root gets no noise, since the
        // beats come from the clip.
        var toy = Toy("Drum", Own.Drum).Animated(DrumGraph, out _).With(new AudioSource()).With(new DrumAnimationHelperAsset { drumSound = Own.DrumBeat });
        return Root("Drum", toy, new ItemAnimationAsset { itemObject = toy, itemDescriptionSound = Own.Lines.Drum });
    });

    public static Template Heart { get; } = Made(() =>
    {
        // Built first because the same object becomes a child of the toy and supplies the helper's
        // emitter.
        var hearts = Hearts();
        var toy = Toy("Heart", Own.Heart, hearts).Animated(HeartGraph, out _).With(new AudioSource())
            .With(new HeartAnimationHelperAssset { heartBeat = Own.HeartBeat, tagEvolve = Own.TagSwell, pop = Own.HeartPop, particles = hearts.Require<ParticleEmitter>() });
        return Root("Heart", toy, new ItemAnimationAsset { itemObject = toy, itemDescriptionSound = Own.Lines.Heart });
    });

    public static Template Poo { get; } = Made(() =>
    {
        var toy = Toy("Poo", Own.Poo).Animated(PooGraph, out _).With(new AudioSource()).With(new PoopAnimationHelperAsset { fly = Own.FlyBuzz, fart = Own.Fart });
        return Root("Poo", toy, new ItemAnimationAsset { itemObject = toy, itemDescriptionSound = Own.Lines.Poo });
    });

    public static Template Potty { get; } = Made(() =>
    {
        // The flush is set on the toy's own source because ToiletAnimationHelperAsset plays that
        // source's clip and holds none itself.
        var toy = Toy("Potty", Own.Potty, turned: -15).Animated(PottyGraph, out _).With(new AudioSource { Clip = Own.Flush }).With(new ToiletAnimationHelperAsset());
        return Root("Potty", toy, new ItemAnimationAsset { itemObject = toy, itemDescriptionSound = Own.Lines.Potty });
    });

    /// <summary>A picture, not a model: her three faces are swapped by her asset, and a graph of her own lets her bob.</summary>
    public static Template Princess { get; } = Made(() =>
    {
        // The fart is given to the root as its noise, as this toy has no helper to play it from a
        // clip event.
        var picture = Picture("Princess", Own.Princess.PrincessPrim, order: 6).At(0, 1.9f, -0.3f).Animated(PrincessGraph);
        return Root("Princess", picture, new ItemFartingPrincessAnimationAsset
        {
            itemObject = picture,
            itemDescriptionSound = Own.Lines.Princess,
            normalPrincess = Own.Princess.PrincessPrim,
            fartingPrincess = Own.Princess.PrincessOops,
            smilingPrincess = Own.Princess.PrincessSmile,
        }, Own.Fart);
    });

    public static IReadOnlyList<Template> Special { get; } = [Drum, Heart, Poo, Potty, Princess];

    public static IReadOnlyList<Template> Plain { get; } = [Ball, Teddy, Duck, Car, SpinningTop];

    /// <summary>A toy that pops or spins in and out; also how a downloaded parcel's toy is made.</summary>
    public static Template Generic(string name, Model model, AudioClip? description, AudioClip? noise, StartAnimationType start, ExitAnimationType exit,
        float turned = 0) => Made(() =>
    {
        // The animator is handed over directly, since GenericItemAnimationAsset takes
        // genericItemAnimator and does not search the toy.
        var toy = Toy(name, model, turned: turned).Animated(GenericGraph, out var animator);
        return Root(name, toy, new GenericItemAnimationAsset
        {
            itemObject = toy,
            genericItemAnimator = animator,
            itemDescriptionSound = description,
            startAnimationType = start,
            exitAnimationType = exit,
        }, noise);
    });

    /// <summary>
    /// False means only that the template was not made here; MailPackageConfigAsset then looks for
    /// an ItemAnimationAsset on the prototype.
    /// </summary>
    public static bool Carries(Template template) => made.TryGetValue(template, out _);

    /// <summary>Reads the toys' models in the background, so that the first parcel opens without a stutter.</summary>
    public static void Prefetch()
    {
        // The princess is left out because she is a sprite and has no model to read.
        foreach (var model in (ReadOnlySpan<Model>)[Own.Ball, Own.Teddy, Own.Duck, Own.Car, Own.SpinningTop, Own.Drum, Own.Heart, Own.Poo, Own.Potty])
        {
            model.Prefetch();
        }
    }

    static Template Made(Func<SceneObject> build)
    {
        var template = new Template(build);
        // Carries looks at the key alone, so the value is merely an object at hand. The table
        // holds its keys weakly, so being listed here does not keep a bundle's template in memory.
        made.Add(template, made);
        return template;
    }

    /// <summary>
    /// Built inactive, and switched on by the asset's Show. MailboxUnwrapView plays the noise once
    /// as the toy is sent off; with a null clip its check fails and it plays nothing.
    /// </summary>
    static SceneObject Root(string name, SceneObject toy, ItemAnimationAsset asset, AudioClip? noise = null) =>
        Group(name, toy).With(new AudioSource { Clip = noise }).With(asset).Inactive();

    static SceneObject Toy(string name, Model model, SceneObject? extra = null, float turned = 0)
    {
        // Clip paths start below this group and rely on the model's name: "Drum" gives DrumModel,
        // as in DrumModel/RightStick.
        var toy = Group(name + " toy", model.Build(name + "Model").Turned(0, turned)).At(0, 0.3f, -1.2f).Scaled(ToySize);
        return extra is null ? toy : toy.Child(extra);
    }

    /// <summary>
    /// The size curve runs over each heart's life: one of size 0.2 appears at 0.08, is full a fifth
    /// of the way through and shrinks to nothing.
    /// </summary>
    static SceneObject Hearts() => Particles("Little hearts", new ParticleEmitter
    {
        Bursts = [new((14, 18))],
        Shape = EmitterShape.Circle(0.25f),
        Speed = (0.7f, 1.4f),
        Lifetime = (0.6f, 1.1f),
        Size = (0.1f, 0.22f),
        Gravity = 0.2f,
        Spin = (-120, 120),
        Sprites = [Own.Panel.GlowHeart],
        SizeOverLife = Curve.Lines((0, 0.4f), (0.2f, 1), (1, 0)),
        SortingOrder = 8,
    }).At(0, 0.5f, -0.2f);

    // The plain toys: in with a pop or a spin, a gentle sway while they wait, and out with a hop and a pop or a whirl.
    static Clip Hidden => field ??= Clip.Named("Hidden").Stretch("", (0, 0));

    /// <summary>
    /// A key is a time followed by one scale for all axes, or by x, y and z. Here the size
    /// overshoots to 1.18, dips to 0.92 and settles at 1 after 0.55 seconds.
    /// </summary>
    static Clip PopIn => field ??= Clip.Named("PopIn")
        .Stretch("", (0, 0), (0.3f, 1.18f, Ease.OutQuad), (0.42f, 0.92f), (0.55f, 1));

    /// <summary>
    /// From -540 degrees the toy makes one and a half turns and ends at 0, the angle at which Shown
    /// begins.
    /// </summary>
    static Clip SpinIn => field ??= Clip.Named("SpinIn")
        .Stretch("", (0, 0), (0.5f, 1.05f, Ease.OutQuad), (0.65f, 1))
        .Turn("", Axis.Y, (0, -540), (0.65f, 0, Ease.OutQuad));

    /// <summary>
    /// The first and last keys agree, so the sway repeats without a jump.
    /// </summary>
    static Clip Shown => field ??= Clip.Named("Shown").Looping(2.4f)
        .Move("", Axis.Y, (0, 0), (1.2f, 0.15f), (2.4f, 0))
        .Turn("", Axis.Y, (0, 0), (0.6f, 10), (1.8f, -10), (2.4f, 0));

    /// <summary>
    /// Squashes, hops to its peak at 0.4 seconds, lands at 0.6, swells to 1.3 and vanishes at 1.25,
    /// within the default wait of 2 seconds.
    /// </summary>
    static Clip PopOut => field ??= Clip.Named("PopOut")
        .Stretch("", (0, 1), (0.15f, 1.14f, 0.82f, 1.14f, Ease.OutQuad), (0.4f, 0.9f, 1.15f, 0.9f), (0.6f, 1), (0.85f, 0.9f, 1.1f, 0.9f),
            (1.05f, 1.3f, Ease.OutQuad), (1.25f, 0, Ease.InBack))
        .Move("", Axis.Y, (0, 0), (0.15f, -0.08f), (0.4f, 1, Ease.OutQuad), (0.6f, 0, Ease.InQuad), (1.25f, 0.2f));

    /// <summary>
    /// Three full turns, faster and faster, while the toy rises and shrinks to nothing at 1.2
    /// seconds.
    /// </summary>
    static Clip SpinOut => field ??= Clip.Named("SpinOut")
        .Turn("", Axis.Y, (0, 0), (1.2f, 1080, Ease.InQuad))
        .Stretch("", (0, 1), (0.2f, 0.9f), (0.6f, 1.1f), (1.2f, 0, Ease.InQuad))
        .Move("", Axis.Y, (0, 0), (0.2f, -0.05f), (1.2f, 1.6f, Ease.InQuad));

    /// <summary>
    /// Holds the toy at zero size once it has left, so that it does not reappear before the panel
    /// closes.
    /// </summary>
    static Clip Gone => field ??= Clip.Named("Gone").Stretch("", (0, 0));

    /// <summary>
    /// Teddy, which pops in and spins out, goes Hidden, PopIn, Shown on PopTrigger and then
    /// SpinOut, Gone on SpinnTrigger. Gone has no exit of its own; ResetTrigger leads out of it, as
    /// from the other states, through Reset to Hidden. Reset plays the Hidden clip, so the toy
    /// stays out of sight on the way.
    /// </summary>
    static AnimatorGraph GenericGraph => field ??= AnimatorGraph.Named("Mail toy")
        .State(Hidden).To("PopIn", When.Trigger("PopTrigger")).To("SpinIn", When.Trigger("SpinnTrigger"))
        .State(PopIn).Then("Shown")
        .State(SpinIn).Then("Shown")
        .State(Shown).To("PopOut", When.Trigger("PopTrigger")).To("SpinOut", When.Trigger("SpinnTrigger"))
        .State(PopOut).Then("Gone")
        .State(SpinOut).Then("Gone")
        .State(Gone)
        .State("Reset", Hidden).FromAny(When.Trigger("ResetTrigger")).Then("Hidden")
        .Build();

    // The special toys come in with a bounce, wait with a little life of their own, and play their trick when tapped.
    static Clip Appear => field ??= Clip.Named("Appear")
        .Stretch("", (0, 0), (0.3f, 1.15f, Ease.OutQuad), (0.45f, 0.94f), (0.6f, 1));

    /// <summary>
    /// Show clears Active and ActivateAnimation sets it, which moves the toy from waiting to its
    /// trick. It stays in the trick state while Active is true, and
    /// ItemAnimationAsset.ResetAnimation freezes it there by setting the speed to 0. Transitions
    /// are found by clip name, so the two clips need different names.
    /// </summary>
    static AnimatorGraph SpecialGraph(string name, Clip waiting, Clip trick) => AnimatorGraph.Named(name)
        .State(Appear).Then(waiting.Name)
        .State(waiting).To(trick.Name, When.True("Active"), fade: 0.1f)
        .State(trick).To(waiting.Name, When.False("Active"), fade: 0.2f)
        .Build();

    static AnimatorGraph DrumGraph => field ??= SpecialGraph("Mail drum",
        Clip.Named("DrumWaiting").Looping(1.6f)
            .Turn("DrumModel/RightStick", Axis.Z, (0, 0), (0.4f, -8), (0.8f, 0), (1.6f, 0))
            .Turn("DrumModel/LeftStick", Axis.Z, (0, 0), (0.8f, 0), (1.2f, 8), (1.6f, 0)),
        Beats());

    /// <summary>
    /// Five strokes, right stick first, at 0.12, 0.42, 0.72, 1.02 and 1.32 seconds. The last
    /// movement ends at 1.47, before the clip's 1.9 and the default wait of 2.
    /// </summary>
    static Clip Beats()
    {
        var clip = Clip.Named("DrumBeats").Lasting(1.9f).Stretch("", (0, 1), (1.9f, 1));
        for (var beat = 0; beat < 5; beat++)
        {
            // The 0.12 leaves room for the first downswing, whose opening key falls at 0. Strokes
            // of one stick are 0.6 apart and each takes 0.26, so their keys do not overlap.
            var at = 0.12f + beat * 0.3f;
            var stick = beat % 2 == 0 ? "DrumModel/RightStick" : "DrumModel/LeftStick";
            var down = beat % 2 == 0 ? 28 : -28;
            // The sound falls on the lowest point of the stick, and the drum's body is flattest
            // 0.03 seconds later. The returned clip is not kept, so the loop relies on these calls
            // changing clip itself.
            clip.Turn(stick, Axis.Z, (at - 0.12f, 0), (at, down, Ease.InQuad), (at + 0.14f, 0, Ease.OutQuad))
                .Stretch("DrumModel/Body", (at - 0.01f, 1), (at + 0.03f, 1.08f, 0.9f, 1.08f), (at + 0.15f, 1))
                .Event(at, "PlayDrumSound");
        }
        return clip;
    }

    /// <summary>
    /// The beat sounds at 0.05 and 0.35 come just before the swells peak at 0.1 and 0.4, and the
    /// tag's sound comes as it starts to grow. The particles start at 1.4, while the heart is
    /// collapsing to zero size at 1.5.
    /// </summary>
    static AnimatorGraph HeartGraph => field ??= SpecialGraph("Mail heart",
        Clip.Named("HeartWaiting").Looping(1.2f).Stretch("", (0, 1), (0.1f, 1.06f), (0.25f, 1), (0.35f, 1.04f), (0.5f, 1), (1.2f, 1))
            .Tilt("HeartModel/Tag", (0, 0), (0.6f, 6), (1.2f, 0)),
        Clip.Named("HeartLoved")
            .Stretch("", (0, 1), (0.1f, 1.12f), (0.25f, 1), (0.4f, 1.12f), (0.55f, 1), (1.2f, 1.1f), (1.35f, 1.35f, Ease.OutQuad), (1.5f, 0, Ease.InBack))
            .Stretch("HeartModel/Tag", (0, 1), (0.6f, 1), (1.1f, 2.2f, Ease.OutBack), (1.35f, 2.2f))
            .Event(0.05f, "PlayHeartbeatSound").Event(0.35f, "PlayHeartbeatSound").Event(0.65f, "PlayTagEvolveSound").Event(1.4f, "TriggerParticles"));

    /// <summary>
    /// The flies circle in opposite directions, one turn per 2.4-second loop while waiting and two
    /// and a half turns in the trick. The fart at 0.3 follows the deepest squash at 0.25, as the
    /// poo leaves the ground.
    /// </summary>
    static AnimatorGraph PooGraph => field ??= SpecialGraph("Mail poo",
        Clip.Named("PooWaiting").Looping(2.4f)
            .Turn("PooModel/FlyOne", Axis.Y, (0, 0), (2.4f, 360, Ease.Linear))
            .Turn("PooModel/FlyTwo", Axis.Y, (0, 0), (2.4f, -360, Ease.Linear))
            .Stretch("", (0, 1), (1.2f, 1.03f, 0.97f, 1.03f), (2.4f, 1))
            .Event(0.1f, "PlayFlySound"),
        Clip.Named("PooFart")
            .Stretch("", (0, 1), (0.25f, 1.2f, 0.75f, 1.2f, Ease.OutQuad), (0.45f, 0.85f, 1.2f, 0.85f), (0.8f, 1.05f, 0.95f, 1.05f), (1.1f, 1))
            .Move("", Axis.Y, (0, 0), (0.25f, -0.05f), (0.55f, 1.2f, Ease.OutQuad), (0.9f, 0, Ease.InQuad))
            .Turn("PooModel/FlyOne", Axis.Y, (0, 0), (1.1f, 900, Ease.OutQuad))
            .Turn("PooModel/FlyTwo", Axis.Y, (0, 0), (1.1f, -900, Ease.OutQuad))
            .Event(0.3f, "PlayFartSound").Event(0.6f, "PlayFlySound"));

    /// <summary>
    /// The lid is open by 0.3 seconds, the flush sounds at 0.35 and the potty then spins once until
    /// 1.4. The lid shuts by 1.8, just inside the default wait of 2.
    /// </summary>
    static AnimatorGraph PottyGraph => field ??= SpecialGraph("Mail potty",
        Clip.Named("PottyWaiting").Looping(2.6f).Tilt("", (0, 0), (0.65f, 3), (1.95f, -3), (2.6f, 0)),
        Clip.Named("PottyFlush")
            .Turn("PottyModel/Lid", Axis.X, (0, 0), (0.3f, -105, Ease.OutBack), (1.5f, -105), (1.8f, 0, Ease.InQuad))
            .Turn("", Axis.Y, (0, 0), (0.45f, 0), (1.4f, 360, Ease.InOutQuad))
            .Stretch("", (0, 1), (0.45f, 1), (0.7f, 1.08f, 0.92f, 1.08f), (1, 0.95f, 1.06f, 0.95f), (1.4f, 1))
            .Event(0.35f, "PlayToiletSound"));

    /// <summary>
    /// Has no transition on Active: after Appear she tilts and bobs without end, and her trick is
    /// left to the sprite swaps in ItemFartingPrincessAnimationAsset.
    /// </summary>
    static AnimatorGraph PrincessGraph => field ??= AnimatorGraph.Named("Mail princess")
        .State(Appear).Then("PrincessWaiting")
        .State(Clip.Named("PrincessWaiting").Looping(2).Tilt("", (0, 0), (0.5f, 4), (1.5f, -4), (2, 0)).Move("", Axis.Y, (0, 0), (1, 0.06f), (2, 0)))
        .Build();
}
