/*
 * Runs the cloud spawner and the monkey's banana peel over simulated time and checks where they
 * are and what they signal. Sky and Points build a spawner with start, spawn and end positions
 * chosen for the test, while the garden test uses the garden's own clouds with a camera. Peel
 * builds a spawned peel and hands back its view, which throws it, and its controller, which takes
 * it away. Sky leaves the first frames to its caller, whereas Peel has already run them.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.Common.Tap;
using Orvel.Kivo.Modules.Clouds;

namespace Kivolanda.Tests;

/// <summary>The garden's drifting clouds and the monkey's peel, in the engine without the app.</summary>
public sealed class CloudsAndPeelTests : EngineTest
{
    static readonly Template PlainCloud = new(() => Group("Cloud").With(new CloudView()));

    [Fact]
    public void SixCloudsDriftLeft_NoSeventhComes_AndOneThatPassesTheEndComesBackBetweenTheStartLimits()
    {
        // Seven starts are offered, so a spawner that filled them all would show one cloud too
        // many.
        var sky = Sky(out var points, [new(20, 2, 50), new(22, 3, 50), new(24, 4, 50), new(26, 2, 50), new(28, 3, 50), new(30, 4, 50), new(32, 2, 50)]);
        RunFrames();
        Assert.Equal(CloudSpawnController.NUM_CLOUDS, sky.Clouds.Count);
        Assert.All(sky.Clouds, cloud => Assert.True(cloud.Owner.ActiveSelf));
        Assert.Contains(sky.Clouds, cloud => cloud.Owner.LocalScale.X < 0);
        Assert.Contains(sky.Clouds, cloud => cloud.Owner.LocalScale.X > 0);
        var starts = sky.Clouds.Select(cloud => cloud.Owner.Position).ToArray();

        // Two spawn times pass while all six drift: none is started again at the spawn line.
        RunSeconds(2 * CloudSpawnController.MAX_RANDOM_WAIT + 1);
        Assert.Equal(CloudSpawnController.NUM_CLOUDS, sky.Clouds.Count);
        for (var i = 0; i < starts.Length; i++)
        {
            var cloud = sky.Clouds[i];
            var drifted = starts[i].X - cloud.Owner.Position.X;
            // 91 is the time just run, 2 * MAX_RANDOM_WAIT + 1 at a wait of 45 seconds, and has to
            // change along with that constant; the margin of 0.005 takes up the rounding.
            Assert.InRange(drifted / 91, CloudView.VELOCITY_MIN - 0.005f, CloudView.VELOCITY_MAX + 0.005f);
            Assert.Equal(starts[i].Y, cloud.Owner.Position.Y, 0.001f);
            // A mirrored cloud has a negative X scale, so the size is compared without its sign.
            Assert.InRange(MathF.Abs(cloud.Owner.LocalScale.X), CloudView.MIN_SCALE, CloudView.MAX_SCALE);
            Assert.Equal(MathF.Abs(cloud.Owner.LocalScale.X), cloud.Owner.LocalScale.Y);
        }

        var first = sky.Clouds[0];
        // The clouds drift left and none is right of 40, so an end limit of 100 counts as passed
        // on the next frame.
        first.limitX = 100;
        RunFrames();
        Assert.False(first.Owner.ActiveSelf);
        RunSeconds(CloudSpawnController.MAX_RANDOM_WAIT);
        Assert.True(first.Owner.ActiveSelf);
        Assert.Same(first, sky.Clouds[0]);
        Assert.Equal(CloudSpawnController.NUM_CLOUDS, sky.Clouds.Count);
        Assert.Equal(points.endLimit.Position.X, first.limitX);
        // It came back at 40 at some moment within the wait, and can at most have drifted the
        // whole wait at top speed since.
        Assert.InRange(first.Owner.Position.X, 40 - CloudSpawnController.MAX_RANDOM_WAIT * CloudView.VELOCITY_MAX, 40);
        Assert.InRange(first.Owner.Position.Y, 1, 5);
    }

    [Fact]
    public void ASpawnAxisWhoseLimitsAgreeGivesThatVeryCoordinate()
    {
        var sky = Sky(out _, []);
        RunFrames();
        for (var i = 0; i < 20; i++)
        {
            // Upper and lower limit share X 40 and Z 50, and only Y has a span, 1 to 5, to draw
            // from.
            var at = sky.GetSpawnPosition();
            Assert.Equal(40, at.X);
            Assert.InRange(at.Y, 1, 5);
            Assert.Equal(50, at.Z);
        }
    }

    [Theory]
    [InlineData(4f / 3)]
    [InlineData(16f / 9)]
    [InlineData(20f / 9)]
    public void TheGardensCloudsComeAndGoOutOfSight_EvenWithTheGardenPulledPastEitherEnd(float aspect)
    {
        // The height stays 720 and the width follows the aspect: 4/3 gives 960.
        Screen.WindowSize = ((int)(720 * aspect), 720);
        Screen.FitWindow();
        var camera = DeepCamera(out var lens, PlaygroundScene.HalfHeight).Spawn();
        GardenClouds.Create().Spawn();
        RunFrames();
        var points = Scenes.FindTagged(TagNames.CLOUD_SPAWN_POINTS)!.Require<CloudSpawnPointsView>();
        var overshoot = SwipeScroller().Require<TouchManagerSwipeHandler>().EdgeOverflowDistance;
        foreach (var template in (Template[])[GardenClouds.Big, GardenClouds.Small])
        {
            var cloud = template.Draft().Spawn();
            // The largest scale makes the picture reach furthest to both sides, so smaller clouds
            // are out of sight there as well.
            cloud.LocalScale = new Vector3(CloudView.MAX_SCALE, CloudView.MAX_SCALE, 1);
            var picture = cloud.GetInChildren<SpriteRenderer>()!;

            // Where a new cloud comes in, seen from as far east as a finger can pull the garden.
            cloud.Position = points.upperStartLimit.Position;
            camera.Position = camera.Position with { X = TouchManagerSwipeHandler.EDGE_RIGHT_POSITON_X + overshoot };
            // A viewport X above 1 lies right of the screen, so with the picture's left edge
            // there, nothing of it shows; below, its right edge under 0 says the same for the left
            // side.
            Assert.True(lens.WorldToViewport(picture.Bounds.Min).X > 1, $"{cloud.Name} pops in at {aspect:0.00}");

            // The last place where a cloud is still there, seen from as far west.
            cloud.Position = cloud.Position with { X = points.endLimit.Position.X };
            camera.Position = camera.Position with { X = TouchManagerSwipeHandler.EDGE_LEFT_POSITION_X - overshoot };
            Assert.True(lens.WorldToViewport(picture.Bounds.Max).X < 0, $"{cloud.Name} vanishes in sight at {aspect:0.00}");
        }
    }

    [Theory]
    [InlineData(false, true, "Cannot find cloud spawn points object with tag: CloudSpawnPoints")]
    [InlineData(true, false, "No cloud prefabs available to spawn")]
    public void ASkyWithoutSpawnPointsOrCloudsWarnsAndStaysEmpty(bool tagged, bool prefabs, string warning)
    {
        var points = Points([new(0, 0, 50)]);
        if (tagged)
        {
            points.Owner.Tagged(TagNames.CLOUD_SPAWN_POINTS);
        }
        // ForceSpawnPoints stays unset here, so the spawner depends on the tag.
        var sky = new CloudSpawnController { cloudPrefabs = prefabs ? [PlainCloud] : [] };
        Group("Sky", points.Owner, Group("Clouds").With(sky)).Spawn();
        RunSeconds(CloudSpawnController.MAX_RANDOM_WAIT + 1);
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Text == warning);
        Assert.Empty(sky.Clouds);
    }

    [Fact]
    public void ThePeelLandsArmed_IsTakenAwayOnce_AndCanBeThrownAgain()
    {
        var (view, peel) = Peel();
        var landed = 0;
        var hidden = 0;
        BananaAnimationHelper.BANANA_LANDED_ON_GROUND_SIGNAL.AddListener(() => landed++);
        BananaPeelView.BANANA_HIDDEN_SIGNAL.AddListener(() => hidden++);
        var sprite = view.bananaPeelSprite.Owner;

        // The listeners count across both rounds, so a signal sent twice in one round breaks the
        // equality with round.
        for (var round = 1; round <= 2; round++)
        {
            view.Throw();
            RunSeconds(0.4f);
            Assert.True(sprite.ActiveSelf);
            Assert.True(sprite.LocalPosition.Y > 1, "in the air");
            Assert.False(view.bananaPeelTrigger.triggerActive);
            RunSeconds(0.6f);
            Assert.Equal(round, landed);
            Assert.True(view.bananaPeelTrigger.triggerActive);
            Assert.Equal(Vector3.Zero, sprite.LocalPosition);

            // The peel goes some time between 0.3 and 1.3 seconds after this call.
            peel.HideBananaPeel();
            RunSeconds(0.3f);
            Assert.Equal(round - 1, hidden);
            RunSeconds(1);
            Assert.Equal(round, hidden);
            Assert.False(sprite.ActiveSelf);
            Assert.False(view.bananaPeelTrigger.triggerActive);
        }
    }

    /// <summary>
    /// The slide is twice the walk without its Y, and turned round after a spin: (2, 1, 0) gives
    /// (4, 0, 0), and (0, 0, 3) with a spin gives (0, 0, -6).
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0f, false, 4f, 0f)]
    [InlineData(0f, 0f, 3f, true, 0f, -6f)]
    [InlineData(0f, 2f, 0f, false, 0f, 0f)]
    public void ASlipSlidesThePeelAlongTheWalk_OrBackFromASpin_ThenPutsItBack(float x, float y, float z, bool spin, float slidX, float slidZ)
    {
        var (view, peel) = Peel();
        var start = view.Owner.Position;
        view.Throw();
        RunSeconds(1);
        Vector3? slid = null;
        // The position has to be taken inside the listener: the signal comes at the end of the
        // slide, and by the time the frames are run the peel is back at its start.
        BananaPeelView.BANANA_HIDDEN_SIGNAL.AddListener(() => slid = view.Owner.Position);
        peel.SlideAndRemoveBananaPeel(new Vector3(x, y, z), spin);
        RunSeconds(0.3f);
        Assert.NotNull(slid);
        Assert.Equal(start + new Vector3(slidX, 0, slidZ), slid.Value);
        Assert.Equal(start, view.Owner.Position);
        Assert.False(view.bananaPeelSprite.Owner.ActiveSelf);
    }

    static (BananaPeelView, BananaPeelController) Peel()
    {
        var peel = BananaPeelLooks.Peel(new Vector3(4, -2, 2), Group("Monkey"));
        peel.Spawn();
        RunFrames();
        return (peel.Require<BananaPeelView>(), peel.Require<BananaPeelController>());
    }

    static CloudSpawnController Sky(out CloudSpawnPointsView points, Vector3[] starts)
    {
        points = Points(starts);
        var sky = new CloudSpawnController { cloudPrefabs = [PlainCloud], ForceSpawnPoints = points };
        Group("Sky", points.Owner, Group("Clouds").With(sky)).Spawn();
        return sky;
    }

    static CloudSpawnPointsView Points(Vector3[] starts)
    {
        var view = new CloudSpawnPointsView
        {
            upperStartLimit = Group("Upper").At(40, 5, 50),
            lowerStartLimit = Group("Lower").At(40, 1, 50),
            endLimit = Group("End").At(-40, 3, 50),
            startPositions = [.. starts.Select(at => Group("Start").At(at))],
        };
        Group("Spawn points", view.upperStartLimit, view.lowerStartLimit, view.endLimit).Child(view.startPositions).With(view);
        return view;
    }
}
