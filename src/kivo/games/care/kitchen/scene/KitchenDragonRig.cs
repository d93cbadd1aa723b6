/*
 * Builds the dragon's animation graph and the scene object that uses it. Graph is made once from
 * the parameters, states and transitions added by the methods that BuildGraph calls; Create puts
 * the model together and connects its components, several of which share the dragon's animator.
 * Idling is the hub: food leads to a bite or a sip, then to a taste, perhaps to a follow-up, and
 * back, while other triggers lead to single reactions. The Full flag can cut these short and leads
 * to a separate full-belly loop.
 */
using static Orvel.Kivo.Modules.Kitchen.KitchenDragonClips;
using Own = Orvel.Kivo.Art.Games.Care.Kitchen;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The dragon behind the bench: its graph of bites and tastes, the trigger at its mouth, its head that follows held food.</summary>
static class KitchenDragonRig
{
    public const float Size = 2.3f;
    public const string TouchLayer = "KitchenDragon";

    const string FoodAvailable = "FoodAvailable", GotFood = "GotFood", FoodConsumed = "FoodConsumed", RefuseFlag = "Refuse", Full = "Full";
    const string Taste = "TasteType", FoodType = "FoodType", Secondary = "FoodSecondaryReactionSelection";
    const string Reacting = "ReactingToEnvironment", ReactionType = "EnvironmentReactionType", ReactTrigger = "ReactToEnvironmentTrigger";
    const string NewFood = "New Food Received", NewFoodType = "New Food Reaction Type", NewFoodTrigger = "New Food Appear Trigger";
    const string Annoyed = "AnnoyedCounter", AnnoyedVariation = "AnnoyedVariation", Inactive = "InactiveCounter";
    /// <summary>
    /// Idling, Biting, Sipping, FullState and FullLoop must equal the names given to the clips
    /// Idle, Bite, Sip, Full and FullIdle, as those states are named after their clips. FullState
    /// has the same text as the parameter Full, but one names a state and the other a flag.
    /// </summary>
    const string Idling = "Idle", Biting = "Bite", Sipping = "Sip", FullState = "Full", FullLoop = "FullIdle", Look = "EnvironmentGlance";

    /// <summary>
    /// Holds functions rather than clips, so filling this table does not build the animations; they
    /// are built when the graph asks for them.
    /// </summary>
    static readonly (TasteTypeAsset Taste, Func<Clip> Clip)[] tastes =
    [
        (TasteTypeAsset.Normal, () => Normal), (TasteTypeAsset.Tasty, () => Tasty), (TasteTypeAsset.Hot, () => Hot),
        (TasteTypeAsset.Disgusting, () => Disgusting), (TasteTypeAsset.Strange, () => Strange), (TasteTypeAsset.Cold, () => Cold),
    ];

    /// <summary>
    /// Read twice: Tasting makes a state from each entry, and AfterReaction makes a transition into
    /// it. A type offered in followUps but absent here would have no way in, and the taste would
    /// end in idling.
    /// </summary>
    static readonly (FoodSecondaryReactionTypes Type, Func<Clip> Clip)[] secondaries =
    [
        (FoodSecondaryReactionTypes.ConfirmLike, () => ConfirmLike), (FoodSecondaryReactionTypes.ConfirmDislike, () => ConfirmDislike),
        (FoodSecondaryReactionTypes.ConfirmStrong, () => ConfirmStrong), (FoodSecondaryReactionTypes.ShakeHead, () => ShakeHead),
        (FoodSecondaryReactionTypes.Skeptical, () => Skeptical), (FoodSecondaryReactionTypes.LookAtBack, () => LookAtBack),
        (FoodSecondaryReactionTypes.OopsHandOnMouth, () => OopsHandOnMouth), (FoodSecondaryReactionTypes.OopsArmsToTheSide, () => OopsArmsToTheSide),
    ];

