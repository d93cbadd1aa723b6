/*
 * Builds one tooth per call: its pictures, spots and food first, then three components on its
 * root. Their order is fixed, because ToothComponent takes the ToothAnimationHelper and
 * ToothTouchHandler takes the ToothComponent. The settings, the completion strategy, the templates
 * and the sparkle graph are static and shared, so a change to one reaches every tooth. The index
 * given by the caller picks the tooth's note and its mix of food.
 */
using Orvel.Kivo.Modules.ToothBrush.Strategies;
using Marks = Orvel.Kivo.Art.Core.Marks;
using Own = Orvel.Kivo.Art.Games.Care.Toothbrush;
using Parts = Orvel.Kivo.Art.Games.Care.Toothbrush.Mouth;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The eight teeth, each with its dirt, its food and germs, its sparkle and its celebration; tuned so that a tooth takes 2 to 4 s of brushing.</summary>
static class Teeth
{
    /// <summary>
    /// The tooth's pictures use orders from one below this, the shadow, to six above, the glint:
    /// -16 to -9, which lies between the tongue at -18 and the chin at 9.
    /// </summary>
    public const int Order = -15;

    /// <summary>
    /// The steps run from the darkest colours to the palest, and the last number falls along with
    /// them from 0.8 to 0.28; a new step should keep that order.
    /// </summary>
    public static readonly DirtStepsConfig DirtSteps = new()
    {
        dirtSteps =
        [
            new(Color.Hex(0xEAD59A), Color.Hex(0xC99E58, 0.7f), 0.8f),
            new(Color.Hex(0xF0DFB0), Color.Hex(0xD2AE72, 0.6f), 0.62f),
            new(Color.Hex(0xF6EBCE), Color.Hex(0xDDC291, 0.5f), 0.45f),
            new(Color.Hex(0xFCF7EA), Color.Hex(0xE8D6B4, 0.4f), 0.28f),
        ],
        transitionDuration = 0.5f,
        cleanTransitionDuration = 0.6f,
    };

    /// <summary>The longer a tooth is brushed, the faster it cleans; scrubbing at a child's pace cleans one in about three seconds.</summary>
    public static ToothBrushConfig Config => field ??= new() { intensityStrategy = new BrushTimeIntensityStrategy { timeAtMax = 3 } };

    /// <summary>
    /// One instance serves all the teeth, so anything stored in it about a single tooth would be
    /// shared by the others. The curve is a straight line: intensity 0 gives a factor of 0.45, 0.5
    /// gives 0.775 and 1 gives 1.1.
    /// </summary>
    static CompletionStrategy Completion => field ??= new AditiveCompletionStrategy
    {
        distanceToClean = 14,
        intesityFactorGraph = Curve.Lines((0, 0.45f), (1, 1.1f)),
    };

    static readonly Sprite[] Foods = [Parts.Broccoli, Parts.Berry, Parts.Crumb, Parts.Noodle, Parts.Corn];

    /// <summary>Upper teeth hang from the gums, lower ones stand; the outer ones are fangs.</summary>
    public static SceneObject Tooth(string name, float x, float y, bool upper, bool fang, int index, out ToothComponent tooth)
    {
        var (dirty, clean, shade) = fang ? (Parts.FangDirty, Parts.FangClean, Parts.FangShadow) : (Parts.ToothDirty, Parts.ToothClean, Parts.ToothShadow);
        // For a lower tooth, -1 mirrors the pictures and the heights of spots and food. The root
        // itself is not mirrored, so the food sprites stay upright.
        var flip = upper ? 1 : -1;
        var spots = new SpriteRenderer[3];
        var spotPlaces = new (float X, float Y, float Size)[] { (-0.35f, 0.25f, 0.7f), (0.3f, 0f, 0.85f), (-0.05f, -0.4f, 0.55f) };
        var spotGroup = Group("Spots");
        for (var i = 0; i < spots.Length; i++)
        {
            // The group carries place and size while the picture inside carries the tilt of 0, 40
            // or 80 degrees, which makes three copies of one sprite look different.
            spotGroup.Child(Group($"Spot{i}", Picture(Parts.Spot, Order + 2).Giving(out spots[i]).Tilted(40 * i))
                .At(spotPlaces[i].X, spotPlaces[i].Y * flip).Scaled(spotPlaces[i].Size));
        }
        var chunks = Group("Chunks");
        for (var i = 0; i < 3; i++)
        {
            // Steps of two through five foods never repeat within a tooth: index 0 takes entries
            // 0, 2 and 4, index 1 takes 1, 3 and 0. With a list of four, the first and third chunk
            // would be the same.
            var food = Foods[(index + i * 2) % Foods.Length];
            // The chunks stand at -0.5, 0 and 0.5 across, the middle one 0.3 lower on an upper
            // tooth and 0.3 higher on a lower one, with tilts of -20, 5 and 30.
            chunks.Child(Group($"{name} food {i}")
                .At((i - 1) * 0.5f, (0.1f - 0.3f * (i % 2)) * flip, -0.1f)
                .Scaled(0.6f)
                .Tilted(-20 + 25 * i)
                .With(new SpriteRenderer { Sprite = food, SortingOrder = Order + 4 }, new AudioSource())
                .With(new ToothFoodChunk { soundEffects = [Own.ChunkOff1, Own.ChunkOff2, Own.ChunkOff3], removalDuration = 1.1f, rotationSpeed = 400 })
                .Child(Picture("Eyes", Parts.GermEyes, Order + 5).At(0.26f, 0.22f).Scaled(0.5f).With(new ToothBacterialEyesBlinker())));
        }
        // The clean picture lies one order above the dirty one, with the spots above both, and
        // starts inactive. Its glint starts at scale 0, so it shows only when a clip enlarges it.
        // The animator sits on the clean picture, which is why the sparkle clips call their target
        // just "Glint".
        var root = Group(name,
                Picture("Shadow", shade, Order - 1).Scaled(1, flip).Giving(out SpriteRenderer shadow),
                Picture("Dirty", dirty, Order).Scaled(1, flip).Giving(out SpriteRenderer dirtySprite),
                spotGroup,
                Picture("Clean", clean, Order + 1).Scaled(1, flip).Giving(out SpriteRenderer cleanSprite)
                    .Child(Picture("Glint", Parts.Glint, Order + 6).At(0.35f, 0.4f * flip).Scaled(0).Tinted(Color.White))
                    .Animated(SparkleGraph, out var sparkle).Inactive(),
                chunks)
            .At(x, y)
            .Scaled(1.2f)
            .Touchable2D(Box2D(1.9f, 2))
            .With(new AudioSource(), out var noteSource);
        // Added after the root exists, because the helper needs the root itself as the container
        // for its celebration.
        root.With(new ToothAnimationHelper
        {
            cleanToothAnimator = sparkle,
            dirtStepsConfig = DirtSteps,
            dirtyToothSprite = dirtySprite,
            dirtyToothShadowSprite = shadow,
            cleanToothSprite = cleanSprite,
            spotSprites = spots,
            toothCleanedTemplate = Celebration,
            toothCleanedParentContainer = root,
            brushVisualizatorTemplate = Bars,
        }, out var looks);
        // The index must be from 0 to 7, since Notes holds eight clips and a larger one would
        // throw.
        root.With(
            new ToothComponent
            {
                toothAnimationHelper = looks,
                toothBrushConfig = Config,
                completionStrategy = Completion,
                audioSource = noteSource,
                completeNoteClip = Notes[index],
            },
            out tooth);
        // Maps x from -6 to 6 onto 0 to 1, left to right: the upper tooth at -4.6 gets about 0.12
        // and the one at 4.6 about 0.88. The face animation's look blend uses the same range.
        root.With(new ToothTouchHandler
        {
            toothComponent = tooth,
            faceLocation = upper ? NormalizedVerticalFacePosition.Upper : NormalizedVerticalFacePosition.Lower,
            normalizedVerticalFacePosition = Maths.Clamp01((x + 6) / 12),
        });
        return root;
    }

