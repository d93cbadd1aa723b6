namespace Orvel.Kivo.Characters;

/// <summary>Where the playground camera was when the playground was last left, for the rest of the run.</summary>
public sealed class PlaygroundCameraRunningState : Singleton<PlaygroundCameraRunningState>
{
    public bool HasStoredState { get; private set; }

    public Vector3 CameraPosition { get; private set; }

    public Quaternion CameraRotation { get; private set; } = Quaternion.Identity;

    public void SetCameraState(SceneObject camera)
    {
        HasStoredState = true;
        (CameraPosition, CameraRotation) = (camera.Position, camera.Rotation);
    }

    public void RestoreCameraState(SceneObject camera)
    {
        if (HasStoredState)
        {
            (camera.Position, camera.Rotation) = (CameraPosition, CameraRotation);
        }
    }
}

/// <summary>Brings the playground camera back to where it was left.</summary>
public sealed class MnemonicPlaygroundCamera : Component
{
    PlaygroundCameraRunningState state = null!;

    protected override void OnCreate() => state = PlaygroundCameraRunningState.Instance;

    protected override void OnEnable() => state.RestoreCameraState(Owner);

    protected override void OnDisable() => state.SetCameraState(Owner);
}
