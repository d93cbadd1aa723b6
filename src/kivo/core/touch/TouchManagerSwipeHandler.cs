/*
 * Moves the main camera against the first finger's sideways travel and keeps a smoothed velocity
 * for the release. OnFrame leads a touch through StartScroll, Scroll and EndScroll, which share
 * the last position, its time and the velocity. EndScroll starts one routine: Glide when the
 * camera is within the edges, Bounce when it is past one. A glide that reaches an edge runs on
 * into Overflow and then Bounce. A new touch or disabling stops the routine, and an open dialog
 * ends the scroll.
 */
namespace Orvel.Kivo.Common.Tap;

/// <summary>Pans the main camera sideways with the first finger. It glides on after release, and springs back from past an edge.</summary>
public sealed class TouchManagerSwipeHandler : Module
{
    public const float EDGE_LEFT_POSITION_X = -12;
    public const float EDGE_RIGHT_POSITON_X = 16;

    const float SWIPE_FADE_VELOCITY_THRESHOLD = 1.5f;
    const float SlowestVelocity = 0.01f;
    const float LastOverflowStep = 0.2f;

    /// <summary>Minus the depth at which the scene keeps pace with the finger.</summary>
    public float distanceFromCamera = -25;

    public float EdgeOverflowDistance = 5;
    public float touchInterval = 0.01f;
    public float scrollAngleThreshold = 30;
    public float maxFadeVelocity = 22;

    /// <summary>Multiplies the velocity over the glide. It must end at 0.</summary>
    public required Curve releaseFadeCurve;

    public float releaseFadeTime = 1;
    public float bounceTime = 0.3f;
    public float coroutineLoopInterval = 0.01f;

    float tanOfScrollAngleThreshold;
    float previousTouchTimestamp;
    Vector2 previousScreenPosition;
    float normalizedScrollVelocity;
    Routine? endScrollRoutine;
    bool scrollInProgress;

    Camera View => field.OrNull() ?? (field = Camera.Main ?? throw new InvalidOperationException("There is no main camera to scroll."));

    float CameraX
    {
        get => View.Owner.Position.X;
        set => View.Owner.Position = View.Owner.Position with { X = value };
    }

    public static float WithinEdges(float x) => Maths.Clamp(x, EDGE_LEFT_POSITION_X, EDGE_RIGHT_POSITON_X);

    protected override void OnCreate()
    {
        base.OnCreate();
        tanOfScrollAngleThreshold = MathF.Tan(scrollAngleThreshold * Maths.DegToRad);
        // A dialog may be open already, and the listener only hears of later changes.
        HandleModal(Modal.IsModalOpen());
    }

    protected override void OnEnable() => Modal.MODAL_OPEN_SIGNAL.AddListener(HandleModal);

    protected override void OnDisable()
    {
        Modal.MODAL_OPEN_SIGNAL.RemoveListener(HandleModal);
        StopRoutine(endScrollRoutine);
    }

