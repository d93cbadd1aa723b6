namespace Orvel.Kivo.Common;

/// <summary>
/// Widens a perspective camera's view on a screen narrower than <see cref="aspect"/>, so that it sees as far to the sides as that
/// screen would and shows more above and below instead: for a scene whose edges hold what a child plays with.
/// </summary>
public sealed class KeepsWidthOnNarrowScreens : Component
{
    public float aspect = 16f / 9;

    protected override void OnStart()
    {
        var camera = Owner.Require<Camera>();
        if (camera.Aspect < aspect)
        {
            var half = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) * aspect / camera.Aspect;
            camera.FieldOfView = 2 * MathF.Atan(half) * Maths.RadToDeg;
        }
    }
}
