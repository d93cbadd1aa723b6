/*
 * Builds the garden as trees of scene objects: scenery, egg targets, the monkey and squirrel
 * corners, walking places and the behaviours that use them. Components made along a chain are
 * caught in out variables and handed to the ones that need them, so the order within a method
 * matters. Places must run before Builders, which turns its Markers into behaviours. Scenery and
 * EggTargets both take the mailbox from the caller, one as an object to place and the other as a
 * handler, and share MailboxX.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Playground;
using static Orvel.Kivo.Art.Character.Playground.Garden;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The garden, laid out in depth so that a swipe moves its layers at their own pace: sky and sun at the far end of the camera, clouds,
/// far hills, middle hills, the lawn, what stands on it, the ground that the dragon walks, and flowers and bushes before it.
/// </summary>
static class GardenLayout
{
    /// <summary>The height of the ground that the dragon stands on.</summary>
    public const float Ground = -2.4f;

    /// <summary>Where the mailbox stands: near enough the middle that a narrow screen shows it whole from the start.</summary>
    const float MailboxX = -4.8f;

    /// <summary>The walkable ground runs this far either way, a little past where the camera can go.</summary>
    const float WestEnd = -21;
    const float EastEnd = 25;

    /// <summary>
    /// The marks are children of Root, so their positions count from the ground's height. Builders
    /// makes one hub behaviour for each entry of the three arrays, so a new mark added to one of
    /// them needs no other change there.
    /// </summary>
    public sealed record Markers(SceneObject Root, SceneObject Sleep, SceneObject AwakeStart, SceneObject Greeting, SceneObject Television,
        SceneObject[] Hangarounds, SceneObject[] Idles, SceneObject[] Lookouts, ObservationPoint EggWatch);

    /// <summary>
    /// Hub holds the hang-around, idle, look-around and television behaviours; the four named
    /// builders are kept out of it.
    /// </summary>
    public sealed record StartBuilders(BehaviourBuilder Intro, BehaviourBuilder EggIntro, BehaviourBuilder Awake, BehaviourBuilder BackFromDressing,
        BehaviourBuilder[] Hub);

    /// <summary>Pinned to the camera, as things at the end of the world are.</summary>
    public static void PinSky(SceneObject camera, float focus)
    {
        const float Distance = 70;
        // Offsets and size grow with distance, so the sun keeps its apparent place and size
        // whatever the focus. With a focus of 10, k is 7: the sun stands at x -18.2 and y 16.8 at
        // a scale of 3.85.
        var k = Distance / focus;
        camera.Child(Picture(Sky, -100).At(0, 0, Distance).Scaled(1.05f));
        camera.Child(Picture(Sun, -99).At(-2.6f * k, 2.4f * k, Distance - 1).Scaled(k * 0.55f));
    }

    public static SceneObject Scenery(SceneObject mailbox)
    {
        var garden = Group("Scenery");
        garden.Child(GardenClouds.Create());
        // Alternate copies are mirrored here and in the two layers below, so that neighbours meet
        // along the same edge of the picture. The drawing order rises as the depth shrinks, from
        // -90 for these hills to 40 for the front bushes; change both together.
        garden.Child(Picture(FarHills, -90).At(-40, -8.8f, 40), Picture(FarHills, -90).At(40, -8.8f, 40).Mirrored());
        garden.Child(
            Picture(MiddleHills, -80).At(-40, -6.45f, 20),
            Picture(MiddleHills, -80).At(0, -6.45f, 20).Mirrored(),
            Picture(MiddleHills, -80).At(40, -6.45f, 20));
        garden.Child(GardenDecorations.Snowable(Picture(Lawn, -70).At(-32, -1.45f, 8)), GardenDecorations.Snowable(Picture(Lawn, -70).At(32, -1.45f, 8).Mirrored()));
        // Pieces stand 6.2 apart from -27 to 28.8, ten in all. GardenButterflies sets its resting
        // places by the same spacing and the same depth of 7.2, so a change here must be repeated
        // there.
        for (var x = -27f; x < 31; x += 6.2f)
        {
            garden.Child(Picture(Fence, -60).At(x, Ground, 7.2f).Scaled(1.02f));
        }
        garden.Child(
            Standing("Tree", Tree, 7.5f, 6.4f, 1, 4.2f).Child(Group("Hole").At(0.1f, 3, 0).As(out var hole)),
            mailbox.At(MailboxX, Ground, 3.2f),
            Standing("Television", Television, 14.6f, 1.1f, 0.8f, 1.6f).Child(Group("Screen").At(-0.2f, 1.4f, 0).As(out var screen)),
            BushAt(-19, 6.6f, 1.1f), BushAt(-1.8f, 6.8f, 0.8f), BushAt(21.5f, 6.5f, 1.2f), BushAt(29, 6.8f, 0.9f));
        // Each box is 4.6 deep around z 2.1, so it spans -0.2 to 4.4, the full depth of the
        // walkable ground in Places, and a dragon cannot pass behind or before it. The mailbox
        // must have a child named Flag, since the result of Find is used without a check.
        garden.Child(
            Interest("Tree interest", 7.5f, 4, hole),
            Interest("Mailbox interest", -5.6f, 3, mailbox.Find("Flag")!),
            Interest("Television interest", 14.6f, 3, screen));
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[
            (-16, 5.5f, 1), (-9, 4.8f, 0.8f), (-2.5f, 5.2f, 0.9f), (3.2f, 4.9f, 1), (11, 5.3f, 0.8f), (17.5f, 5, 1), (24, 5.4f, 0.9f)])
        {
            garden.Child(Picture(GrassTuft, -50).At(x, Ground, z).Scaled(size));
        }
        // These stand nearer than the walk's front edge at -0.2 and draw at order 40, over the
        // scenery. They sit 1.35 below Ground so that they cover little of the view.
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-23, 1.3f), (-9.5f, 1), (13.5f, 1), (30, 1.3f)])
        {
            garden.Child(Picture(Bush, 40).At(x, -3.75f, -2.2f).Scaled(size * 0.75f));
        }
        return garden;
    }

    /// <summary>The places that each kind of egg content flies to, each lit up by sunbeams when it arrives.</summary>
    public static SceneObject EggTargets(NewEggContentHandler mailbox)
    {
        var targets = Group("Egg targets");
        // Heights here are measured from the world's origin, not from Ground. Only the video
        // target is marked online, which makes it NetworkDependent below.
        foreach (var (type, x, y, z, online) in (ReadOnlySpan<(EggContentTypeAsset, float, float, float, bool)>)[
            (EggContentTypeAsset.Garment, 0, 0, 1.2f, false), (EggContentTypeAsset.Video, 14.4f, -0.8f, 1, true),
            (EggContentTypeAsset.MailboxPackage, MailboxX, 0, 3.1f, false),
            (EggContentTypeAsset.Food, -14.5f, -1.4f, 1.4f, false), (EggContentTypeAsset.Memory, 20, -1.4f, 1.6f, false)])
        {
            // Every place gets its own highlight, but the mailbox package hands its arrival to the
            // mailbox's handler instead. The place itself serves as both camera target and end of
            // the flight.
            var place = Group(type + " target", EggContentHighlight(out var highlight)).At(x, y, z);
            targets.Child(place.Tagged(TagNames.EGG_CONTENT_PLAYGROUND_TARGET)
                .With(new EggContentTargets { cameraTarget = place, contentEndAnimationTarget = place }, out var marks)
                .With(new EggContentPlaygroundTarget
                {
                    eggContentType = type,
                    targetType = online ? EggContentPlaygroundTarget.TargetType.NetworkDependent : EggContentPlaygroundTarget.TargetType.NetworkAgnostic,
                    newEggContentHandler = type == EggContentTypeAsset.MailboxPackage ? mailbox : highlight,
                    eggContentTargets = marks,
                }));
        }
        return targets;
    }

    /// <summary>The monkey in the hole of the tree, and its peel waiting on the path below, between two waypoints.</summary>
    public static SceneObject Monkey()
    {
        // The model yields the animation helper and the banana, both of which the view needs. The
        // one view is then given to the controller twice, as monkeyView and as the tapView of its
        // base class.
        var monkey = MonkeyLooks.Monkey(out var helper, out var banana);
        var tree = Group("Monkey in the tree", monkey).At(7.6f, Ground + 2.55f, 6.3f)
            .Touchable(Sphere(1.1f).At(0, 1.2f, 0))
            .With(new MonkeyView { bananaPosition = banana, animationHelper = helper }, out var view)
            .With(new MonkeyController { monkeyView = view, tapView = view }, out var controller);
        // The waypoints lie 2.6 to either side of the peel at x 4.2, on the same ground and depth,
        // so the dragon can come from whichever is nearer.
        var left = Group("Left of the peel").At(1.6f, Ground, 2.2f).With(new Waypoint());
        var right = Group("Right of the peel").At(6.8f, Ground, 2.2f).With(new Waypoint());
        var look = Group("Monkey to look at").At(7.6f, Ground + 3.3f, 6.3f);
        // The flight in BananaPeelLooks starts at a fixed offset of (4.1, 3.5, 4.1) from here,
        // which gives (8.3, 1.1, 6.3), at the depth of the monkey. Moving the peel or the monkey
        // means changing that offset too.
        var peel = BananaPeelLooks.Peel(new(4.2f, Ground, 2.2f), look);
        var trick = Group("Monkey trick", left, right)
            .With(new WaypointCollection { leftWaypoint = left, rightWaypoint = right }, out var waypoints)
            .With(new MonkeyTrickInfo { waypointCollection = waypoints, monkeyPostion = look }, out var info);
        return Group("Monkey and peel", tree, look, peel, trick)
            .With(new MonkeyInTreeModule { bananaPeelController = peel.Require<BananaPeelController>(), monkeyController = controller, monkeyTrickInfo = info });
    }

    /// <summary>The squirrel that hides behind the stump at the west end, and the eyes that blink in the stump's hole.</summary>
    public static SceneObject Squirrel()
    {
        // The eyes draw one step above the stump and sit slightly before it, so they show in its
        // hole.
        var left = Picture(Eye, -32).At(-0.2f, 0.88f, -0.02f);
        var right = Picture(Eye, -32).At(0.06f, 0.88f, -0.02f);
        var stump = Group("Stump", FloorShadow(2.2f), Picture(Stump, -33), left, right).With(new SquirrelEyesView { leftEye = left, rightEye = right });
        var squirrel = Group("Squirrel", SquirrelLooks.Model(out var animator), stump).At(-12.5f, Ground, 5.4f);
        var spot = Group("Squirrel spot").At(-12.3f, Ground + 0.6f, 5.4f).Touchable(Box(2.4f, 2.6f, 1)).With(new TapView(), out var tap);
        // The colliders are gathered after Touchable has added the tap box, so the box that takes
        // the finger also serves for the camera focus.
        return Group("Squirrel corner", squirrel, spot)
            .With(new SquirrelController { squirrelAnimator = animator, tapView = tap, inCameraFocusColliders = [.. spot.GetAll<Collider>()] });
    }

    public static Markers Places()
    {
        // The corners are pairs of x and depth. Every mark below lies inside them; a new one must
        // too, or the dragon has no ground to stand on there.
        var root = Group("Places").At(0, Ground, 0).Walkable((WestEnd, -0.2f), (EastEnd, -0.2f), (EastEnd, 4.4f), (WestEnd, 4.4f));
        SceneObject Mark(string name, float x, float z, float yaw)
        {
            var mark = Group(name).At(x, 0, z).Turned(0, yaw).With(new Waypoint());
            root.Child(mark);
            return mark;
        }

        var eggLook = Group("Egg look").At(-3.6f, 0.4f, -0.4f);
        // The yaw of 190 faces the look point, which lies 0.4 to the west and 2 nearer the camera.
        // That point is outside the walkable ground, which does no harm as it is only looked at.
        root.Child(eggLook, Group("Egg watch").At(-3.2f, 0, 1.6f).Turned(0, 190).With(new ObservationPoint { lookLocation = eggLook }, out var watch));
        return new Markers(
            root,
            Sleep: Mark("Sleep", 0, 2.4f, 180),
            AwakeStart: Mark("Awake start", 1.5f, 1.6f, 180),
            Greeting: Mark("Greeting", 0, 0.8f, 180),
            Television: Mark("Television", 12.7f, 1.7f, 130),
            Hangarounds: [Mark("By the mailbox", -7.4f, 2, 165), Mark("Under the tree", 3.0f, 3.4f, 195), Mark("East lawn", 19.5f, 1.8f, 180)],
            Idles: [Mark("West lawn", -15, 1.4f, 180), Mark("Middle", 9.8f, 0.8f, 170)],
            Lookouts: [Mark("West hill view", -11, 3.8f, 180), Mark("East hill view", 23, 3, 200)],
            EggWatch: watch);
    }

    public static SceneObject Builders(Markers places, out StartBuilders starts)
    {
        var root = Group("Behaviours");
        // Returns the builder rather than its object and keeps its own type, so one call both
        // places it in the tree and hands it on.
        T Add<T>(string name, T builder) where T : BehaviourBuilder
        {
            root.Child(Group(name).With(builder));
            return builder;
        }

        var intro = Add("Intro", new DefaultIntroBehaviourBuilder { greetingPosition = places.Greeting });
        var eggIntro = Add("Egg intro", new EggIntroEggBehaviourBuilder { eggObservationPoint = places.EggWatch });
        var awake = Add("Awake start", new DefaultPlaygroundStartBehaviourBuilder());
        var dressed = Add("Back from dressing", new ReturnFromDressDragonBehaviour());
        // With the present marks this gathers eight: three hang-arounds, two idles, two
        // look-arounds and the television. Only the last two kinds set a Weight here; the others
        // keep their builder's own.
        List<BehaviourBuilder> hub = [];
        foreach (var place in places.Hangarounds)
        {
            hub.Add(Add("Hang around " + place.Name, new MoveToHangaroundBehaviourBuilder { Target = place, IdleDuration = new(3, 6) }));
        }
        foreach (var place in places.Idles)
        {
            hub.Add(Add("Idle " + place.Name, new MoveToIdleBehaviourBuilder { Target = place, idleLookDuration = new(3, 6) }));
        }
        foreach (var place in places.Lookouts)
        {
            hub.Add(Add("Look around " + place.Name, new MoveToLookAroundBehaviourBuilder { Target = place, Duration = new(1, 2.5f), Weight = 0.35f }));
        }
        hub.Add(Add("Television", new MoveToTVBehaviourBuilder { Target = places.Television, Weight = 0.4f }));
        starts = new StartBuilders(intro, eggIntro, awake, dressed, [.. hub]);
        return root;
    }

    /// <summary>
    /// The scale applies to the picture alone, so the shadow's size must be chosen to suit it: the
    /// television is scaled to 0.8 and given a shadow of 1.6.
    /// </summary>
    static SceneObject Standing(string name, Sprite picture, float x, float z, float size, float shadow) =>
        Group(name, FloorShadow(shadow), Picture(picture, -40).Scaled(size)).At(x, Ground, z);

    static SceneObject BushAt(float x, float z, float size) => Picture(Bush, -45).At(x, Ground, z).Scaled(size);

    /// <summary>A low box on the walk that a passing dragon's feet enter, and that lies too low to catch a finger meant for the dragon.</summary>
    static SceneObject Interest(string name, float x, float width, SceneObject look) =>
        Group(name).At(x, Ground - 0.3f, 2.1f).TriggerZone(Box(width, 0.5f, 4.6f)).With(new AIInterestTrigger { lookPosition = look });
}
