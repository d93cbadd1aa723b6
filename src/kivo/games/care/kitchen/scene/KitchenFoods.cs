/*
 * Turns recipes into the foods, drinks and non-foods that lie on the kitchen bench. BuiltIn wraps
 * the built-in recipes in food items whose templates come from Template, and other callers can
 * pass their own Recipe to the same method. Template builds the model, sets materials by part
 * name, scales the outline into a collider, adds body, shadow and sound, then picks Eatable, Drink
 * or a plain non-eatable by the recipe's kind and fills the fields they share. The shape helpers
 * at the end return outlines as points in order round the edge, which both the collider and the
 * bite places rely on.
 */
using Own = Orvel.Kivo.Art.Games.Care.Kitchen;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// What comes out on the bench: nine foods that between them taste every way, three drinks and two things that are not food. Each is a
/// body that falls and can be carried, with an outline for the bench and the bites, and the places where a bite can take a piece.
/// </summary>
public static class KitchenFoods
{
    public const string Layer = "KitchenFood";

    /// <summary>How a food is made: its look, outline, taste and words. Bundles describe their food the same way.</summary>
    public sealed record Recipe(string Name, Model Model, Vector2[] Outline, TasteTypeAsset Taste, Color Inside)
    {
        /// <summary>
        /// Picks the branch in Template: Eatable adds bite places, Drinkable adds the liquid and
        /// rotate effects, and any other value gives a non-eatable object that ignores Bites.
        /// </summary>
        public FoodTypeAsset Kind { get; init; } = FoodTypeAsset.Eatable;
        public AudioClip[] Descriptions { get; init; } = [];
        /// <summary>
        /// Null falls back to Own.Bite in Template, which is how the apple and the carrot get their
        /// sound.
        /// </summary>
        public AudioClip? BiteSound { get; init; }
        /// <summary>
        /// Multiplies the model, outline, shadow, sparkle radius and bite places alike, so an
        /// outline is written in the model's own unscaled units.
        /// </summary>
        public float Scale { get; init; } = 1.3f;
        /// <summary>
        /// Becomes bitesRequired for an eatable and sipsRequired for a drink; the built-in recipes
        /// leave it at 2.
        /// </summary>
        public int Bites { get; init; } = 2;
        /// <summary>
        /// Reaches the liquid shader without Scale applied, unlike the outline. In the three
        /// built-in drinks the lower number comes first and the pair lies within the outline's
        /// height: the milk runs from -0.48 to 0.36 inside a glass from -0.56 to 0.5.
        /// </summary>
        public Vector2 LiquidRange { get; init; }
        public Clip[] Reactions { get; init; } = [];
        public Clip[] SecondaryReactions { get; init; } = [];
        public int SecondaryChance { get; init; }
        public Orvel.Kivo.DynamicContent.DynamicEggAsset? Egg { get; init; }
    }

    /// <summary>
    /// Made on the first read and then kept, so later reads share one config and its templates.
    /// Recipes, in contrast, makes a new array whenever it is read.
    /// </summary>
    public static FoodConfigAsset BuiltIn => field ??= new FoodConfigAsset
    {
        name = "KitchenFoods",
        foodItems = [.. Recipes.Select(recipe => new FoodItemAsset { name = recipe.Name, itemTemplate = Template(recipe) })],
    };

