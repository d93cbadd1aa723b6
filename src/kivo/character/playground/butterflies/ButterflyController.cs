/*
 * Flies one butterfly by adding accelerations at each physics step, while StandardLoop keeps
 * varying the lift. Wall hits start short routines that turn it, level it or correct its depth,
 * and DoFenceAction starts a landing. These routines switch off the forces they would fight
 * through fly, flyY and flyZ, and lower collisionActionListening so that further wall hits are
 * ignored meanwhile. A landing overrides the others: it does not ask that flag, and it stops the
 * height, levelling and depth routines first.
 */
namespace Orvel.Kivo.Modules.Butterfly;

/// <summary>
/// A butterfly: a light body pushed along its facing, held up against gravity by a push that now and then grows or shrinks, and
/// swayed in depth. Leaving the flight box turns it back or levels it off; a fence it touches makes it glide down and rest.
/// </summary>
public sealed class ButterflyController : Module
{
    public const string TAG = "Butterfly";

    public required SceneObject butterflyObject;
    public float speedUpFactor = 1;
    public float speedForward = 0.01f;
    public float speedRightFactor = 9;
    public float speed = 1;
    public float fenceLandingWaitTimeMin = 2.5f;
    public float fenceLandingWaitTimeMax = 4;
    public float waitForTurningTwiceTime = 10;
    public float initialSpeedUp = 0.4905f;
    public float turnAngle = 180;
    public bool fly = true;
    public bool flyY = true;
    public bool flyZ = true;
    public bool okToTurn = true;
    public bool collisionActionListening = true;

    float speedUp;
    float speedRight;
    float initialDrag;
    Body3D butterflyRigidbody = null!;
    LookInFlyDirection lookInFlyDirection = null!;
    ButterflyWingsController wingSpeedController = null!;
    Routine? heightRoutine;
    Routine? levelOffRoutine;
    Routine? depthRoutine;

    public bool Landed { get; private set; }

    public void DoHitAction(BoundingWall wall)
    {
        if (!collisionActionListening)
        {
            return;
        }
        switch (wall)
        {
            case BoundingWall.Left or BoundingWall.Right:
                StartRoutine(WaitForTurn(null));
                break;
            case BoundingWall.LeftTop or BoundingWall.TopLeft or BoundingWall.RightTop or BoundingWall.TopRight:
                StartRoutine(WaitForTurn(DropDown));
                break;
            case BoundingWall.LeftBottom or BoundingWall.BottomLeft or BoundingWall.RightBottom or BoundingWall.BottomRight:
                StartRoutine(WaitForTurn(BumpUp));
                break;
            case BoundingWall.Top:
                DropDown();
                break;
            case BoundingWall.Bottom:
                BumpUp();
                break;
            case BoundingWall.Forward or BoundingWall.Back:
                // The routine is kept so that a landing can stop it before it changes gravity and
                // the flags.
                depthRoutine = StartRoutine(ForwardBackCorrection());
                break;
        }
    }

    /// <summary>
    /// The position is in world space, as it goes to MoveTo and not to MoveLocalTo.
    /// </summary>
    public void DoFenceAction(Vector3 position) => StartRoutine(FenceLanding(position));

    /// <summary>
    /// A fixed point relative to the parent, whatever wall the butterfly left by.
    /// </summary>
    public void DoSecurePositioning() => Owner.LocalPosition = new Vector3(-10, 0, 1);

    protected override void OnStart()
    {
        butterflyRigidbody = Owner.Require<Body3D>();
        lookInFlyDirection = butterflyObject.Require<LookInFlyDirection>();
        wingSpeedController = butterflyObject.Require<ButterflyWingsController>();
        initialDrag = butterflyRigidbody.Drag;
        speedUp = initialSpeedUp;
        speedRight = speedRightFactor;
        heightRoutine = StartRoutine(StandardLoop());
    }

    protected override void OnDisable()
    {
        Owner.KillTweens();
        StopAllRoutines();
    }

    protected override void OnPhysicsStep()
    {
        if (!fly)
        {
            return;
        }
        var dt = Clock.PhysicsDelta;
        // The push follows the body's own right side, so turning the body is enough to reverse its
        // course.
        butterflyRigidbody.AddAcceleration(Owner.Right * (dt * speedRight * speed * 10));
        if (flyY)
        {
            // With a physics step of 0.02 seconds and the default factors, 0.02 * 1000 * 0.4905
            // gives 9.81, which balances normal gravity. A larger speedUp then makes it climb, a
            // smaller one sink.
            butterflyRigidbody.AddAcceleration(Owner.Up * (dt * 1000 * speedUp * speed * speedUpFactor));
        }
        if (flyZ)
        {
            // The sine swings between -1 and 1 about every 6.3 seconds, so the push goes forward
            // and back in turn.
            butterflyRigidbody.AddAcceleration(Owner.Forward * (dt * 1000 * speedForward * 5 * MathF.Sin(Clock.Time)));
        }
    }

    IEnumerator StandardLoop()
    {
        while (true)
        {
            // Half the draws strengthen the lift and four in ten weaken it. Between 0.4 and 0.5
            // the last value stays. A factor of 1.2, for example, gives 0.4905 * 1.2 = 0.5886.
            var r = Rng.Value;
            if (r >= 0.5f)
            {
                speedUp = initialSpeedUp * Rng.Range(1, 1.3f);
            }
            else if (r <= 0.4f)
            {
                speedUp = initialSpeedUp * Rng.Range(0.85f, 0.95f);
            }
            yield return Wait.Seconds(Rng.Range(0.7f, 1.2f));
        }
    }

