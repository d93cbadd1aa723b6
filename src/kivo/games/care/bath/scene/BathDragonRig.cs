/*
 * Builds the bathing dragon and the graph that animates it. Create makes the dragon, puts the dirt
 * shader on its skins, hangs touch targets on its bones, then wires animation, look-at, cleaning
 * reaction and dirt manager to one another and returns the root. BuildGraph turns showing,
 * standing, washing and reaction parameters into state changes, with Sitting as the hub that
 * washes, reactions and fidgets leave from and come back to. The built graph is kept, and For
 * swaps a theme's sitting clip into its slot.
 */
using static Orvel.Kivo.Modules.Bath.BathDragonClips;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The dragon in the tub: its graph, the places that wash, the dirt on its coat, and the bones that watch the toys.</summary>
static class BathDragonRig
{
    /// <summary>
    /// The dirt finger looks at this layer alone; the lather finger looks at it together with
    /// ChunkLayer.
    /// </summary>
    public const string TouchLayer = "BathDragon";
    /// <summary>
    /// Separate from TouchLayer so that the dirt finger passes through a chunk to the coat behind
    /// it, while the lather finger can hit the chunk itself.
    /// </summary>
    public const string ChunkLayer = "BathDirt";
    /// <summary>
    /// BathScene scales the finished root by this, so the offsets and radii in Create are in
    /// unscaled units: a wash sphere of 0.3 measures 0.6 in the scene.
    /// </summary>
    public const float Size = 2;

    const string Standing = "Standing", Showing = "Is Showing", Washing = "Is Washing", Part = "Washing Part";
    const string Location = "Reaction Source Location", Event = "Reaction Event Type";
    const string SittingState = "Sitting";

    /// <summary>
    /// Pairs a wash state with the Washing Part value that starts it. The names must equal those of
    /// the wash clips, because transitions find their target by name. The parameter starts at -1,
    /// which matches no entry here.
    /// </summary>
    static readonly (string State, int Part)[] washes = [("WashHead", 0), ("WashBody", 1), ("WashLeftArm", 2), ("WashRightArm", 3)];

    /// <summary>
    /// Built on first use and then shared. The sitting slot already holds SittingIdle, so this
    /// graph plays without a theme.
    /// </summary>
    public static AnimatorGraph Graph => field ??= BuildGraph();

    /// <summary>The graph with a theme's own way of sitting in the water.</summary>
    public static AnimatorGraph For(Clip sittingIdle) => Graph.WithClips((SittingIdleSlot, sittingIdle));