    /// <summary>
    /// An entry added here reaches BuiltIn with no other change. Its outline must follow the
    /// unscaled model, and a drink also needs a LiquidRange and a model part named Liquid.
    /// </summary>
    static Recipe[] Recipes =>
    [
        new("Apple", Own.Apple, Ellipse(0, 0.02f, 0.52f, 0.5f), TasteTypeAsset.Normal, Color.Hex(0xFFF1CC)) { Descriptions = [Own.Lines.Apple] },
        new("Carrot", Own.Carrot, Capsule(new(-0.62f, -0.12f), new(0.44f, 0.12f), 0.07f, 0.25f), TasteTypeAsset.Normal, Color.Hex(0xFFB45A))
            { Descriptions = [Own.Lines.Carrot] },
        new("Banana", Own.Banana, Arc([(-0.62f, 0.3f), (-0.35f, -0.05f), (0, -0.22f), (0.35f, -0.1f), (0.6f, 0.22f)], 0.14f), TasteTypeAsset.Tasty,
            Color.Hex(0xFFF4D0)) { Descriptions = [Own.Lines.Banana], BiteSound = Own.SoftBite },
        new("Cupcake", Own.Cupcake, Points((-0.34f, -0.5f), (0.34f, -0.5f), (0.5f, 0.08f), (0.42f, 0.36f), (0.22f, 0.56f), (0, 0.8f), (-0.22f, 0.56f),
            (-0.42f, 0.36f), (-0.5f, 0.08f)), TasteTypeAsset.Tasty, Color.Hex(0xFFD98A)) { Descriptions = [Own.Lines.Cupcake], BiteSound = Own.SoftBite },
        new("Chili", Own.Chili, Arc([(-0.48f, 0.2f), (-0.15f, 0.05f), (0.2f, -0.15f), (0.5f, -0.1f), (0.62f, 0.1f)], 0.13f), TasteTypeAsset.Hot,
            Color.Hex(0xFF9A80)) { Descriptions = [Own.Lines.Chili] },
        new("Broccoli", Own.Broccoli, Points((-0.16f, -0.52f), (0.16f, -0.52f), (0.2f, -0.05f), (0.52f, 0.05f), (0.46f, 0.36f), (0.22f, 0.66f),
            (-0.22f, 0.66f), (-0.46f, 0.36f), (-0.52f, 0.05f), (-0.2f, -0.05f)), TasteTypeAsset.Disgusting, Color.Hex(0xC8E89A))
            { Descriptions = [Own.Lines.Broccoli] },
        new("Lemon", Own.Lemon, Ellipse(0, 0, 0.6f, 0.42f, tilt: 12), TasteTypeAsset.Strange, Color.Hex(0xFFF4A0)) { Descriptions = [Own.Lines.Lemon] },
        new("Cheese", Own.Cheese, Points((-0.64f, -0.36f), (0.64f, -0.36f), (0.64f, 0.32f), (-0.64f, 0)), TasteTypeAsset.Strange, Color.Hex(0xFFE48A))
            { Descriptions = [Own.Lines.Cheese], BiteSound = Own.SoftBite },
        new("IceLolly", Own.IceLolly, Points((-0.07f, -0.72f), (0.07f, -0.72f), (0.07f, -0.3f), (0.25f, -0.28f), (0.27f, 0.45f), (0.18f, 0.54f),
            (-0.18f, 0.54f), (-0.27f, 0.45f), (-0.25f, -0.28f), (-0.07f, -0.3f)), TasteTypeAsset.Cold, Color.Hex(0xFFD0DE))
            { Descriptions = [Own.Lines.IceLolly], BiteSound = Own.SoftBite },
        new("MilkGlass", Own.MilkGlass, Points((-0.32f, -0.56f), (0.32f, -0.56f), (0.38f, 0.5f), (-0.38f, 0.5f)), TasteTypeAsset.Cold, Color.White)
            { Kind = FoodTypeAsset.Drinkable, Descriptions = [Own.Lines.Milk], LiquidRange = new(-0.48f, 0.36f), BiteSound = Own.Sip },
        new("JuiceGlass", Own.JuiceGlass, Points((-0.36f, -0.46f), (0.36f, -0.46f), (0.4f, 0.42f), (-0.4f, 0.42f)), TasteTypeAsset.Tasty, Color.White)
            { Kind = FoodTypeAsset.Drinkable, Descriptions = [Own.Lines.Juice], LiquidRange = new(-0.38f, 0.28f), BiteSound = Own.Sip },
        new("CocoaMug", Own.CocoaMug, Points((-0.38f, -0.44f), (0.38f, -0.44f), (0.68f, -0.1f), (0.62f, 0.2f), (0.42f, 0.38f), (-0.42f, 0.38f)),
            TasteTypeAsset.Hot, Color.White) { Kind = FoodTypeAsset.Drinkable, Descriptions = [Own.Lines.Cocoa], LiquidRange = new(-0.36f, 0.24f), BiteSound = Own.Sip },
        new("Sock", Own.Sock, Points((-0.32f, 0.7f), (0.12f, 0.7f), (0.12f, -0.14f), (0.5f, -0.18f), (0.58f, -0.4f), (0.42f, -0.56f), (-0.2f, -0.6f),
            (-0.32f, -0.4f)), TasteTypeAsset.Disgusting, Color.White) { Kind = FoodTypeAsset.NotEatable, Descriptions = [Own.Lines.Sock] },
        new("ToyBlock", Own.ToyBlock, Points((-0.42f, -0.42f), (0.42f, -0.42f), (0.42f, 0.42f), (-0.42f, 0.42f)), TasteTypeAsset.Normal, Color.White)
            { Kind = FoodTypeAsset.NotEatable, Descriptions = [Own.Lines.ToyBlock] },
    ];