    IEnumerator WaitForTurn(Action? followUp)
    {
        collisionActionListening = false;
        // The pushes rest for a tenth of a second around the turn, then resume along the new
        // facing.
        fly = false;
        Owner.LocalRotation = Rotations.About(Vector3.UnitY, turnAngle) * Owner.LocalRotation;
        yield return Wait.Seconds(0.1f);
        fly = true;
        // With a follow-up, listening stays off here, because LevelOffRoutine turns it back on
        // when it ends. One corner hit thus leads to one turn.
        if (followUp is null)
        {
            collisionActionListening = true;
        }
        else
        {
            followUp();
        }
    }

    void DropDown() => LevelOff();

    void BumpUp() => LevelOff();

    void LevelOff()
    {
        // An earlier run left going would switch gravity and lift back on in the middle of the new
        // one.
        StopRoutine(levelOffRoutine);
        levelOffRoutine = StartRoutine(LevelOffRoutine());
    }

    IEnumerator LevelOffRoutine()
    {
        collisionActionListening = false;
        // Lift, gravity and vertical speed all go, so that the tween alone sets the height.
        flyY = false;
        butterflyRigidbody.UsesGravity = false;
        butterflyRigidbody.Velocity = butterflyRigidbody.Velocity with { Y = 0 };
        Owner.MoveLocalTo(Axis.Y, 0, 3).Eased(Ease.InOutSine);
        // Slightly longer than the 3 second tween, so the forces return only after it has
        // finished.
        yield return Wait.Seconds(3.1f);
        flyY = true;
        butterflyRigidbody.UsesGravity = true;
        collisionActionListening = true;
    }

    IEnumerator ForwardBackCorrection()
    {
        collisionActionListening = false;
        // The sway is off for the 5 seconds in which the tween brings the depth back to the
        // parent's zero.
        flyZ = false;
        butterflyRigidbody.UsesGravity = false;
        Owner.MoveLocalTo(Axis.Z, 0, 5);
        yield return Wait.Seconds(5);
        butterflyRigidbody.UsesGravity = true;
        flyZ = true;
        collisionActionListening = true;
    }

    IEnumerator FenceLanding(Vector3 position)
    {
        collisionActionListening = false;
        // These would otherwise go on changing the lift, gravity and flags during the rest. The
        // tweens are killed too, as they would pull against the glide.
        StopRoutine(heightRoutine);
        StopRoutine(levelOffRoutine);
        StopRoutine(depthRoutine);
        Owner.KillTweens();
        // A levelling or depth routine stopped just above may have left gravity off.
        butterflyRigidbody.UsesGravity = true;
        // Heavy drag damps the speed left from flight, so that the body follows the glide and then
        // stays put.
        butterflyRigidbody.Drag = 100;
        fly = false;
        wingSpeedController.SlowWingSpeedToogle();
        lookInFlyDirection.Activate(false);
        Landed = true;
        var glide = Rng.Range(fenceLandingWaitTimeMin, fenceLandingWaitTimeMax);
        Owner.MoveTo(position, glide).Eased(Ease.OutSine);
        // Covers the glide and an equally long rest: a glide of 3 seconds gives 6 in all.
        yield return Wait.Seconds(2 * glide);

        Landed = false;
        // About half the take-offs turn round, but after one turn okToTurn blocks the next for
        // waitForTurningTwiceTime seconds.
        if (Rng.Value >= 0.5f && okToTurn)
        {
            Owner.LocalRotation = Rotations.About(Vector3.UnitY, turnAngle) * Owner.LocalRotation;
            okToTurn = false;
            CallAfter(waitForTurningTwiceTime, () => okToTurn = true);
        }
        heightRoutine = StartRoutine(StandardLoop());
        // Lifts it a little off the fence while fly is still false; the pushes and the normal drag
        // come back after the same half second.
        Owner.MoveLocalTo(Axis.Y, Owner.LocalPosition.Y + 0.25f, 0.5f).Eased(Ease.OutSine);
        wingSpeedController.SlowWingSpeedToogle();
        lookInFlyDirection.Activate(true);
        yield return Wait.Seconds(0.5f);
        fly = true;
        // Set here as well, since a levelling routine stopped by the landing may have left it
        // false.
        flyY = true;
        butterflyRigidbody.Drag = initialDrag;
        collisionActionListening = true;
    }
}

/// <summary>The side of the flight box that a butterfly left by.</summary>
public enum BoundingWall
{
    /// <summary>
    /// Classify names the side first, so a corner comes out as LeftTop and not TopLeft. DoHitAction
    /// treats both alike and does nothing for None.
    /// </summary>
    None = 0,
    Left = 1,
    LeftTop = 2,
    LeftBottom = 3,
    Right = 4,
    RightTop = 5,
    RightBottom = 6,
    Top = 7,
    TopLeft = 8,
    TopRight = 9,
    Bottom = 10,
    BottomLeft = 11,
    BottomRight = 12,
    Forward = 13,
    Back = 14,
}
