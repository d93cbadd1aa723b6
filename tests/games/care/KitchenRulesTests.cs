/*
 * Builds single kitchen components on small spawned objects, calls them directly and reads back
 * what they changed. The bite tests share one octagonal outline and cut it through a collider made
 * by the Item helper, and the reaction tests read an animator made by DragonAnimator. Frames or
 * seconds are run by hand wherever a result appears only after an update. Warnings and errors are
 * checked as results too, through the log that the test base collects.
 */
using Orvel.Kivo.Modules.Kitchen;
using Orvel.Kivo.Modules.Kitchen.Components;

namespace Kivolanda.Tests.Games;

/// <summary>The kitchen's rules without its scene: bites through the outline, the order of the food, the dragon's reactions, the seen food.</summary>
public sealed class KitchenRulesTests : EngineTest
{
    // A ring of eight points, radius 1, starting at the right and going round anticlockwise.
    static readonly Vector2[] ring = [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8)))];

    /// <summary>
    /// Points 3 and 4 lie about 0.39 from the sphere's centre and so inside its 0.5, while points 2
    /// and 5 are more than 1 away. Eight points less two, plus three for the bridge, make nine.
    /// </summary>
    [Fact]
    public void ABiteTakesThePointsInsideItsSphere_AndBridgesTheGapWithThreePointsOnASmallerCircle()
    {
        // The sphere (radius 0.5 at scale 1) sits on points 3 and 4, to the left.
        var (item, collider) = Item(ring);
        var sphere = Group("Sphere").At(-0.92f, 0.38f, 0).Spawn(item);
        item.Require<PolyCollAdjuster>().CalculateNewPolyCollFromActiveCutOut(sphere, collider);

        var points = collider.Points;
        Assert.Equal(9, points.Length);
        // The order matters as much as the count: points 0 to 2 keep their places, the bridge
        // fills 3 to 5, and the old points 5 to 7 move up by one.
        Assert.Equal(ring[..3], points[..3]);
        Assert.Equal(ring[5..], points[6..]);
        foreach (var bridge in points[3..6])
        {
            Assert.Equal(0.4f, Vector2.Distance(bridge, new Vector2(-0.92f, 0.38f)), 3);
        }
    }

    [Fact]
    public void ABiteAcrossTheStartOfTheOutline_WrapsRoundIt()
    {
        // Points 7 and 0 lie inside: the bridge goes in before point 1.
        var (item, collider) = Item(ring);
        // This is the first bite mirrored through the centre, so it removes the last and the first
        // element of the array. The six survivors, 1 to 6, then follow the bridge at index 3, and
        // the outline still runs the same way round.
        var sphere = Group("Sphere").At(0.92f, -0.38f, 0).Spawn(item);
        item.Require<PolyCollAdjuster>().CalculateNewPolyCollFromActiveCutOut(sphere, collider);

        var points = collider.Points;
        Assert.Equal(9, points.Length);
        Assert.Equal(ring[1..7], points[3..]);
    }

    [Theory]
    [InlineData(5, 0, 0, false)]
    [InlineData(0, 0, 0, true)]
    public void ABiteThatMissesOrSwallowsTheOutline_LeavesIt(float x, float y, float z, bool expectError)
    {
        var (item, collider) = Item(ring);
        // At scale 1 the sphere at (5, 0) is 4 away from its nearest point and touches nothing. At
        // scale 10 its radius is 5 and the whole ring lies inside, which would leave no point to
        // bridge between, so that case also reports an error.
        var sphere = Group("Sphere").At(x, y, z).Scaled(expectError ? 10 : 1).Spawn(item);
        item.Require<PolyCollAdjuster>().CalculateNewPolyCollFromActiveCutOut(sphere, collider);

        Assert.Equal(ring, collider.Points);
        Assert.Equal(expectError ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void AFoodComesBackFromThePoolWithTheOutlineItHadBeforeItsFirstBite()
    {
        var (item, collider) = Item(ring);
        // The spheres start switched off as children of the item, each over a different pair of
        // outline points, so each bite position has one clearly nearest sphere.
        var spheres = new[] { new Vector3(-0.92f, 0.38f, 0), new Vector3(0.92f, -0.38f, 0) }
            .Select((at, i) => Group($"Bite{i}").At(at).Inactive().With(new CutOutSphereAsset()).Spawn(item).Require<CutOutSphereAsset>()).ToArray();
        var effect = item.Add(new CutOutEffectAsset { cutoutSpheres = spheres });

        effect.EnableClosestCutoutSphere(new Vector3(-1, 0.4f, 0));
        effect.EnableClosestCutoutSphere(new Vector3(1, -0.4f, 0));
        // Only the latest bite's sphere stays on, but the outline keeps both cuts: 8 points become
        // 9 with the first bite and 10 with the second.
        Assert.True(spheres[1].Owner.ActiveSelf);
        Assert.False(spheres[0].Owner.ActiveSelf);
        Assert.Equal(10, collider.Points.Length);

        // Going back just one bite would leave nine points here, so the outline to restore must be
        // the one from before the first cut.
        effect.Reset();
        Assert.Equal(ring, collider.Points);
        Assert.All(spheres, sphere => Assert.False(sphere.Owner.ActiveSelf));
    }

    [Fact]
    public void AWholeFoodLeavesOutItsHiddenInside_UntilABiteShowsIt_AndGetsItBackWhenTheBiteGoes()
    {
        // Foods without a cut-out effect give null, which OfType drops. The mesh test then keeps
        // just those bodies whose mesh reports itself as enclosing.
        var bodies = KitchenFoods.BuiltIn.GetFoodItems()
            .Select(food => food.itemTemplate!.Instantiate().Get<CutOutEffectAsset>())
            .OfType<CutOutEffectAsset>()
            .Where(effect => effect.rend is MeshRenderer { Mesh: { } mesh } && mesh.Encloses(0))
            .ToList();
        // Assert.All passes on an empty list, so without this line the test would prove nothing if
        // no food matched the filter.
        Assert.NotEmpty(bodies);
        RunFrames();
        Assert.All(bodies, effect => Assert.Equal(Sides.Front, effect.rend!.Material.Sides));

        var bitten = bodies[0];
        bitten.EnableClosestCutoutSphere(bitten.Owner.Position);
        // The material is read only after a frame has run, both here and after the reset.
        RunFrames();
        Assert.Equal(Sides.Both, bitten.rend!.Material.Sides);
        bitten.Reset();
        RunFrames();
        Assert.Equal(Sides.Front, bitten.rend.Material.Sides);
    }

    [Fact]
    public void TheNewestEggsFoodComesThird_AndTheOtherUnseenFoodFirst()
    {
        // A and E are the unseen ones and C the newest. E comes forward and B ends in E's old
        // place, so the ordinary items needn't keep their order among themselves.
        List<string> food = ["A", "B", "C", "D", "E"];
        FoodRepository.MoveSpecialItemsForward(food, item => item == "C", item => item is "A" or "E");
        Assert.Equal(["A", "E", "C", "D", "B"], food);

        // With two items there is no third place, so the newest goes to the last one instead of
        // past the end of the list.
        List<string> two = ["X", "Y"];
        FoodRepository.MoveSpecialItemsForward(two, item => item == "X", _ => false);
        Assert.Equal(["Y", "X"], two);

        List<string> plain = ["P", "Q", "R", "S"];
        FoodRepository.MoveSpecialItemsForward(plain, _ => false, _ => false);
        Assert.Equal(["P", "Q", "R", "S"], plain);
    }

    [Fact]
    public void EveryThirdToFifthReactionIsTheOddOne()
    {
        var animator = DragonAnimator();
        // A counter of 2 lets two bites through with their own taste, and the third gets the odd
        // one. The counter is then drawn anew from 2 to 4, which puts the next odd reaction on the
        // third to fifth bite after it.
        var reaction = new EatFoodReaction(animator) { oddCounter = 2 };
        List<int> tastes = [];
        for (var bite = 0; bite < 3; bite++)
        {
            reaction.UpdateReaction((int)TasteTypeAsset.Hot);
            tastes.Add(animator.GetInt(KitchenDragonAnimationProperties.TASTE_TYPE));
        }
        Assert.Equal([2, 2, EatFoodReaction.ODD_FOOD_TYPE], tastes);
        Assert.InRange(reaction.oddCounter, 2, 4);
    }

    [Fact]
    public void TheDragonCommentsOnNoTwoThrowsRunning_AndSurelyOnTheSixthAfterItsLast()
    {
        var animator = DragonAnimator();
        var reaction = new FoodThrownReaction(animator);
        List<int> reactedAt = [];
        // The gap between comments may vary, so the test makes many throws and checks the rule on
        // all the gaps instead of expecting fixed positions.
        for (var throwing = 1; throwing <= 40; throwing++)
        {
            reaction.React(TasteTypeAsset.Normal);
            if (reaction.reacted)
            {
                reactedAt.Add(throwing);
            }
        }
        Assert.NotEmpty(reactedAt);
        // Zipping the list with itself shifted by one pairs each comment with the next: comments
        // at 2, 5 and 11 would give gaps of 3 and 6. A gap of 1 would mean two throws running.
        Assert.All(reactedAt.Zip(reactedAt.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2, 6));
    }

    [Fact]
    public void TheSeenFoodIsKeptAcrossRuns_AndForgottenWhenNoRecentEggBringsItAnyMore()
    {
        // The stored text must be in place before the spawn, because the store is expected to hold
        // it straight afterwards. Apple is there twice to show that duplicates survive loading.
        Preferences.SetString(ConsumablesNotSeenDataHandler.PREFS_KEY, """{"Items":["Apple","Pear","Apple"]}""");
        var store = Spawn(new ConsumablesNotSeenDataHandler());
        Assert.Equal(["Apple", "Pear", "Apple"], store.Seen);

        store.MarkHasBeenSeen("Apple");
        // Marking a food that is already seen adds no further entry.
        Assert.Equal(3, store.Seen.Count);

        var apple = Group("Apple").With(new NonEatableObjectAsset()).Require<ConsumableObjectAsset>();
        var plum = Group("Plum").With(new NonEatableObjectAsset()).Require<ConsumableObjectAsset>();
        // A food in the seen list can't become unseen again, so adding Apple changes nothing,
        // while Plum is new and does count as unseen.
        store.AddHasNotBeenSeen(apple);
        store.AddHasNotBeenSeen(plum);
        Assert.False(store.HasNotBeenSeen("Apple"));
        Assert.True(store.HasNotBeenSeen("Plum"));

        store.RemoveConsumablesNotInList([apple]);
        // Pear goes because it isn't in the given list, and both Apple entries stay. The result is
        // read from the preferences, which shows that the removal also saves.
        Assert.Equal("""{"Items":["Apple","Apple"]}""", Preferences.GetString(ConsumablesNotSeenDataHandler.PREFS_KEY));
    }

    [Fact]
    public void AStoredListThatCannotBeRead_LeavesTheSeenFoodEmpty()
    {
        // A damaged list costs the player only the memory of seen food: loading logs a warning and
        // goes on with an empty list.
        Preferences.SetString(ConsumablesNotSeenDataHandler.PREFS_KEY, "{not json");
        var store = Spawn(new ConsumablesNotSeenDataHandler());
        Assert.Empty(store.Seen);
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("Failed to load or parse the consumables values."));
    }

    [Fact]
    public void ADrinkFallsASipAtATime_AndIsUsedUpAMomentAfterTheLast()
    {
        var glass = Group("Glass").With(new SpriteRenderer(), out var renderer).Spawn();
        var liquid = glass.Add(new LiquidEffectAsset { rend = renderer });
        var done = 0;
        // The arguments are the sips left and the sips in a full glass, so 1 of 2 brings the level
        // to 0.5.
        liquid.SetLiquidLevel(1, 2, () => done++);
        RunSeconds(0.2f);
        Assert.Equal(0.5f, liquid.Level, 2);
        RunFrames(2);
        Assert.Equal(1, done);

        liquid.SetLiquidLevel(0, 2, () => done++);
        RunSeconds(0.2f);
        Assert.Equal(0, liquid.Level, 2);
        // The glass is already empty here, yet the callback is still held back. It comes within
        // the next quarter of a second, unlike after the earlier sip, where two frames were
        // enough.
        Assert.Equal(1, done);
        RunSeconds(0.25f);
        Assert.Equal(2, done);
    }

    [Fact]
    public void FoodComesBackWhereTheBenchIsEmptiest_TheFirstPlaceWhenAllIsEaten()
    {
        var repository = Spawn(new FoodRepository { foodConfig = new FoodConfigAsset() });
        var places = new[] { -4f, 0, 4 }.Select(x => Group($"Place{x}").At(x, 0, 0).With(new FoodSpawnPoint(), new AudioSource())
            .With(new FoodGenerator { foodRepository = repository }, out var generator).Spawn().Require<FoodGenerator>()).ToList();
        // The search needs only the generators and the food in play, so the other required members
        // are null.
        var controller = new KitchenGameController
        {
            foodGenerators = places,
            foodRepository = repository,
            dragonController = null!,
            celebration = null!,
            kitchenTouchManager = null!,
            genericTouchManager = null!,
        };
        Assert.Same(places[0], controller.FindFoodGeneratorWithNoFood());

        repository.consumablesInPlay.Add(Group("Left").At(-4, 0, 0).With(new NonEatableObjectAsset()).Require<ConsumableObjectAsset>());
        repository.consumablesInPlay.Add(Group("Middle").At(0.5f, 0, 0).With(new NonEatableObjectAsset()).Require<ConsumableObjectAsset>());
        // The nearest food is 0 away from the first place, 0.5 from the second and 3.5 from the
        // third, so the third is the emptiest.
        Assert.Same(places[2], controller.FindFoodGeneratorWithNoFood());
    }

    [Fact]
    public void AnEggFoodWithoutATemplateOrWithoutAFoodOnIt_FailsItsCheck()
    {
        Assert.False(new FoodItemAsset { name = "Nothing" }.ValidateAssetIntegrity());
        Assert.False(new FoodItemAsset { name = "Stone", itemTemplate = new Template(() => Group("Stone")) }.ValidateAssetIntegrity());
        Assert.Equal(2, Logged.Count(entry => entry.Kind == LogKind.Warning && entry.Text.StartsWith("[FoodItemAsset] ", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFoodWithoutItsSoundBodyOrJoint_FailsItsCheck_InsteadOfFailingWhenItIsPutOut()
    {
        var bare = new FoodItemAsset { name = "Bare", itemTemplate = new Template(() => Group("Bare").With(new NonEatableObjectAsset())) };
        Assert.False(bare.ValidateAssetIntegrity());
        foreach (var part in new[] { "audioSource", "rigidbody2D", "targetJoint" })
        {
            Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Text == $"[ConsumableObject] {part} is missing. Asset: Bare");
        }
        // The bare food's warnings would otherwise trip the last check, which wants no missing
        // part among the built-in foods.
        Logged.Clear();
        Assert.All(KitchenFoods.BuiltIn.GetFoodItems(), food => Assert.True(food.Consumable!.ValidateAssetIntegrity(), food.name));
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains(" is missing. Asset: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives an item whose touch collider has exactly the given outline, together with that
    /// collider, so a test can compare its points before and after a bite.
    /// </summary>
    static (SceneObject Item, Collider2D Collider) Item(Vector2[] outline)
    {
        var item = Group("Item").Touchable2D(Polygon([.. outline.Select(point => (point.X, point.Y))])).With(new PolyCollAdjuster()).Spawn();
        return (item, item.Require<Collider2D>());
    }

    /// <summary>
    /// The graph declares the parameters and triggers for the reactions under test and has a single
    /// looping state. Two frames run before the animator is handed over.
    /// </summary>
    static Animator DragonAnimator()
    {
        var animator = new Animator
        {
            Graph = AnimatorGraph.Named("Taster").Ints("TasteType").Bools("GotFood")
            .Triggers(FoodThrownReaction.THROW_GOOD_FOOD_REACTION, FoodThrownReaction.THROW_BAD_FOOD_REACTION)
            .State(Clip.Named("Idle").Looping(1)).Build()
        };
        Group("Dragon").With(animator).Spawn();
        RunFrames(2);
        return animator;
    }
}
