/*
 * Builds the two celebrations as templates, each a shower of particles at the root with further
 * effects as its children. The gold one adds three groups of growing stars and the floating
 * digits, the lilac one a run of widening rings. Stars and rings are run by ExcitementMaker and
 * ExcitementAnimationView, which spawn their pictures from the private templates here.
 */
using Marks = Orvel.Kivo.Art.Core.Marks;
using Own = Orvel.Kivo.Art.Games.Play.Balloons;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>Gold for a game in order, lilac for any other. The particles at the top of each set how long it lasts.</summary>
static class Celebrations
{
    const int Gold = 1;
    const int Lilac = 2;
    /// <summary>
    /// A depth between the dragon at 6 and the scenery at 12, seen from a camera at -20.
    /// </summary>
    const float BehindDragon = 10;

    public static readonly Template InOrder = new(() => Shower("In order", seconds: 4, [Marks.Star, Marks.Star, Marks.Sparkle], [Color.White])
        .Child(
            GrowingStars(Gold).At(0, -1, BehindDragon).Scaled(1.7f),
            GrowingStars(Gold).At(-4, 1.8f).Tilted(14).Scaled(0.55f),
            GrowingStars(Gold).At(4, 1.8f).Tilted(-14).Scaled(0.55f),
            FloatingNumbers()));

    public static readonly Template AnyOrder = new(() => Shower("Any order", seconds: 2.5f, [Marks.Paper, Marks.Streamer, Marks.Dot], Palette.Party)
        .Child(Rings(Lilac).At(0, -1, BehindDragon)));

    /// <summary>
    /// Static fields are set in the order they are written, so this one and ring are still null
    /// while InOrder and AnyOrder are being created. Those may therefore refer to them only inside
    /// their lambdas.
    /// </summary>
    static readonly Template star = new(() => Picture(Own.Balloon.BigStar));

    /// <summary>
    /// The clip must bear StateName, because that is what ExcitementAnimationView plays. A ring
    /// widens for 1.3 seconds, stays opaque until 0.7 and has vanished by the end.
    /// </summary>
    static readonly Template ring = new(() => Picture(Own.Balloon.Ring).Animated(Clip.Named(ExcitementAnimationView.StateName)
        .Stretch("", (0, 0.4f), (1.3f, 3.6f, Ease.OutCubic))
        .Tilt("", (0, 0), (1.3f, 40, Ease.OutQuad))
        .Alpha("", (0, 1), (0.7f, 1), (1.3f, 0))));

    static SceneObject Shower(string name, float seconds, Sprite[] sprites, Color[] colors) => Particles(name, new()
    {
        Duration = seconds,
        PlaysOnEnable = true,
        Rate = 45,
        Shape = EmitterShape.Box(18, 8),
        Speed = (0.3f, 1.2f),
        Gravity = 0.15f,
        Flutter = 0.8f,
        Lifetime = (1, 1.5f),
        Size = (0.3f, 0.7f),
        SizeOverLife = Curve.Through((0, 0), (0.15f, 1), (0.7f, 0.9f), (1, 0)),
        Rotation = (0, 360),
        Spin = (-160, 160),
        Sprites = sprites,
        Palette = colors,
        SortingOrder = EffectOrder,
    }).At(0, 1);

    /// <summary>The digits sail up once more.</summary>
    static SceneObject FloatingNumbers() => Particles("Numbers", new()
    {
        Duration = 2.5f,
        PlaysOnEnable = true,
        Rate = 7,
        Shape = EmitterShape.Box(13, 0.5f),
        Speed = 0,
        Gravity = -0.45f,
        Lifetime = 2.3f,
        Size = (0.9f, 1.3f),
        Rotation = (-15, 15),
        Sprites = Assets.Sprites(Own.Digit.Folder),
        Palette = Palette.Party,
        SortingOrder = EffectOrder,
    }).At(0, -6);

    /// <summary>
    /// One growth takes 0.9 / 1.3, about 0.69 seconds, and with the pause of 0.05 four of them last
    /// about 3. The stars start at 0, 0.22 and 0.44 seconds, so when the first has faded and ends
    /// the group, the third is in its last, palest growth.
    /// </summary>
    static SceneObject GrowingStars(int colors) => Sparks("Growing stars").With(new ExcitementMaker
    {
        StarTemplate = star,
        NoOfObjToCreate = 3,
        WaitInSecBetweenStars = 0.22f,
        IndScaleSizeSpeed = 1.3f,
        WaitBetweenLoopsInSecs = 0.05f,
        ExcitementType = colors,
        colorNo = 1,
    });

    /// <summary>
    /// Starting at 5, the eight rings take the fifth to the twelfth lilac without wrapping round.
    /// The last one starts after 2.1 seconds and is gone at about 3.4.
    /// </summary>
    static SceneObject Rings(int colors) => Sparks("Rings").With(
        new ExcitementAnimationView { ObjTemplate = ring, NoOfObjToCreate = 8, WaitInSecBetweenObjects = 0.3f, ExcitementType = colors, colorNo = 5 });

    /// <summary>
    /// Both effects require a ParticleEmitter on their own object, so this has to supply one. Order
    /// -2 puts them behind the dragon, which is sorted at -1.
    /// </summary>
    static SceneObject Sparks(string name) => StarBurst(out _).Named(name).SortedAsOne(-2);
}