    public static SceneObject Create(out BathDragon bathDragon, out DragonDirtManager dirt, BathGamePlayConfig config)
    {
        // Sitting in the tub, it takes up a small part of the screen.
        var dragon = new SceneDragon(Graph, "BathDragon", small: true);
        var model = dragon.Model;
        var animation = model.Add(new BathDragonAnimation { dragonAnimator = dragon.Animator });
        model.Add(new BathDragonAnimationInternal
        {
            dragonAnimator = dragon.Animator,
            effectsAudioSource = dragon.EffectSource,
            voiceAudioSource = dragon.VoiceSource,
            clapClip = Art.Character.ClapHands,
            waterStirClips = [Art.Games.Care.Bath.Stir1, Art.Games.Care.Bath.Stir2],
        });
        // Coat and body are separate meshes, so each carries its own dirt; the manager below
        // receives them as base and extra.
        var coat = dragon.Coat.Owner.Add(new DragonFurDirt { cleanHightThreshold = 0.62f });
        var body = dragon.Body.Owner.Add(new DragonFurDirt { cleanHightThreshold = 0.62f });
        foreach (var skin in new MeshRenderer[] { dragon.Coat, dragon.Body })
        {
            // A skin may have several material slots, and a slot left out would keep its old
            // shader and not show the dirt.
            for (var slot = 0; slot < skin.Materials.Length; slot++)
            {
                skin.OwnMaterial(slot).Shader = DirtShader.Shader;
            }
        }

        // The first number is the radius that catches the finger, the second the radius painted on
        // the fur: on the head 0.8 catches and 0.34 is painted, so a touch cleans a patch and not
        // the whole head. Each arm has two spheres that report the same area.
        Wash(dragon, DirtAreaType.Head, DragonBones.Head, new(0, 2.28f, 0.15f), 0.8f, 0.34f);
        Wash(dragon, DirtAreaType.Body, DragonBones.Spine, new(0, 1.12f, 0.12f), 0.62f, 0.3f);
        Wash(dragon, DirtAreaType.RightArm, DragonBones.RightForearm, new(0.78f, 1.12f, 0.08f), 0.3f, 0.22f);
        Wash(dragon, DirtAreaType.RightArm, DragonBones.RightUpperArm, new(0.52f, 1.3f, 0.08f), 0.26f, 0.22f);
        Wash(dragon, DirtAreaType.LeftArm, DragonBones.LeftForearm, new(-0.78f, 1.12f, 0.08f), 0.3f, 0.22f);
        Wash(dragon, DirtAreaType.LeftArm, DragonBones.LeftUpperArm, new(-0.52f, 1.3f, 0.08f), 0.26f, 0.22f);
        // The wings show beside the shoulders; washing them counts for the body.
        Wash(dragon, DirtAreaType.Body, DragonBones.RightWing, new(0.72f, 1.62f, -0.3f), 0.4f, 0.42f);
        Wash(dragon, DirtAreaType.Body, DragonBones.LeftWing, new(-0.72f, 1.62f, -0.3f), 0.4f, 0.42f);
        // Up over the tallest of the themes' hats, which belong to the head as much as the ears do.
        Air(dragon, DirtAreaType.Head, DragonBones.Head, new(0, 2.65f, -0.9f), 2.4f, 2.2f);
        Air(dragon, DirtAreaType.Body, DragonBones.Spine, new(0, 1.0f, -0.9f), 1.8f, 1.0f);
        Air(dragon, DirtAreaType.RightArm, DragonBones.RightUpperArm, new(1.1f, 1.2f, -0.9f), 0.9f, 1.0f);
        Air(dragon, DirtAreaType.LeftArm, DragonBones.LeftUpperArm, new(-1.1f, 1.2f, -0.9f), 0.9f, 1.0f);
        foreach (var foot in new[] { DragonBones.RightFoot, DragonBones.LeftFoot })
        {
            // This layer is in neither washing finger's mask, so the trigger balls at the feet do
            // not catch strokes meant for the coat.
            dragon.Attach(foot, Group("Kick").At(0, 0.1f, 0.3f).TriggerZone(Sphere(0.3f)).Tagged(TagNames.DRAGON).OnLayer(LayerNames.ONLY_COLLIDE_WITH_SELF));
        }

        var reactToClean = model.Add(new BathDragonReactToClean { bathDragonAnimation = animation });
        // The neck gets lower limits and a slower speed than the head, 20 at speed 2 against 26 at
        // speed 3 sideways, so the head leads a turn.
        var lookAt = model.Add(new BathLookAtController
        {
            bathDragonAnimation = animation,
            lookAtTargets =
            [
                dragon.Bone(DragonBones.Neck).Add(new BathLookAt { trackSpeed = 2, maxHorizontalLeft = 20, maxHorizontalRight = 20, maxVerticalDown = 15, maxVerticalUp = 10 }),
                dragon.Bone(DragonBones.Head).Add(new BathLookAt { trackSpeed = 3, maxHorizontalLeft = 26, maxHorizontalRight = 26, maxVerticalDown = 20, maxVerticalUp = 20, minReactAngle = 2 }),
            ],
        });
        dirt = new DragonDirtManager
        {
            bathGamePlayConfig = config,
            baseFurDirt = coat,
            extraFurDirt = body,
            rootJointTransform = dragon.Bone(DragonBones.Root),
            // Brisk rubbing helps, but not so much that a fast finger is done in a few seconds.
            increaseCleaningFactor = 0.06f,
        };
        var root = dragon.Root.With(dirt);
        bathDragon = root.Add(new BathDragon
        {
            bathDragonAnimation = animation,
            dragonGarmentHandler = dragon.Garments,
            reactToClean = reactToClean,
            lookAtController = lookAt,
        });
        return root;
    }

