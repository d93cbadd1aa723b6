namespace Orvel.Kivo.Characters;

/// <summary>The squirrel by the stump: a tap brings it out with a squeak, and the dragon notices; out of view it goes back to hiding.</summary>
public sealed class SquirrelController : TappableModule, ICameraVisibilityHandler
{
    public required SquirrelAnimationHelper squirrel;
    public required Collider[] inCameraFocusColliders;

    protected override void OnTap() => squirrel.Show();

    public void OnSeenByCamera() => squirrel.ResetPose();

    public void OnNotSeenByCamera() => squirrel.Inactivate();

    protected override void OnStart()
    {
        base.OnStart();
        (Camera.Main?.Owner.Get<CameraVisibilityMonitor>())?.AddVisibilityHandler(Owner, inCameraFocusColliders);
    }
}
