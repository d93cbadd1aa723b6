namespace Orvel.Kivo.Modules.Balloon;

/// <summary>A piece of a celebration: some particles, and a run of stars that take their colours in turn from a palette.</summary>
public abstract class ExcitementEffect : Component
{
    static readonly Color[] golds = Parse("#fffde7 #fff9b4 #fff575 #fff200 #ffe300 #fdb813 #fba919 #f8991d #f6891f #f47c20 #f37421 #f26722");

    static readonly Color[] lilacs = Parse(
        "#fcf9fe #f2e7fa #ede0f8 #e7d5f6 #e2cbf4 #dabef1 #d6b6ef #d1aded #cba2eb #c395e8 #ba86e4 #b276e1 #ac6cdf #a55fdc");

    /// <summary>1 is gold, 2 is lilac; any other leaves the stars as they are drawn.</summary>
    public int ExcitementType = 1;

    public int colorNo = 1;

    protected readonly List<SpriteRenderer> stars = [];
    protected ParticleEmitter particles = null!;

    protected override void OnCreate() => particles = Owner.Require<ParticleEmitter>();

    protected override void OnDisable()
    {
        particles.Stop();

        // So that the next celebration brings them out one by one again.
        stars.ForEach(star => star.Owner.SetActive(false));
    }

    protected void MakeStars(Template template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var star = template.Draft().Inactive().Spawn(Owner).Require<SpriteRenderer>();
            star.Color = ExcitementType switch
            {
                1 => NextColor(golds, wrapAt: 11, otherwise: golds[0]),
                2 => NextColor(lilacs, wrapAt: 13, otherwise: lilacs[^1]),
                _ => star.Color,
            };
            stars.Add(star);
        }
    }

    static Color[] Parse(string colors) => [.. colors.Split(' ').Select(text => Color.TryParse(text, out var color) ? color : Color.White)];

    Color NextColor(Color[] palette, int wrapAt, Color otherwise)
    {
        var color = colorNo >= 1 && colorNo <= palette.Length ? palette[colorNo - 1] : otherwise;
        colorNo = colorNo + 1 == wrapAt ? 1 : colorNo + 1;
        return color;
    }
}