    /// <summary>The body on the bench for a recipe, built from the recipe alone, so that a bundle's food is made the same way.</summary>
    public static Template Template(Recipe recipe) => new(() =>
    {
        var look = recipe.Model.Build("Look").Scaled(recipe.Scale);
        var renderers = look.GetAllInChildren<MeshRenderer>(true);
        foreach (var renderer in renderers)
        {
            // The model's part names choose the material: Glass and Liquid are matched exactly,
            // and a part with another name is drawn as solid food. Renaming a part in a model
            // therefore changes its look without any error here.
            var part = renderer.Owner.Name;
            if (part == "Glass")
            {
                var glass = renderer.OwnMaterial();
                glass.Blend = Blend.Alpha;
                glass.Sides = Sides.Front;
                glass.Color = KitchenShaders.GlassTint;
                glass.Set("_Gloss", 0.8f);

                // Drawn after the bench behind it, which it lets show through.
                renderer.SortingOrder = KitchenRoom.BenchOrder + 10;
            }
            else if (part == "Liquid")
            {
                renderer.OwnMaterial().Shader = KitchenShaders.Liquid;
                renderer.OwnMaterial().Sides = Sides.Both;
                renderer.Properties.Set(KitchenShaders.LiquidRange, new Vector4(recipe.LiquidRange, 0, 0));
                renderer.Properties.Set("_Emission", new Color(0.12f, 0.12f, 0.14f));
            }
            else
            {
                renderer.OwnMaterial().Shader = KitchenShaders.Food;
                // Both sides until the food's cut-out first runs and leaves out a closed shape's inside: measuring the shape
                // here would cost every food made, also those that are only looked at and never shown.
                renderer.OwnMaterial().Sides = Sides.Both;
                // Eatable passes the same colour to Crumbs, so the inside shown by the shader and
                // the bits that fly off match.
                renderer.Properties.Set(KitchenShaders.InsideColor, recipe.Inside);
            }
        }
        // Scaled by hand because Scaled above applies to the look alone, while the collider and
        // the bite places belong to the item. At 1.3 the cheese's corner (0.64, 0.32) becomes
        // (0.832, 0.416).
        var outline = recipe.Outline.Select(point => point * recipe.Scale).ToArray();
        var sparkle = new ParticleEmitter
        {
            Sprites = [Own.Marks.Sparkle, Own.Marks.Crumb],
            Bursts = [new((8, 12))],
            Shape = EmitterShape.Circle(0.35f * recipe.Scale),
            Speed = (1.2f, 2.6f),
            Lifetime = (0.35f, 0.7f),
            Size = (0.1f, 0.22f),
            Spin = (-200, 200),
            SizeOverLife = Curve.Lines((0, 1), (1, 0)),
        };
        // Dividing by the sprite's own width makes the shadow 1.3 times the recipe's scale wide
        // whatever the picture's size, so 1.69 units at the default scale. The height factor is a
        // quarter of the width factor, which flattens it.
        var width = 1.3f * recipe.Scale / Art.Core.Marks.Shadow.Size.X;
        var shadow = Picture("Shadow", Art.Core.Marks.Shadow, -5).Scaled(width, width / 4).Giving(out SpriteRenderer shadowRenderer);
        var item = Group(recipe.Name, look, Group("Sparkle").With(sparkle).Sorted(EffectOrder - 10).Inactive(), shadow)
            .OnLayer(Layer)
            .Touchable2D(Polygon([.. outline.Select(point => (point.X, point.Y))]), friction: 0.7f, bounce: 0.15f)
            .Falling2D(mass: 1, drag: 0.3f).Draggable2D()
            .With(new AudioSource { Volume = 0.8f });
        // Made after the item because it points back at it. The constraint sits on the shadow,
        // which is a child of the item, and takes the bench's top as its surface; the consumable
        // gets the same instance below.
        var constraint = new LookAtConstraint { item = item, shadow = shadowRenderer, surfaceY = KitchenRoom.BenchTop };
        shadow.With(constraint);
        // Eatable and Drink also add parts to the item itself, so this must come after the item
        // has its collider and body. The fields set afterwards are the ones all three kinds have
        // in common.
        ConsumableObjectAsset consumable = recipe.Kind switch
        {
            FoodTypeAsset.Eatable => Eatable(item, recipe, outline),
            FoodTypeAsset.Drinkable => Drink(item, recipe, look, renderers),
            _ => new NonEatableObjectAsset(),
        };
        consumable.lookAtConstraint = constraint;
        consumable.tasteType = recipe.Taste;
        consumable.biteSound = recipe.BiteSound ?? Own.Bite;
        consumable.spawnParticleEffect = sparkle;
        consumable.speakerDescriptions = recipe.Descriptions;
        consumable.bounceSound = Own.Bump;
        consumable.dragonReactionAnimations = recipe.Reactions;
        consumable.dragonSecondaryReactionAnimations = recipe.SecondaryReactions;
        consumable.chanceOfTriggeringSecondaryReaction = recipe.SecondaryChance;
        consumable.Egg = recipe.Egg;
        item.With(consumable);
        // The main part tells when the item is out of view; a straw or a handle may leave it a moment sooner.
        renderers[0].Owner.With(new KitchenItemVisibility { item = consumable });
        return item;
    });

