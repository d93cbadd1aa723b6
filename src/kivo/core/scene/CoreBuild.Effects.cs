using Marks = Orvel.Kivo.Art.Core.Marks;

namespace Orvel.Kivo.Common;

// Celebrations, sized for a view about eleven units high.
public static partial class CoreBuild
{
    static readonly Curve popAndShrink = Curve.Through((0, 0.2f), (0.15f, 1), (0.65f, 0.85f), (1, 0));
    static readonly Curve paperLife = Curve.Through((0, 0.4f), (0.06f, 1), (0.85f, 1), (1, 0));
    static readonly Clip highlightShowing = Clip.Named("Showing").Event(0, nameof(AnimateByCurve.RunThenDeactivate));

    /// <summary>A fountain of paper, with a pop.</summary>
    public static SceneObject Confetti(out ConfettiEffect effect) => Particles("Confetti", PartyPaper(new()
    {
        Duration = 0.3f,
        Bursts = [new(70), new(40, At: 0.12f)],
        Shape = EmitterShape.Fan(42, radius: 0.3f),
        Speed = (6, 22),
        Gravity = 0.55f,
        Lifetime = (2.4f, 3.6f),
    })).With(new AudioSource { Clip = Art.Core.ConfettiPop }).With(new ConfettiEffect(), out effect);

    /// <summary>
    /// Gives an emitter the look of party paper: pieces, streamers, dots and stars in party colours, which flutter, tumble and slow in the air.
    /// Where and how hard it throws them stays the emitter's own.
    /// </summary>
    public static ParticleEmitter PartyPaper(ParticleEmitter emitter)
    {
        emitter.Drag = 2.3f;
        emitter.Flutter = 0.8f;
        emitter.Tumble = 1.6f;
        emitter.Size = (0.3f, 0.55f);
        emitter.SizeOverLife = paperLife;
        emitter.Rotation = (0, 360);
        emitter.Spin = (-220, 220);
        emitter.Sprites = [Marks.Paper, Marks.Paper, Marks.Streamer, Marks.Dot, Marks.PlainStar];
        emitter.Palette = Palette.Party;
        emitter.SortingOrder = EffectOrder;
        return emitter;
    }

    /// <summary>A ring of stars, each time it is played.</summary>
    public static SceneObject StarBurst(out ParticleEmitter stars) => Particles("Stars", stars = new()
    {
        Duration = 0.05f,
        Bursts = [new(13)],
        Shape = EmitterShape.Ring(0.2f),
        Speed = (4, 8),
        Drag = 4,
        Gravity = 0.15f,
        Lifetime = (0.6f, 0.95f),
        Size = (0.45f, 0.85f),
        SizeOverLife = popAndShrink,
        Rotation = (-30, 30),
        Spin = (-160, 160),
        Sprites = [Marks.Star, Marks.Star, Marks.Sparkle],
        SortingOrder = EffectOrder,
    });

    /// <summary>Has a touchable object answer the touch dispatcher with stars.</summary>
    public static SceneObject WithTouchStars(this SceneObject o) =>
        o.Child(StarBurst(out var stars)).With(new StarController { starParticleSystem = stars });

    /// <summary>Sparkles that come and go around something new or precious.</summary>
    public static SceneObject Twinkles(float radius, float perSecond = 6) => EndlessParticles("Twinkles", new()
    {
        Rate = perSecond,
        Shape = EmitterShape.Circle(radius),
        CarriesParticles = true,
        Speed = (0.1f, 0.5f),
        Gravity = -0.06f,
        Lifetime = (0.7f, 1.2f),
        Size = (0.35f, 0.75f),
        SizeOverLife = popAndShrink,
        Spin = (-40, 40),
        Sprites = [Marks.Sparkle],
        Palette = [Color.White, Palette.Cream, Palette.Sun],
        SortingOrder = EffectOrder,
    });

    /// <summary>Sunbeams that open, turn for a few seconds and close. Sort them just behind the place that they light up.</summary>
    public static SceneObject EggContentHighlight(out EggContentHighlightView view, int order = -1)
    {
        var opening = Curve.Through((0, 0), (0.06f, 1.12f), (0.11f, 1), (0.5f, 1.06f), (0.92f, 1), (1, 0));
        var life = new AnimateByCurve { time = 6, noAutoRunOnEnable = true, ScaleCurveX = opening, ScaleCurveY = opening, ScaleCurveZ = opening };
        // Each showing opens from nothing and puts the effect away when it has closed.
        var effect = Group("Effect",
                Picture(Marks.Rays, order).With(new RotateObject { rotate = -60 }),
                Glow(5, Palette.Cream, order),
                Twinkles(2.2f, perSecond: 16))
            .Scaled(0).With(life).Animated(highlightShowing).Inactive();
        return Group("EggContentHighlight", effect).With(new EggContentHighlightView { targetEffect = effect }, out view);
    }
}