    /// <summary>
    /// Lowest index first, matching the teeth's indices; each read makes a new array.
    /// </summary>
    public static AudioClip[] Notes => [Own.Notes.Note0, Own.Notes.Note1, Own.Notes.Note2, Own.Notes.Note3, Own.Notes.Note4, Own.Notes.Note5, Own.Notes.Note6, Own.Notes.Note7];

    /// <summary>Over the tooth, in its own place so that it outlives the tooth's movement; it takes itself away after the burst.</summary>
    static readonly Template Celebration = new(() => Particles("Celebration", new()
    {
        Sprites = [Marks.Star, Marks.Sparkle, Marks.Dot],
        Bursts = [new((18, 24))],
        Duration = 1,
        Shape = EmitterShape.Circle(0.5f),
        Speed = (3, 6),
        Lifetime = (0.6f, 1),
        Size = (0.25f, 0.5f),
        Spin = (-300, 300),
        Gravity = 0.4f,
        Drag = 2,
        SizeOverLife = Curve.Lines((0, 0.4f), (0.2f, 1), (1, 0)),
        SortingOrder = EffectOrder,
    })
        .With(new AudioSource { Clip = Own.Sparkly }, out var burstSource)
        .With(new AudioSource(), out var noteSource)
        .With(new ToothCleanedCelebrationParticleEffect { celebrationAudioSource = burstSource, noteAudioSource = noteSource, teethNotes = Notes })
        .Inactive());

    /// <summary>Two bars, for tuning with <see cref="ToothBrushConfig.showBrushVisualization"/>.</summary>
    static readonly Template Bars = new(() => Group("Bars",
            Picture("Completion", Marks.Dot, EffectOrder).At(-1.1f, -1).Scaled(0.3f, 2).Giving(out SpriteRenderer _).As(out var completion),
            Picture("Intensity", Marks.Dot, EffectOrder).At(1.1f, -1).Scaled(0.3f, 2).Tinted(Color.Hex(0x4C8FDB)).As(out var intensity))
        .With(new BrushVisualizator { cleanBarTransform = completion, intesityBarTransform = intensity }));

    /// <summary>
    /// Shining hides the glint for 2.4 s, then lets it flash up to 0.8 and vanish by 3 s, so a
    /// clean tooth twinkles once per loop. The trigger breaks in from any state for a single larger
    /// pop, then returns to Shining.
    /// </summary>
    static AnimatorGraph SparkleGraph => field ??= AnimatorGraph.Named("CleanTooth")
        .State(Clip.Named("Shining").Looping(3).Stretch("Glint", (0, 0), (2.4f, 0), (2.6f, 0.8f), (3, 0)))
        .State(Clip.Named("Sparkle")
            .Stretch("", (0, 1), (0.12f, 1.15f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
            .Stretch("Glint", (0, 0), (0.15f, 1.6f, Ease.OutBack), (0.6f, 0)))
        .FromAny(When.Trigger(ToothAnimationHelper.SPARKLE_TRIGGER), 0.05f).Then("Shining");
}
