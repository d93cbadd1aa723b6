namespace Orvel.Kivo.Modules.Dance;

/// <summary>A note or a star that hangs on a spring over the stage: pushed when it appears and when tapped, and swinging back after.</summary>
public abstract class HangingDecoration : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public const float MAX_SWING_ANGLE = 30;
    public const float SWING_TIME = 0.3f;
    public const int MAX_SWINGS = 5;

    public required Body3D rigidbody;
    public required Spring springJoint;
    public required SceneObject starMeshTransform;
    public int sideForze = 5;
    public int upForze = 200;
    public float initialDamp = 10;
    public bool invertDirectionPush;
    public float animTime = 0.15f;

    float damper;
    Vector3 initialPosition;
    Quaternion initialRotation;
    TweenSequence? sequence;

    public abstract string statisticsName { get; }

    /// <summary>+1 for a note, -1 for a star: the sign of the first swing back after a tap; a press leans the other way.</summary>
    protected abstract int FirstSwingSign { get; }

    public int SideForce => sideForze;

    public void HandleTouchBegin(TapInfo info)
    {
        sequence?.Kill();
        starMeshTransform.KillTweens();
        // Held, it leans against the way it will first swing back.
        starMeshTransform.TurnLocalTo(new Vector3(-MAX_SWING_ANGLE * FirstSwingSign, 0, 0), animTime);
    }

    public void HandleTouchEnd(TapInfo info)
    {
        springJoint.Damper = damper;
        SwingBack();
        Push();
        DanceStatistics.SendStageInteraction(statisticsName);
    }

    public void HandleTouchExit(TapInfo info) => SwingBack();

    public void HandleTouchCancel(TapInfo info) => SwingBack();

    public void Push()
    {
        if (invertDirectionPush)
        {
            sideForze = -sideForze;
        }
        rigidbody.AddForce(Vector3.UnitX * sideForze + Vector3.UnitY * upForze);
    }

    protected override void OnCreate()
    {
        initialPosition = Owner.LocalPosition;
        initialRotation = Owner.LocalRotation;
    }

    protected override void OnEnable()
    {
        damper = springJoint.Damper;
        springJoint.Damper = initialDamp;
        Push();
    }

    protected override void OnDisable()
    {
        Owner.LocalPosition = initialPosition;
        Owner.LocalRotation = initialRotation;
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
    }

    void SwingBack()
    {
        sequence?.Kill();
        starMeshTransform.KillTweens();
        sequence = Tweens.Sequence(starMeshTransform);
        var sign = FirstSwingSign;
        for (var i = 1; i <= MAX_SWINGS; i++)
        {
            sequence.Append(starMeshTransform.TurnLocalTo(new Vector3((MAX_SWING_ANGLE - 6 * i) * sign, 0, 0), SWING_TIME).Eased(Ease.InOutSine));
            sign = -sign;
        }
    }
}

/// <summary>A hanging note.</summary>
public sealed class Note : HangingDecoration
{
    public override string statisticsName => "Note";

    protected override int FirstSwingSign => 1;
}

/// <summary>A hanging star, which swings the other way.</summary>
public sealed class Star : HangingDecoration
{
    public override string statisticsName => "Star";

    protected override int FirstSwingSign => -1;
}
