using Own = Orvel.Kivo.Art.Games.Creative.Draw;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The painters, one template for each kind of brush and one for the stamps, and the buttons of the tool boxes.</summary>
public static class DrawTemplates
{
    /// <summary>Marks of about two fifths of a unit, laid a tenth of a unit apart along the finger's way.</summary>
    const float MarkSize = 0.42f;

    public static Template PlainBrush => field ??= Brush("PlainBrush");

    public static Template MagicBrush => field ??= Brush("MagicBrush");

    public static Template EraserBrush => field ??= Brush("EraserBrush", size: 0.7f);

    public static Template Stamp => field ??= new(() => Group("Stamp")
        .Scaled(0.8f)
        .With(new SpriteRenderer { Enabled = false }, out var sprite)
        .With(new AudioSource(), out var source)
        .With(new StampPainter { rend = sprite, audioSource = source, clip = Own.Stamp }));

    static Template Brush(string name, float size = MarkSize) => new(() =>
    {
        var spray = new ParticleEmitter
        {
            Looping = true,
            Duration = 1,
            Rate = 40,
            RateOverDistance = 1 / (size * 0.22f),
            Lifetime = 0.001f,
            Speed = 0,
            Size = size,
            MaxParticles = 4000,
            Sprites = [Own.Tools.Dot],
        };
        return Group(name, Group("Spray").OnLayer(LayerNames.RENDER_TEXTURE).With(spray).Inactive())
            .With(new AudioSource { Clip = Own.Spray, Loop = true, Volume = 0.5f }, out var source)
            .With(new EasySprayer { brushParticleSystem = spray, audioSource = source });
    });
}