    /// <summary>
    /// Adds two bite places for each outline point, one at the point and one halfway to the next,
    /// so the apple's 16 points give 32 and the cheese's 4 give 8. More outline points mean more,
    /// closer bite places.
    /// </summary>
    static EatableObjectAsset Eatable(SceneObject item, Recipe recipe, Vector2[] outline)
    {
        // The places a bite can take: round the outline, a little outside it, so that a bite takes a round piece from the edge.
        var middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        // Diameter or radius is up to the sphere's own use of its scale; here it is 1.04 at the
        // default recipe scale and the same for all of a food's places.
        var size = 0.8f * recipe.Scale;
        var spheres = new List<CutOutSphereAsset>();
        for (var i = 0; i < outline.Length; i++)
        {
            var point = outline[i];
            // The remainder joins the last point back to the first, so the closing edge gets its
            // middle place too.
            var next = outline[(i + 1) % outline.Length];
            foreach (var at in new[] { point, (point + next) / 2 })
            {
                var outward = at - middle;
                // Pushes the place away from the average of the outline points, by 0.052 at the
                // default scale. Working from that middle makes the result independent of whether
                // the outline runs clockwise or not. A place almost on the middle has no usable
                // direction and stays put, since normalizing a zero vector gives no valid number.
                var place = at + (outward.Length() > 1e-4f ? Vector2.Normalize(outward) * 0.04f * recipe.Scale : Vector2.Zero);
                var sphere = new CutOutSphereAsset();
                // The number in the name is the count so far, so Bite0, Bite1 and so on match the
                // order of the list given to the cut-out effect.
                item.Child(Group($"Bite{spheres.Count}").At(place.X, place.Y, 0).Scaled(size).With(sphere).Inactive());
                spheres.Add(sphere);
            }
        }
        item.With(new CutOutEffectAsset { cutoutSpheres = [.. spheres] }, new PolyCollAdjuster());
        return new EatableObjectAsset { bitesRequired = recipe.Bites, biteParticles = Crumbs(recipe.Inside) };
    }

    /// <summary>
    /// Joins the liquid, the body and the look through two effects, then hands both effects to the
    /// drinkable object so that it can reach them.
    /// </summary>
    static DrinkableObjectAsset Drink(SceneObject item, Recipe recipe, SceneObject look, List<MeshRenderer> renderers)
    {
        // Uses the same part name as the material choice in Template. Find gives null when the
        // model has no such part, and the effect would then hold no renderer.
        var liquid = renderers.Find(renderer => renderer.Owner.Name == "Liquid");
        // Relies on Falling2D having been called on the item in Template.
        var body = item.Require<Body2D>();
        var effect = new LiquidEffectAsset { rend = liquid, liquidRigidBody = body };
        // Takes the look rather than the item, so the mesh is handed over apart from the body,
        // collider and shadow.
        var rotate = new RotateEffectAsset { meshContainer = look };
        item.With(effect, rotate);
        return new DrinkableObjectAsset
        {
            sipsRequired = recipe.Bites,
            liquidEffect = effect,
            rotateEffect = rotate,
            removeEmptyParticles = Drops,
            removeEmptyClip = Own.Empty,
        };
    }

    /// <summary>What flies off a bite, in the colour of the food's inside.</summary>
    public static Template Crumbs(Color color) => Bits("Crumbs", Own.Marks.Crumb, color, (0.08f, 0.18f));

    /// <summary>The last drops of an emptied glass, a little bigger than crumbs so that they read as drops.</summary>
    static Template Drops => Bits("Drops", Own.Marks.Drop, Color.White, (0.14f, 0.26f));