    // What each taste may be followed by, and how often.
    static readonly Dictionary<TasteTypeAsset, (int Chance, FoodSecondaryReactionTypes[] Types)> followUps = new()
    {
        [TasteTypeAsset.Normal] = (30, [FoodSecondaryReactionTypes.ConfirmLike, FoodSecondaryReactionTypes.LookAtBack]),
        [TasteTypeAsset.Tasty] = (50, [FoodSecondaryReactionTypes.ConfirmStrong, FoodSecondaryReactionTypes.ConfirmLike]),
        [TasteTypeAsset.Hot] = (40, [FoodSecondaryReactionTypes.OopsHandOnMouth, FoodSecondaryReactionTypes.OopsArmsToTheSide]),
        [TasteTypeAsset.Disgusting] = (50, [FoodSecondaryReactionTypes.ShakeHead, FoodSecondaryReactionTypes.ConfirmDislike]),
        [TasteTypeAsset.Strange] = (50, [FoodSecondaryReactionTypes.Skeptical, FoodSecondaryReactionTypes.LookAtBack]),
        [TasteTypeAsset.Cold] = (30, [FoodSecondaryReactionTypes.OopsArmsToTheSide, FoodSecondaryReactionTypes.ShakeHead]),
    };

    /// <summary>
    /// Cached, so every dragon that Create makes uses the same graph.
    /// </summary>
    public static AnimatorGraph Graph => field ??= BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        // Parameters opens the builder that the other steps extend, so it comes first. Transitions
        // name their targets as text, so Waiting can point to states that later steps add; Build
        // has to come after those steps.
        var graph = Parameters();
        Waiting(graph);
        Eating(graph);
        Tasting(graph);
        Reactions(graph);
        Tapped(graph);
        Glancing(graph);
        Filling(graph);
        return graph.WithDragonLayers(looksWhile: "ExternalHeadControlRequested", looksUnless: "InternalHeadControlRequested").Build()
            .WithClips((KitchenDragonAnimationProperties.CUSTOM_DRAGON_REACTION_ANIMATION_NAME, Tasty),
                (KitchenDragonAnimationProperties.CUSTOM_DRAGON_SECONDARY_REACTION_ANIMATION_NAME, ConfirmStrong));
    }

    static GraphBuilder Parameters() =>
        AnimatorGraph.Named("KitchenDragon")
            .Bools(FoodAvailable, GotFood, FoodConsumed, RefuseFlag, Full, "ExternalHeadControlRequested", "InternalHeadControlRequested",
                "ClothesOnTorso", "AnimationOverrideWithNoClothesOnTorso", Reacting, NewFood)
            .Int(Taste).Int(FoodType).Int(Secondary, -1).Ints(Annoyed, AnnoyedVariation, Inactive, ReactionType, NewFoodType)
            .Floats("TapHeadVariation", "TapBodyVariation", "EnvironmentPositionX", "EnvironmentPositionY")
            .Triggers("ResetTrigger", "TapHeadTrigger", "TapBodyTrigger", "TapBodyReactionTrigger", "TapHeadReactionTrigger", ReactTrigger,
                NewFoodTrigger, FoodThrownReaction.THROW_GOOD_FOOD_REACTION, FoodThrownReaction.THROW_BAD_FOOD_REACTION)
            .EachStateWith(() => new KitchenHeadControlStateMachineBehaviour());

    /// <summary>Idle, from where food, a new food, a thrown food, the kitchen and a finger lead to their states.</summary>
    static void Waiting(GraphBuilder graph)
    {
        // Clearing GotFood and FoodConsumed on entry keeps the result of one bite from steering
        // the next. The order of exits matters: a narrower condition stands before the wider one
        // it overlaps. With food available and not refused, FoodType 1 matches both Sip and Bite,
        // and Sip is listed first; FoodType 0 matches Bite alone. AnnoyedStomp precedes AnnoyedTap
        // in the same way, for variation 0. The counters are integers, so 3.5 is first passed at
        // 4.
        graph.State(Idle).With(() => new ChangeBoolBehaviour(GotFood, false, runOnEnter: true))
            .With(() => new ChangeBoolBehaviour(FoodConsumed, false, runOnEnter: true))
            .OrFull()
            .To(Sipping, When.True(FoodAvailable) & When.False(RefuseFlag) & When.Equal(FoodType, (int)FoodTypeAsset.Drinkable), 0.12f)
            .To(Biting, When.True(FoodAvailable) & When.False(RefuseFlag), 0.12f)
            .To(Refuse.Name, When.True(FoodAvailable) & When.True(RefuseFlag), 0.15f)
            .To(NewFoodWow.Name, When.Trigger(NewFoodTrigger) & When.Equal(NewFoodType, 0), 0.2f)
            .To(NewFoodJump.Name, When.Trigger(NewFoodTrigger) & When.Equal(NewFoodType, 1), 0.2f)
            .To(ThrowGood.Name, When.Trigger(FoodThrownReaction.THROW_GOOD_FOOD_REACTION), 0.2f)
            .To(ThrowBad.Name, When.Trigger(FoodThrownReaction.THROW_BAD_FOOD_REACTION), 0.2f)
            .To(Look, When.True(Reacting), 0.2f)
            .To(SniffCooking.Name, When.Trigger(ReactTrigger) & When.Equal(ReactionType, (int)EnvironmentEventTypes.TurnOn), 0.2f)
            .To(PotOff.Name, When.Trigger(ReactTrigger) & When.Equal(ReactionType, (int)EnvironmentEventTypes.TurnOff), 0.2f)
            .To(Shiver.Name, When.Trigger(ReactTrigger) & When.Equal(ReactionType, (int)EnvironmentEventTypes.Cold), 0.2f)
            .To(Amused.Name, When.Trigger(ReactTrigger) & When.Equal(ReactionType, (int)EnvironmentEventTypes.Happening), 0.2f)
            .To(DragonClips.ScratchHead.Name, When.Trigger(ReactTrigger) & When.Equal(ReactionType, KitchenDragonReactToEnvironment.SCRATCH_HEAD_ANIMATION_INDEX), 0.2f)
            .To("Tap Head", When.Trigger("TapHeadTrigger"), 0.06f)
            .To("Tap Body", When.Trigger("TapBodyTrigger"), 0.06f)
            .To(DragonClips.ShakeOff.Name, When.Trigger("TapHeadReactionTrigger"), 0.1f)
            .To(DragonClips.Giggle.Name, When.Trigger("TapBodyReactionTrigger"), 0.1f)
            .To(AnnoyedStomp.Name, When.Above(Annoyed, 3.5f) & When.Equal(AnnoyedVariation, 0), 0.2f)
            .To(AnnoyedTap.Name, When.Above(Annoyed, 3.5f), 0.2f)
            .To(Restless.Name, When.Above(Inactive, 3.5f), 0.25f);
    }

    /// <summary>A bite or a sip, then the taste of what it found.</summary>
    static void Eating(GraphBuilder graph)
    {
        // A bite that found nothing leaves the dragon waiting, a little more annoyed.
        foreach (var clip in new[] { Bite, Sip })
        {
            // The calls below attach to the state added last, so no other State call may come
            // between them. Then adds an exit that waits for the given point or the end of the
            // state, while To can cut in as soon as its condition holds.
            graph.State(clip);
            foreach (var (taste, _) in tastes)
            {
                // GotFood has to be checked as well as the taste: TasteTypeAsset.Normal is 0, so
                // the integer alone cannot tell a bite that found nothing from normal food.
                graph.Then(TasteState(taste), When.True(GotFood) & When.Equal(Taste, (int)taste), 0.1f, at: 0.85f);
            }
            graph.Then(Odd.Name, When.True(GotFood) & When.Equal(Taste, EatFoodReaction.ODD_FOOD_TYPE), 0.1f, at: 0.85f)
                .Then("CustomReaction", When.True(GotFood) & When.Equal(Taste, KitchenDragonAnimationProperties.CUSTOM_REACTION_INDEX), 0.1f, at: 0.85f)
                .Then(Idling, When.False(GotFood), 0.2f)
                .OrFull();
        }
    }

    /// <summary>Each taste, and what may follow it.</summary>
    static void Tasting(GraphBuilder graph)
    {
        foreach (var (taste, clip) in tastes)
        {
            // A taste without an entry in followUps throws here, so a new taste needs a row in
            // both tables.
            var (chance, types) = followUps[taste];
            graph.State(TasteState(taste), clip()).Tagged(KitchenHeadControlStateMachineBehaviour.Tag)
                .With(() => new ChanceSecondaryFoodReactionBehaviour(chance, types));
            AfterReaction(graph);
        }
        // Has no chance behaviour, unlike the tastes above, but gets the same exits, so a
        // follow-up can still play if Secondary holds its value.
        graph.State(Odd).Tagged(KitchenHeadControlStateMachineBehaviour.Tag);
        AfterReaction(graph);
        graph.State("CustomReaction", Clip.Slot(KitchenDragonAnimationProperties.CUSTOM_DRAGON_REACTION_ANIMATION_NAME))
            .Tagged(KitchenHeadControlStateMachineBehaviour.Tag);
        AfterReaction(graph);
        foreach (var (type, clip) in secondaries)
        {
            graph.State(clip()).With<ResetSecondaryFoodReactionBehaviour>().BackToIdle();
        }
        graph.State("CustomSecondaryReaction", Clip.Slot(KitchenDragonAnimationProperties.CUSTOM_DRAGON_SECONDARY_REACTION_ANIMATION_NAME))
            .With<ResetSecondaryFoodReactionBehaviour>().BackToIdle();
    }

    /// <summary>The one-off reactions, which go back to idling at their end.</summary>
    static void Reactions(GraphBuilder graph)
    {
        foreach (var clip in new[] { Refuse, ThrowGood, ThrowBad, Restless, SniffCooking, PotOff, Shiver, Amused, DragonClips.ShakeOff, DragonClips.Giggle })
        {
            graph.State(clip).BackToIdle();
            // The comparison works because the property returns the one cached clip.
            if (clip == Restless)
            {
                // Still attaches to Restless, the state added last. Without the reset the counter
                // would stay above 3.5, and idling would lead straight back here.
                graph.With(() => new SetIntegerBehaviour(Inactive, 0, runOnEnter: false));
            }
        }
        graph.State(DragonClips.ScratchHead).Tagged(KitchenHeadControlStateMachineBehaviour.Tag).BackToIdle();
        foreach (var clip in new[] { AnnoyedStomp, AnnoyedTap })
        {
            graph.State(clip).With(() => new AnnoyedIntegerBehaviour(AnnoyedVariation, 0, 1)).BackToIdle();
        }
        foreach (var clip in new[] { NewFoodWow, NewFoodJump })
        {
            graph.State(clip).With<ResetNewFoodReceivedPropertyStateMachineBehaviour>().BackToIdle();
        }
    }

    /// <summary>A poke on the head or the body.</summary>
    static void Tapped(GraphBuilder graph)
    {
        graph.State("Tap Head", Pokes("TapHeadVariation", DragonBodyPart.Head)).BackToIdle(fade: null);
        graph.State("Tap Body", Pokes("TapBodyVariation", DragonBodyPart.Body)).BackToIdle(fade: null);
    }

    /// <summary>A look at what happens in the kitchen, which may lead on to a reaction.</summary>
    static void Glancing(GraphBuilder graph)
    {
        // One glance is made for each place, so positions shared by several events are reduced by
        // Distinct. A place at (0.5, 1) gives a clip with the head turned by -20 and bowed by -22,
        // and the eyes at -0.4 and 0.8. The state also clears Reacting, the flag that led here;
        // left true, it would make idling start the glance again.
        graph.State(Look, BlendTree.Over("EnvironmentPositionX", "EnvironmentPositionY",
                [.. KitchenDragonReactToEnvironment.eventLocationBlendTreePosition.Values.Distinct().Select(p => (p.X, p.Y, (Motion)Glance(p.X, p.Y)))]))
            .Tagged(KitchenHeadControlStateMachineBehaviour.Tag)
            .With(() => new ChangeBoolBehaviour(Reacting, false))
            .With(() => new KitchenDragonTriggerReactionOnEventTypes(EnvironmentEventTypes.Cold, EnvironmentEventTypes.TurnOn, EnvironmentEventTypes.TurnOff,
                EnvironmentEventTypes.Happening))
            .BackToIdle();
    }

    /// <summary>Full from wherever the dragon was; it leaves the state only through its outro.</summary>
    static void Filling(GraphBuilder graph)
    {
        // The clip is written with its class name because Full alone means the parameter here.
        // FromAny reaches this state without an exit from the state before it, and it asks for the
        // flag as well as the trigger, so a ResetTrigger does not fill a dragon that is not full.
        graph.State(KitchenDragonClips.Full).FromAny(When.Trigger("ResetTrigger") & When.True(Full), 0.25f)
            .With<DragonIgnoreClothesOffsetBehaviour>().With<KitchenDragonTriggerOutroBehaviour>()
            .Then(FullLoop, fade: 0.3f).To(Idling, When.False(Full), 0.3f);
        graph.State(FullIdle).To(Idling, When.False(Full), 0.3f);
    }

    /// <summary>Back to idling at the end of the state, and to fullness as soon as the dragon is full.</summary>
    static GraphBuilder BackToIdle(this GraphBuilder graph, float? fade = 0.2f) => graph.Then(Idling, fade: fade).OrFull();

    /// <summary>
    /// Added with To, so it interrupts the state instead of waiting for its end.
    /// </summary>
    static GraphBuilder OrFull(this GraphBuilder graph) => graph.To(FullState, When.True(Full), 0.2f);

    /// <summary>
    /// The state and the transitions into it both get their name here, for example TasteHot, so the
    /// two cannot drift apart.
    /// </summary>
    static string TasteState(TasteTypeAsset taste) => $"Taste{taste}";

    /// <summary>
    /// Works on the state added last. The follow-ups are listed before the exit to idling, which
    /// has no condition and would otherwise compete with them at the end of the taste. If Secondary
    /// equals the value of ShakeHead, the dragon goes on to that clip; if it matches no follow-up,
    /// it idles.
    /// </summary>
    static void AfterReaction(GraphBuilder graph)
    {
        foreach (var (type, clip) in secondaries)
        {
            graph.Then(clip().Name, When.Equal(Secondary, (int)type), 0.2f);
        }
        graph.Then("CustomSecondaryReaction", When.Equal(Secondary, KitchenDragonAnimationProperties.CUSTOM_SECONDARY_REACTION_INDEX), 0.2f)
            .To(FullState, When.True(Full), 0.2f)
            .Then(Idling, fade: 0.2f);
    }

    /// <summary>
    /// Variation 0 plays the poke made with -1 and variation 1 the one made with 1; values between
    /// them mix the two.
    /// </summary>
    static BlendTree Pokes(string variation, DragonBodyPart part) =>
        BlendTree.Along(variation, (0, DragonClips.Poked(part, -1)), (1, DragonClips.Poked(part, 1)));

    /// <summary>
    /// The order follows the dependencies: head tracking needs the animation component,
    /// KitchenDragon needs both, and the food detector needs KitchenDragon. The caller gets the
    /// root object back and the parts as out parameters.
    /// </summary>
    public static SceneObject Create(out KitchenDragon kitchenDragon, out KitchenDragonAnimation animation, out SceneDragon dragon)
    {
        dragon = new SceneDragon(Graph, "KitchenDragon", small: true).WithTapZones(multiTouch: true, layer: TouchLayer);
        var model = dragon.Model;
        // Attached to the jaw, so it moves as the mouth opens, while the food detector below hangs
        // on the head and is not moved by the jaw.
        var mouth = dragon.Attach(DragonBones.Jaw, Group("BitOrigin").At(0, 1.86f, 0.85f));
        animation = model.Add(new KitchenDragonAnimation
        {
            dragonAnimator = dragon.Animator,
            dragonVoiceAudioSource = dragon.VoiceSource,
            dragonSoundEffectAudioSource = dragon.EffectSource,
            bitOrigin = mouth,
            standardChewingSounds = [Own.Chew1, Own.Chew2],
            drumStomachSound = Own.BellyDrum,
            clapHandSound = Art.Character.ClapHands,
        });
        var head = dragon.AddHeadTracking(animation);
        model.Add(new KitchenDragonReactToEnvironment { dragonAnimator = dragon.Animator });
        model.Add(new KitchenDragonInactiveAnimation { dragonAnimator = dragon.Animator });
        model.Add(new KitchenDragonTapAnimation { dragonAnimator = dragon.Animator, soundEffectAudioSource = dragon.EffectSource, tapClip = Own.Poke });
        model.Add(new KitchenDragonEffects { effects = MouthEffects(dragon) });
        kitchenDragon = dragon.Root.Add(new KitchenDragon { dragonAnimation = animation, dragonHead = head, garmentHandler = dragon.Garments });

        // The trigger is flat, in the plane of the food, and follows the head; its size is the reach of a bite.
        dragon.Attach(DragonBones.Head, Group("FoodDetector").At(0, 1.82f, 0.6f).TriggerZone(Circle(0.32f)).OnLayer(KitchenRoom.MouthLayer)
            .With(new KitchenDragonFoodDetector { dragonController = kitchenDragon }));
        return dragon.Root;
    }

    /// <summary>
    /// Makes one emitter for each effect name and attaches it to the head. The returned keys are
    /// the words that the clips pass to TasteEffectAnimHook, so a name changed here has to change
    /// in KitchenDragonClips as well.
    /// </summary>
    static Dictionary<string, ParticleEmitter> MouthEffects(SceneDragon dragon)
    {
        (string Name, Sprite[] Sprites, Color[] Palette, float Speed, float Gravity)[] kinds =
        [
            ("flames", [Own.Marks.Flame, Own.Marks.Steam], [], 3.5f, -1.5f),
            ("hearts", [Own.Marks.Heart, Own.Marks.Sparkle], [], 2.2f, -0.6f),
            ("flakes", [Own.Marks.Flake], [], 1.8f, 0.3f),
            ("stink", [Own.Marks.Stink], [], 1.2f, -0.8f),
            ("questions", [Own.Marks.Question], [], 1.6f, -0.5f),
            ("crumbs", [Own.Marks.Crumb], [], 2.4f, 4f),
        ];
        var effects = new Dictionary<string, ParticleEmitter>();
        foreach (var kind in kinds)
        {
            // The speed in the table is scaled to a range: flames at 3.5 leave at 1.75 to 2.8.
            // Flames get a narrower fan than the other kinds and crumbs a smaller size. Crumbs and
            // flakes have positive gravity and fall, while the kinds with negative gravity drift
            // upwards.
            var emitter = new ParticleEmitter
            {
                Sprites = kind.Sprites,
                Bursts = [new((9, 13))],
                Shape = EmitterShape.Fan(kind.Name == "flames" ? 35 : 60, 0.15f),
                Speed = (kind.Speed * 0.5f, kind.Speed * 0.8f),
                Lifetime = (0.9f, 1.5f),
                Size = kind.Name == "crumbs" ? (0.12f, 0.22f) : (0.32f, 0.58f),
                Gravity = kind.Gravity,
                Spin = (-90, 90),
                SizeOverLife = Curve.Lines((0, 0.6f), (0.2f, 1), (1, 0.5f)),
                ColorOverLife = Gradient.FadeInOut(Color.White),
            };
            dragon.Attach(DragonBones.Head, Group($"{kind.Name}Effect").At(0, 1.8f, 1.0f).With(emitter).Sorted(EffectOrder));
            effects[kind.Name] = emitter;
        }
        return effects;
    }
}
