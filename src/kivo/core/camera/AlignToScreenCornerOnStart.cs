/*
 * Picks the viewport point of the chosen corner on start and moves the object to the matching
 * place in the world. Without a main camera the object stays where it is.
 */
namespace Orvel.Kivo.Common;

/// <summary>Moves its object to a corner of the main camera's view, at the depth it has.</summary>
public sealed class AlignToScreenCornerOnStart : Component
{
    public enum Corner
    {
        TopLeft,
        TopRight,
        BottomRight,
        BottomLeft,
    }

    public Corner UseCorner;

    protected override void OnStart()
    {
        Vector2? corner = UseCorner switch
        {
            Corner.TopLeft => Anchor.TopLeft,
            Corner.TopRight => Anchor.TopRight,
            Corner.BottomRight => Anchor.BottomRight,
            Corner.BottomLeft => Anchor.BottomLeft,
            _ => null,
        };
        if (corner is null)
        {
            Log.Error($"[AlignToScreenCornerOnStart] Unknown UseCorner setting: {UseCorner}");
        }
        if (Camera.Main is { } camera)
        {
            // The depth is the object's own viewport Z, read before the move, so a valid corner
            // shifts it across the view and neither nearer nor farther.
            Owner.Position = camera.ViewportToWorld(corner?.WithZ(camera.WorldToViewport(Owner.Position).Z) ?? Vector3.Zero);
        }
    }
}
