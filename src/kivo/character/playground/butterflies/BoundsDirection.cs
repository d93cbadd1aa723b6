/*
 * Watches a trigger box and sends back butterflies that leave it. On exit the butterfly's position
 * is classified into a wall and handed to its DoHitAction, which steers it. A timer then checks
 * whether it has come back in, and if not, DoSecurePositioning moves it to a fixed spot. The
 * dictionary holds those now inside; the enter and leave triggers keep it up to date.
 */
namespace Orvel.Kivo.Modules.Butterfly;

/// <summary>The invisible box that keeps the butterflies in the garden: the side one leaves by decides how it turns back.</summary>
public sealed class BoundsDirection : Component
{
    public float safeMarginX = 2;
    public float safeMarginY = 0.5f;
    public float safeMarginZ = 0.5f;
    public float waitingTimeBeforeReturnToBox = 2.5f;

    readonly Dictionary<SceneObject, string> butterflies = [];
    float extendsX;
    float extendsY;
    float extendsZ;
    ButterflyController? butterflyController;

    public int Inside => butterflies.Count;

    /// <summary>Which wall a butterfly at that point has left by, seen from the box's middle.</summary>
    public BoundingWall Classify(Vector3 p)
    {
        var c = Owner.Position;
        // The margins move the walls inwards. With a half width of 10 and a margin of 2, an offset
        // below -8 is left and one above 8 is right.
        var left = p.X - c.X < safeMarginX - extendsX;
        var right = p.X - c.X > extendsX - safeMarginX;
        var top = p.Y - c.Y > extendsY - safeMarginY;
        var bottom = p.Y - c.Y < safeMarginY - extendsY;
        var forward = p.Z - c.Z > extendsZ - safeMarginZ;
        var back = p.Z - c.Z < safeMarginZ - extendsZ;
        // Sides win over top and bottom, and those over depth, so Forward or Back comes out only
        // when the other two axes are within their margins.
        return left ? (top ? BoundingWall.LeftTop : bottom ? BoundingWall.LeftBottom : BoundingWall.Left)
            : right ? (top ? BoundingWall.RightTop : bottom ? BoundingWall.RightBottom : BoundingWall.Right)
            : top ? BoundingWall.Top
            : bottom ? BoundingWall.Bottom
            : forward ? BoundingWall.Forward
            : back ? BoundingWall.Back
            : BoundingWall.None;
    }

    protected override void OnStart()
    {
        // Halved because Classify measures from the middle of the box.
        var size = Owner.Require<Collider3D>().Bounds.Size / 2;
        (extendsX, extendsY, extendsZ) = (size.X, size.Y, size.Z);
    }

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag == ButterflyController.TAG)
        {
            butterflies.TryAdd(other.Owner, other.Owner.Name);
        }
    }

    protected override void OnTriggerLeft(Collider3D other)
    {
        if (other.Owner.Tag != ButterflyController.TAG || other.Owner.Get<ButterflyController>() is not { } butterfly)
        {
            return;
        }
        butterflyController = butterfly;
        butterfly.DoHitAction(Classify(butterfly.Owner.Position));
        // Only a butterfly that was recorded as inside gets the timer; another is merely steered.
        if (butterflies.Remove(other.Owner))
        {
            StartRoutine(ReturnIfStillOutside(other.Owner, butterfly));
        }
    }

    IEnumerator ReturnIfStillOutside(SceneObject butterflyObject, ButterflyController butterfly)
    {
        yield return Wait.Seconds(waitingTimeBeforeReturnToBox);
        // A return to the box puts the butterfly back in the dictionary. It may also have been
        // destroyed during the wait, hence the second test.
        if (!butterflies.ContainsKey(butterflyObject) && butterfly.Exists())
        {
            butterfly.DoSecurePositioning();
        }
    }
}