    protected override void OnFrame()
    {
        if (Touches.All is not [var touch, ..])
        {
            return;
        }
        if (!interactive || touch.Phase == TouchPhase.Ended)
        {
            EndScroll(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Began || (touch.Phase == TouchPhase.Moved && !scrollInProgress))
        {
            // A move with no scroll in progress, as when a dialog closes under a resting finger,
            // starts afresh here, so the camera does not jump by the travel in between.
            StartScroll(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Scroll(touch.Position);
        }
    }

    void HandleModal(bool open) => SetInteractive(!open);

    void StartScroll(Vector2 position)
    {
        // A touch during a glide or bounce catches the camera where it is; otherwise the routine
        // and the finger would both move it.
        StopRoutine(endScrollRoutine);
        (scrollInProgress, endScrollRoutine, normalizedScrollVelocity) = (true, null, 0);
        Remember(position);
    }

    void Scroll(Vector2 position)
    {
        var elapsed = Clock.Time - previousTouchTimestamp;
        // Nothing is remembered on this return, so short steps add up until enough time has
        // passed. It also keeps elapsed above 0 for the division below.
        if (elapsed <= touchInterval)
        {
            return;
        }
        // Both points are converted with the camera where it is now, so its own movement since the
        // last step does not count as travel.
        var travel = ToWorld(position) - ToWorld(previousScreenPosition);
        // Travel steeper than the threshold moves nothing: at 30 degrees the limit is about 0.58,
        // so 1 across and 1 up counts as 0.
        var distance = MathF.Abs(travel.Y / travel.X) > tanOfScrollAngleThreshold ? 0 : travel.X;
        // Averages the old velocity with the new one, which evens out jerky input. The sign is the
        // camera's, opposite to the finger: from 4, a travel of -0.2 in 0.02 s gives (4 + 10) / 2
        // = 7.
        var velocity = Maths.Clamp((normalizedScrollVelocity - distance / elapsed) / 2, -maxFadeVelocity, maxFadeVelocity);
        normalizedScrollVelocity = MathF.Abs(velocity) < SlowestVelocity ? 0 : velocity;

        // Only a move that ends past an edge and heads further out is slowed; the way back keeps
        // full pace.
        var resistance = (CameraX - distance, normalizedScrollVelocity) switch
        {
            ( < EDGE_LEFT_POSITION_X, < 0) => OverflowFactor(EDGE_LEFT_POSITION_X),
            ( > EDGE_RIGHT_POSITON_X, > 0) => OverflowFactor(EDGE_RIGHT_POSITON_X),
            _ => 1,
        };
        Slide(-distance * resistance);
        Remember(position);
    }

    void EndScroll(Vector2 position)
    {
        if (!scrollInProgress)
        {
            return;
        }
        scrollInProgress = false;
        endScrollRoutine = StartRoutine(CameraX == WithinEdges(CameraX) ? Glide() : Bounce());
        Remember(position);
    }

    IEnumerator Glide()
    {
        if (MathF.Abs(normalizedScrollVelocity) < SWIPE_FADE_VELOCITY_THRESHOLD)
        {
            yield break;
        }
        var pause = Wait.Seconds(coroutineLoopInterval);
        var (previous, glided, velocity) = (Clock.Time, 0f, 0f);
        while (glided < releaseFadeTime)
        {
            var step = Lap(ref previous);
            glided += step;
            velocity = releaseFadeCurve.Evaluate(glided / releaseFadeTime) * normalizedScrollVelocity;
            var target = CameraX + step * velocity;
            CameraX = WithinEdges(target);
            if (target != WithinEdges(target))
            {
                break;
            }
            yield return pause;
        }
        // The curve ends at 0, so a velocity left over here means that the loop broke off at an
        // edge.
        if (velocity != 0)
        {
            yield return Overflow(velocity);
            yield return Bounce();
        }
    }

    IEnumerator Overflow(float velocity)
    {
        var edge = velocity > 0 ? EDGE_RIGHT_POSITON_X : EDGE_LEFT_POSITION_X;
        var pause = Wait.Seconds(coroutineLoopInterval);
        var previous = Clock.Time;
        float distance;
        do
        {
            // The wait must come before the measuring: a lap within the same frame is 0, which
            // would make the distance 0 and end the loop at once.
            yield return pause;
            distance = OverflowFactor(edge) * Lap(ref previous) * velocity;
            Slide(distance);
        }
        while (MathF.Abs(distance) > LastOverflowStep);
    }

    IEnumerator Bounce()
    {
        var start = CameraX;
        if (start is > EDGE_LEFT_POSITION_X and < EDGE_RIGHT_POSITON_X)
        {
            Log.Error("Trying to bounce back to edge but is not beyond any edges. Picking camera position just to have a value.", this);
        }
        var pause = Wait.Seconds(coroutineLoopInterval);
        var (previous, bounced) = (Clock.Time, 0f);
        while (bounced < bounceTime)
        {
            // From 18, halfway through bounceTime the sine is about 0.71, which puts the camera
            // near 16.6 on its way to 16: fast at first, then slowing.
            bounced += Lap(ref previous);
            // The time is capped, or a last step past the sine's peak would leave the camera beyond the edge.
            CameraX = float.Lerp(start, WithinEdges(start), MathF.Sin(Maths.Clamp01(bounced / bounceTime) * MathF.PI / 2));
            yield return pause;
        }
    }

    /// <summary>
    /// Gives the seconds since the last call and restarts the count, so steps follow the time that
    /// really passed and not the nominal pause.
    /// </summary>
    static float Lap(ref float previous)
    {
        var seconds = Clock.Time - previous;
        previous = Clock.Time;
        return seconds;
    }

    /// <summary>
    /// Falls from 1 at the edge to 0 at EdgeOverflowDistance beyond it, which must not be 0. With
    /// 5, a camera at 18 is 2 past the right edge and gets 0.6.
    /// </summary>
    float OverflowFactor(float edge) => MathF.Max(0, (EdgeOverflowDistance - MathF.Abs(CameraX - edge)) / EdgeOverflowDistance);

    Vector3 ToWorld(Vector2 position) => View.ScreenToWorld(position.WithZ(-distanceFromCamera));

    void Slide(float distance) => View.Owner.Position += View.Owner.Right * distance;

    void Remember(Vector2 position) => (previousScreenPosition, previousTouchTimestamp) = (position, Clock.Time);
}
