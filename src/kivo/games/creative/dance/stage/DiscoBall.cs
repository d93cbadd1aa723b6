/*
 * Moves two scene objects independently: the axis spins frame by frame, and the anchor tilts and
 * swings through tweens. The music signals switch the spin on and off and set its speed, which
 * OnFrame then eases towards rotationSpeed. A press tilts the anchor, and lifting, leaving and
 * cancelling all end in Release, which starts the swing and reports the interaction.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The disco ball: it turns slowly while the music plays, and a tap swings it and spins it fast for a moment.</summary>
public sealed class DiscoBall : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public float rotationSpeed = 10;
    public float tapRotationReturnDuration = 1.5f;
    public float tapRotationSpeed = 160;
    public float maxSwingAngle = 10;
    public float swingTime = 0.3f;
    public int maxSwings = 5;
    public string statisticsName = "DiscoBall";
    public required SceneObject discoBallAxis;
    public required SceneObject discoBallAnchor;

    float currentSpeed;
    float velocity;
    bool rotationEnabled;
    TweenSequence? sequence;

    public float CurrentSpeed => currentSpeed;

    public void HandleTouchBegin(TapInfo info)
    {
        // Stops an unfinished swing, which would otherwise compete with the new tilt for the
        // anchor's rotation.
        discoBallAnchor.KillTweens();
        sequence?.Kill();
        discoBallAnchor.TurnLocalTo(new Vector3(-maxSwingAngle, 0, 0), 0.3f);
    }

    public void HandleTouchEnd(TapInfo info) => Release();

    public void HandleTouchExit(TapInfo info) => Release();

    public void HandleTouchCancel(TapInfo info) => Release();

    protected override void Listen(bool on)
    {
        DanceSignals.STAGE_MUSIC_STARTED.Listen(HandleMusicStarted, on);
        DanceSignals.STAGE_DANCE_ENDED.Listen(HandleDanceEnded, on);
    }

    protected override void OnFrame()
    {
        if (!rotationEnabled)
        {
            return;
        }
        // The damping keeps its state in velocity between frames. With the defaults, a tap's speed
        // of 160 eases back towards 10, while an untapped ball already turns at 10.
        currentSpeed = Smoothing.Damp(currentSpeed, rotationSpeed, ref velocity, tapRotationReturnDuration, float.PositiveInfinity, Clock.Delta);
        discoBallAxis.Turn(new Vector3(0, Clock.Delta * currentSpeed, 0));
    }

    void HandleMusicStarted(SongConfig song) => (rotationEnabled, currentSpeed) = (true, rotationSpeed);

    void HandleDanceEnded() => (currentSpeed, rotationEnabled) = (0, false);

    void Release()
    {
        sequence?.Kill();
        sequence = Tweens.Sequence(discoBallAnchor);
        var sign = 1;
        for (var i = 1; i <= maxSwings; i++)
        {
            // Each swing is smaller and on the other side. With the defaults of 10 degrees and 5
            // swings the angles are 8, -6, 4, -2 and 0, so the ball ends upright; the first is
            // opposite to the press's tilt of -10.
            var angle = (maxSwingAngle - maxSwingAngle / maxSwings * i) * sign;
            sequence.Append(discoBallAnchor.TurnLocalTo(new Vector3(angle, 0, 0), swingTime).Eased(Ease.InOutSine));
            sign = -sign;
        }
        // Without music a tap only swings the ball, and its speed is left alone.
        if (rotationEnabled)
        {
            currentSpeed = tapRotationSpeed;
        }
        DanceStatistics.SendStageInteraction(statisticsName);
    }
}