    static void Wash(SceneDragon dragon, DirtAreaType area, string bone, Vector3 at, float radius, float brush) =>
        dragon.Attach(bone, Group($"Wash{area}").At(at).Touchable(Sphere(radius)).OnLayer(TouchLayer)
            .With(new DirtFurTouchTarget { areaType = area, paintRadius = brush }));

    /// <summary>
    /// The thin boxes stand behind the wash spheres, so the lather finger, which takes the nearest
    /// hit, finds air where it misses the dragon. The furthest sphere, a wing's, ends at -0.3 - 0.4
    /// = -0.7, and a box at -0.9 starts at -0.875. Moving a box forward past that gap would let air
    /// cover the coat.
    /// </summary>
    static void Air(SceneDragon dragon, DirtAreaType area, string bone, Vector3 at, float width, float height) =>
        dragon.Attach(bone, Group($"Air{area}").At(at).Touchable(Box(width, height, 0.05f)).OnLayer(TouchLayer)
            .With(new AirFoamTouchTarget { dirtAreaType = area }));

    static AnimatorGraph BuildGraph()
    {
        // The builder remembers the state named last, and To adds an exit to that state. The chain
        // ends on Sitting, so the loops below still add exits to Sitting until the next call of
        // State. Keep them before it, or the exits land on another state. Dragon states start
        // hidden: Showing is false and Standing true, so the first show goes to PopUpStanding.
        var graph = AnimatorGraph.Named("BathDragon")
            .Bool(Standing, true).Bools(Showing, Washing, "External Look At Control Requested", "Disable External Look At Control", "Is Theme Intro Done")
            .Int(Part, -1).Int(Location, -1).Int(Event, 0).Int("Idle Reaction Type", 0)
            .Triggers("React to Scenery Appear", "React to Theme Presented Trigger", "React to Theme Presented Again Trigger", "Idle Reaction Trigger")
            .Floats("React to Variation")
            .State(Hidden)
                .To(PopUpStanding.Name, When.True(Showing) & When.True(Standing), 0.05f)
                .To(PopUpSitting.Name, When.True(Showing) & When.False(Standing), 0.05f)
            .State(PopUpStanding).Then(StandingIdle.Name)
            .State(PopUpSitting).Then(SittingState)
            .State(StandingIdle).To(SitDown.Name, When.False(Standing), 0.15f).To(Ducking.Name, When.False(Showing), 0.15f)
            .State(Ducking).Then(Hidden.Name, fade: 0.1f)
            .State(SitDown).Then(SittingState)
            .State(StandUp).Then(Proud.Name)
            .State(Proud).To(SitDown.Name, When.False(Standing), 0.2f).To(Ducking.Name, When.False(Showing), 0.2f)
            .State(SittingState, Clip.Slot(SittingIdleSlot))
                .With(() => new IdleSittingStateMachineBehaviour(0, 1, 2, 3)).With<ReactionBlendVariationStateMachineBehaviour>()
                .To(StandUp.Name, When.True(Standing), 0.2f)
                .To(Ducking.Name, When.False(Showing), 0.2f)
                .To(Amazed.Name, When.Trigger("React to Scenery Appear"), 0.2f)
                .To(Cheer.Name, When.Trigger("React to Theme Presented Trigger"), 0.2f)
                .To(NodHappily.Name, When.Trigger("React to Theme Presented Again Trigger"), 0.2f);
        foreach (var (state, part) in washes)
        {
            graph.To(state, When.True(Washing) & When.Equal(Part, part), 0.2f);
        }
        // Order matters for the two laughs: Giggle has no variation test, so Laugh must be asked
        // first. A variation of 0.7 gives Laugh, 0.3 falls through to Giggle.
        graph.To(Startled.Name, When.NotEqual(Location, -1) & When.Equal(Event, 1), 0.1f)
            .To(Laugh.Name, When.NotEqual(Location, -1) & When.Equal(Event, 2) & When.Above("React to Variation", 0.5f), 0.15f)
            .To(Giggle.Name, When.NotEqual(Location, -1) & When.Equal(Event, 2), 0.15f);
        foreach (var left in new[] { ReactionSourceLocation.Left, ReactionSourceLocation.BackgroundLeft, ReactionSourceLocation.BathtubLeft })
        {
            graph.To(LookLeft.Name, When.Equal(Location, (int)left) & When.Equal(Event, 0), 0.15f);
        }
        foreach (var right in new[] { ReactionSourceLocation.Right, ReactionSourceLocation.BackgroundRight, ReactionSourceLocation.TopRight, ReactionSourceLocation.BathtubRight })
        {
            graph.To(LookRight.Name, When.Equal(Location, (int)right) & When.Equal(Event, 0), 0.15f);
        }
        // The fallback for event 0: a location that is neither -1 nor in the left and right lists
        // makes the dragon look down. It has to come after both lists, since its condition holds
        // for their locations too.
        graph.To(LookDown.Name, When.NotEqual(Location, -1) & When.Equal(Event, 0), 0.15f);
        Clip[] fidgets = [SplashHands, WiggleToes, Stir, Stretch];
        // The index is the Idle Reaction Type, so with type 2 the dragon plays Stir. The numbers
        // given to IdleSittingStateMachineBehaviour above must stay in step with the length of
        // this array.
        for (var i = 0; i < fidgets.Length; i++)
        {
            graph.To(fidgets[i].Name, When.Trigger("Idle Reaction Trigger") & When.Equal("Idle Reaction Type", i), 0.2f);
        }
        foreach (var fidget in fidgets)
        {
            // A fidget gives way at once when washing starts, going through Sitting, which then
            // picks the wash state for the part.
            graph.State(fidget).Then(SittingState).To(SittingState, When.True(Washing), 0.2f).To(StandUp.Name, When.True(Standing), 0.2f);
        }
        foreach (var reaction in new[] { Amazed, Cheer, NodHappily })
        {
            // With no exit on washing, these play to their end before Sitting can start a wash;
            // standing up does cut them short.
            graph.State(reaction).Then(SittingState).To(StandUp.Name, When.True(Standing), 0.2f);
        }
        foreach (var reaction in new[] { Startled, Laugh, Giggle, LookLeft, LookRight, LookDown })
        {
            // Sitting starts a reaction while the location is not -1, so the location must be
            // cleared before the clip returns there, or the same reaction would begin again.
            graph.State(reaction).With<ResetReactionResourceLocationStateMachineBehaviour>().Then(SittingState)
                .To(StandUp.Name, When.True(Standing), 0.2f);
        }
        foreach (var (state, part) in washes)
        {
            // The last arm takes whatever is not named above it, so a new entry in the table needs
            // its own arm here or it plays the right arm's clip.
            graph.State(state switch
            {
                "WashHead" => WashHead,
                "WashBody" => WashBody,
                "WashLeftArm" => WashLeftArm,
                _ => WashRightArm,
            })
                .With<LookAtDisallowedStateMachineBehaviour>().With<IsWashingStateMachineBehaviour>()
                .To(SittingState, When.False(Washing), 0.25f)
                .To(StandUp.Name, When.True(Standing), 0.2f);
            foreach (var (other, otherPart) in washes)
            {
                // Lets the finger slide from one part to another without passing through Sitting.
                // A wash state gets no exit to itself, since its own condition stays true while it
                // plays and would restart it.
                if (other != state)
                {
                    graph.To(other, When.True(Washing) & When.Equal(Part, otherPart), 0.25f);
                }
            }
        }
        return graph.WithDragonLayers(looksUnless: "Disable External Look At Control").Build().WithClips((SittingIdleSlot, SittingIdle));
    }
}