    /// <summary>
    /// Both crumbs and drops are one burst that starts when the object is enabled and is removed
    /// after 1 second. The longest particle lives 0.8 seconds, so a longer Lifetime needs a longer
    /// delay there or the bits vanish in mid-flight. They keep full size for 70% of their life and
    /// then shrink to nothing.
    /// </summary>
    static Template Bits(string name, Sprite bit, Color color, Spread size) => new(() => Group(name)
        .With(new ParticleEmitter
        {
            Sprites = [bit, Own.Marks.Sparkle],
            Palette = [color, Color.White],
            Bursts = [new((10, 14))],
            Shape = EmitterShape.Circle(0.2f),
            Speed = (1.5f, 3.5f),
            Lifetime = (0.4f, 0.8f),
            Size = size,
            Gravity = 3,
            Spin = (-300, 300),
            PlaysOnEnable = true,
            SizeOverLife = Curve.Lines((0, 1), (0.7f, 1), (1, 0)),
        })
        .Sorted(EffectOrder - 5)
        .With(new DestroyAfterSeconds { lifetime = 1 }));

    /// <summary>
    /// Keeps the given order, so the points must be listed round the edge without the lines
    /// crossing.
    /// </summary>
    public static Vector2[] Points(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>
    /// Walks counterclockwise from the right-hand end in equal angle steps. With 16 points a step
    /// is 22.5 degrees, so the apple's point 4 is its top, at (0, 0.52). The tilt is in degrees and
    /// turns the shape about its own centre.
    /// </summary>
    public static Vector2[] Ellipse(float x, float y, float rx, float ry, int count = 16, float tilt = 0)
    {
        var turn = tilt * MathF.PI / 180;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var angle = i * MathF.Tau / count;
            var (px, py) = (MathF.Cos(angle) * rx, MathF.Sin(angle) * ry);
            // Rotates first and shifts to the centre last; the other way round, a tilt would also
            // swing the centre about the origin. The lemon's first point, (0.6, 0), lands near
            // (0.587, 0.125) at 12 degrees.
            return new Vector2(x + px * MathF.Cos(turn) - py * MathF.Sin(turn), y + px * MathF.Sin(turn) + py * MathF.Cos(turn));
        })];
    }

    /// <summary>
    /// Two half circles of six points each, joined by straight sides, which gives a taper when the
    /// radii differ, as for the carrot. The two ends must not coincide, because the direction
    /// between them sets up both arcs.
    /// </summary>
    public static Vector2[] Capsule(Vector2 from, Vector2 to, float fromRadius, float toRadius)
    {
        var along = Vector2.Normalize(to - from);
        // The direction turned a quarter counterclockwise, so cosine and sine below work in the
        // capsule's own axes.
        var across = new Vector2(-along.Y, along.X);
        List<Vector2> points = [];
        // Goes from 90 to -90 degrees in steps of 36, round the outside of the far end.
        for (var i = 0; i <= 5; i++)
        {
            var angle = MathF.PI / 2 - i * MathF.PI / 5;
            points.Add(to + (along * MathF.Cos(angle) + across * MathF.Sin(angle)) * toRadius);
        }
        // Carries on from -90 to -270 degrees, round the outside of the near end, so the last
        // point meets the first along a straight side.
        for (var i = 0; i <= 5; i++)
        {
            var angle = -MathF.PI / 2 - i * MathF.PI / 5;
            points.Add(from + (along * MathF.Cos(angle) + across * MathF.Sin(angle)) * fromRadius);
        }
        return [.. points];
    }

    /// <summary>A thick curve: along one side of its middle line and back along the other.</summary>
    public static Vector2[] Arc((float X, float Y)[] line, float halfWidth)
    {
        var middle = line.Select(point => new Vector2(point.X, point.Y)).ToArray();
        // The sideways direction at a point, taken from its neighbours on both sides so that the
        // thickness follows the bend. The clamped indexes make the two end points use their one
        // neighbour, so the line needs at least two distinct points.
        Vector2 Across(int i)
        {
            var direction = Vector2.Normalize(middle[Math.Min(i + 1, middle.Length - 1)] - middle[Math.Max(i - 1, 0)]);
            return new Vector2(-direction.Y, direction.X);
        }
        // The second side is reversed so that the outline goes round instead of crossing itself;
        // five line points give ten outline points. The ends are narrowed to 0.6 of the half
        // width, so the banana's 0.14 becomes 0.084 there.
        return [.. middle.Select((point, i) => point + Across(i) * halfWidth * (i == 0 || i == middle.Length - 1 ? 0.6f : 1)),
            .. middle.Select((point, i) => point - Across(i) * halfWidth * (i == 0 || i == middle.Length - 1 ? 0.6f : 1)).Reverse()];
    }
}
