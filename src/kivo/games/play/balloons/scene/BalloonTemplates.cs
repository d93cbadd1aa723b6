/*
 * Describes both balloons as templates built on one Skin, which gives them a body with negative
 * gravity so that they rise, and the tag by which the side walls recognise them. The skin has no
 * picture until Launch sets SolidSprite. Each template then adds its shine, flash and shreds and
 * hands them to its view, which switches them on and off as the balloon is launched and burst.
 */
using Own = Orvel.Kivo.Art.Games.Play.Balloons;
using Parts = Orvel.Kivo.Art.Games.Play.Balloons.Balloon;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The two kinds of balloon.</summary>
static class BalloonTemplates
{
    /// <summary>
    /// The number hangs on the skin and not on the shine, so it stays in view when Burst takes skin
    /// and shine away. The shreds get no colour here, since ShowExcitment tints them with the
    /// view's currentColor.
    /// </summary>
    public static readonly Template Numbered = new(() => Skin("Balloon", lift: 0.075f, drag: 0.55f)
        .Child(
            Shine().As(out var shine),
            Number(out var number),
            Flash(Own.Bang, Color.White).As(out var flash),
            Particles("Shreds", new()
            {
                Sprites = [Parts.Shred, Parts.Shred, Parts.Drop],
                Bursts = [new(22)],
                Shape = EmitterShape.Circle(0.6f),
                Speed = (3, 7),
                Lifetime = (0.6f, 1),
                Size = (0.25f, 0.5f),
                Rotation = (0, 360),
                Spin = (-400, 400),
                Gravity = 0.5f,
                Drag = 3,
                SizeOverLife = ShrinkAtTheEnd,
            }).As(out var shreds))
        .With(new BalloonView { SolidSprite = Parts.SkinWhite, Shine = shine, numView = number, PopObject = flash, BalloonPopExcitement = shreds }));

    /// <summary>
    /// The shreds must carry ParticlesName, by which balloons recognise them, and they collide only
    /// with LAYER_2D, so a balloon still on NO_COLLISION is not hit. The flash starts at scale 1.4,
    /// which the view remembers in OnCreate and enlarges by half to 2.1 at each burst.
    /// </summary>
    public static readonly Template Destroyer = new(() => Skin("Destroyer", lift: 0.1f, drag: 0.9f)
        .Child(
            Shine().As(out var shine),
            Picture(Parts.Symbol).Sorted(2, SortingLayerNames.BALLOON).As(out var symbol),
            Flash(Own.BigBang, Color.Hex(0xFFCF4A)).Scaled(1.4f).As(out var flash),
            Particles(DestroyerBalloonView.ParticlesName, new()
            {
                Sprites = [Parts.Shred, Parts.Drop],
                Bursts = [new(30)],
                Shape = EmitterShape.Ring(0.5f),
                Speed = (5, 8),
                Lifetime = (0.6f, 0.8f),
                Size = (0.3f, 0.5f),
                Spin = (-400, 400),
                Drag = 2.5f,
                SizeOverLife = ShrinkAtTheEnd,
                CollidesWith = LayerMask.Of(LayerNames.LAYER_2D),
                DiesOnHit = true,
            }).As(out var shreds))
        .With(new DestroyerBalloonView
        {
            SolidSprite = Parts.SkinBlack,
            Shine = shine,
            SymbolSprite = symbol,
            PopObject = flash,
            BalloonPopExcitement = shreds,
        }));

    /// <summary>
    /// Full size for the first 70 percent of a particle's life, then down in a straight line to
    /// nothing: half size at 0.85.
    /// </summary>
    static Curve ShrinkAtTheEnd => Curve.Lines((0, 1), (0.7f, 1), (1, 0));

    /// <summary>It never turns, so that its number can always be read.</summary>
    static SceneObject Skin(string name, float lift, float drag) => Picture(name, null)
        .Sorted(0, SortingLayerNames.BALLOON).SortedAsOne(1).Tagged(TagNames.BALLOON).OnLayer(LayerNames.NO_COLLISION)
        .Touchable2D(Capsule2D(1.5f, 1.8f), friction: 0, bounce: 0.45f)
        .With(new Body2D { Mass = 0.3f, GravityScale = -lift, Drag = drag, FixedRotation = true });

    /// <summary>
    /// The string is a child of the shine, so switching off the shine on a burst removes both. Its
    /// order of -1 puts it behind the skin at 0.
    /// </summary>
    static SceneObject Shine() => Picture(Parts.Shine).Sorted(1, SortingLayerNames.BALLOON)
        .Child(Picture(Parts.String).Sorted(-1, SortingLayerNames.BALLOON).At(0, -0.96f).Swaying(14, 2.2f));

    /// <summary>
    /// Burst switches this object on and then requires an AudioSource on it, so the sound has to
    /// sit here and not on the balloon.
    /// </summary>
    static SceneObject Flash(AudioClip bang, Color color) => Picture("PopObject", Parts.Burst).Tinted(color)
        .Sorted(1, SortingLayerNames.BALLOON).With(new AudioSource { Clip = bang }).Inactive();

    static SceneObject Number(out BalloonNumberView view) => Group("Number",
            Picture("First digit", null, order: 3).As(out var first),
            Picture("Second digit", null, order: 3).At(0.42f, 0).As(out var second))
        .At(0, 0.06f).Scaled(0.52f)
        .With(new BalloonNumberView { NumberSprites = Assets.Sprites(Own.Digit.Folder), num1 = first, num2 = second }, out view);
}
