/*
 * Waits for the end of the frame, finds the object on the screen, replaces the chosen screen
 * coordinates and casts the point back onto a plane. With neither axis chosen, the point stays the
 * object's own. The callback runs after the move, so DanceCardHolderStage can start its slide from
 * there.
 */
namespace Orvel.Kivo.Modules.Dance;

public enum MovementPlane
{
    WorldBack = 0,
    WorldUp = 1,
}

/// <summary>Puts its object at a share of the screen's width or height, in the plane through where it stands.</summary>
public sealed class RelativeScreenPosition : Component
{
    public bool repositionOnStart = true;
    public MovementPlane movementPlane = MovementPlane.WorldBack;
    public bool positionHorizontally;
    public float horizontalScreenPos = 0.5f;
    public bool positionVertically;
    public float verticalScreenPos = 0.5f;
    public required Camera mainCamera;

    public void RepositionObject(Action? doneCallback) => StartRoutine(Reposition(doneCallback));

    public Vector2 CalculateEdgeScreenPoint(Vector2 screenPosition)
    {
        var size = mainCamera.PixelSize;
        if (positionHorizontally)
        {
            // Pixels run from 0 to width - 1: at 1920 wide, 0.5 gives 959.5, and 1.2 is clamped to
            // give 1919.
            screenPosition.X = Maths.Clamp01(horizontalScreenPos) * (size.X - 1);
        }
        if (positionVertically)
        {
            screenPosition.Y = Maths.Clamp01(verticalScreenPos) * (size.Y - 1);
        }
        return screenPosition;
    }

    protected override void OnStart()
    {
        if (repositionOnStart)
        {
            RepositionObject(null);
        }
    }

    IEnumerator Reposition(Action? done)
    {
        yield return Wait.EndOfFrame;
        var point = CalculateEdgeScreenPoint(mainCamera.WorldToScreen(Owner.Position).XY());
        // WorldUp keeps the object's height, WorldBack its place along Z.
        var normal = movementPlane == MovementPlane.WorldUp ? Vector3.UnitY : -Vector3.UnitZ;
        Owner.Position = MathUtils.MovePositionOnPlane(Owner.Position, mainCamera.ScreenToRay(point), normal);
        done?.Invoke();
    }
}
