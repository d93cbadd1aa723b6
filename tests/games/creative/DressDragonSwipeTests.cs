using Kivolanda.Tests.Character;
using Orvel.Kivo.DressDragon;

namespace Kivolanda.Tests.Games;

/// <summary>Spinning the dressed dragon with a finger, and the flick that carries on after it lifts.</summary>
public sealed class DressDragonSwipeTests : SharedDragonTest
{
    readonly DragonSwipeController swipe;
    readonly Camera camera;
    int swiped;

    public DressDragonSwipeTests()
    {
        FlatCamera(out camera, 2.6f).Spawn();
        swipe = Spawn(new DragonSwipeController { cam = camera, spinFadeCurve = Curve.Linear(1, 0), dragon = dragon });
        DragonSwipeController.USER_SWIPED.AddListener(CountSwipe);
    }

    public override void Dispose()
    {
        DragonSwipeController.USER_SWIPED.RemoveListener(CountSwipe);
        base.Dispose();
    }

    [Fact]
    public void AFastFlickSpinsOnForASecondAndSlowsDown_AndOnlyTheFirstTurnIsAnnounced()
    {
        // The speed is taken over the time since the last move, so the flick needs a move before it.
        swipe.HandleSwipeStart(new Vector2(400, 360));
        swipe.HandleSwipeMove(new Vector2(400, 360));
        RunFrames();
        var heading = Heading();
        swipe.HandleSwipeMove(new Vector2(400 + WorldUnitInPixels(), 360));
        Assert.Equal(60, MathF.Abs(Maths.DeltaAngle(heading, Heading())), 1);
        swipe.HandleSwipeEnd();

        var firstHalf = Spin(0.5f);
        var flung = firstHalf + Spin(0.7f);
        Assert.InRange(firstHalf, 0.6f * flung, 0.85f * flung);

        // 22 units a second at most, times 60 degrees, over a second that fades out linearly.
        Assert.InRange(flung, 22 * 60 * 0.5f * 0.85f, 22 * 60 * 0.5f * 1.1f);
        Assert.Equal(0, Spin(0.5f), 0.01f);
        Assert.Equal(1, swiped);
    }

    [Fact]
    public void TheCelebrationsTurnStopsWhereItStandsForTheFinger_AndIsUndoneWhenTheClosetOpensAgain()
    {
        var controller = Controller();
        controller.StartRoutine(controller.SpinnDragon());
        RunSeconds(0.5f);
        swipe.RotateDragon(0.01f);
        var stopped = Heading();
        Assert.Equal(0, Spin(1), 0.001f);
        Assert.InRange(MathF.Abs(stopped), 100, 140);

        controller.StartRoutine(controller.SpinnDragon());
        RunSeconds(0.5f);
        controller.Show();
        Assert.Equal(0, Spin(1.5f), 0.001f);
        Assert.Equal(180, MathF.Abs(Heading()), 0.5f);
    }

    [Fact]
    public void ASlowSwipeStopsWhenTheFingerLifts()
    {
        swipe.HandleSwipeStart(new Vector2(400, 360));
        RunSeconds(2);
        swipe.HandleSwipeMove(new Vector2(401, 360));
        swipe.HandleSwipeEnd();
        Assert.Equal(0, Spin(1), 0.001f);
    }

    /// <summary>Facing the viewer at the origin, with no garments to offer.</summary>
    DragonController Controller()
    {
        SceneObject Point() => Group("Point").Spawn();
        var standing = Group("Standing").Turned(0, 180).Spawn();
        return Spawn(new DragonController
        {
            garmentRepository = new GarmentRepository(),
            dragonPosition = standing,
            headTarget = Point(),
            faceTarget = Point(),
            torsoTarget = Point(),
            legsTarget = Point(),
            feetsTarget = Point(),
            dragonSwipeController = swipe,
            cam = camera,
            dragon = dragon,
        });
    }

    float WorldUnitInPixels() => camera.WorldToScreen(new Vector3(1, 0, 0)).X - camera.WorldToScreen(Vector3.Zero).X;

    float Heading() => MathF.Atan2(dragon.dragonCharacter.Forward.X, dragon.dragonCharacter.Forward.Z) * Maths.RadToDeg;

    /// <summary>How far the dragon turns in that time, one frame at a time, in degrees.</summary>
    float Spin(float seconds)
    {
        var turned = 0f;
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            var before = Heading();
            RunFrames();
            turned += MathF.Abs(Maths.DeltaAngle(before, Heading()));
        }
        return turned;
    }

    void CountSwipe() => swiped++;
}
