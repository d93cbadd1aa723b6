namespace Orvel.Kivo.Common;

/// <summary>Keeps what is below it just in front of a camera, in the units of a picture: 10.8 from the bottom of the view to the top.</summary>
public sealed class CameraOverlay : Component
{
    const float Distance = 2;
    const float HalfHeight = 5.4f;

    public required Camera camera;

    protected override void OnEnable() => Fit();

    protected override void OnAfterAnimation() => Fit();

    void Fit() => Owner.At(0, 0, Distance).Scaled(camera.HalfSizeAt(Distance).Y / HalfHeight);
}
