/*
 * Holds the object's pose relative to its parent and derives the world pose from it. World setters
 * convert their value through the parent and store it as a local one. The world matrix is cached:
 * a local change or a new parent marks the object and its descendants as moved, and the next read
 * of LocalToWorld rebuilds what it needs, parents first.
 */
namespace Orvel.Engine;

// Where the object is. Axes: x right, y up, z away from the viewer.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    /// <summary>
    /// While this is true, localToWorld is stale, and so are the matrices of all descendants.
    /// </summary>
    bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // World rotation is parent * local, so the parent's conjugate on the left undoes it. That
        // holds for unit quaternions, and normalizing keeps the stored one at unit length.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>Exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// The reference points at the cache itself, so a later rebuild shows through it; copy the
    /// matrix to keep an old pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved)
            {
                // Vectors multiply from the left, so scale applies first, then rotation, then
                // translation, and the parent's matrix last.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                moved = false;
            }
            return ref localToWorld;
        }
    }

    /// <summary>For an object scaled to nothing, every point maps to its origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.CreateScale(0);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Only rotation applies, so a direction keeps its length whatever the scale.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        // Half a turn about the y axis through (1, 0, 0) takes an object from (3, 0, 0) to (-1, 0,
        // 0): the offset of 2 becomes -2.
        Position = point + turn.Rotate(Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var local = scale / (Parent?.WorldScale ?? Vector3.One);
        // A parent scale of zero on some axis makes the quotient infinite or NaN, which the sum
        // carries through; the local scale then stays as it was.
        if (float.IsFinite(local.X + local.Y + local.Z))
        {
            LocalScale = local;
        }
    }

    void MarkMoved()
    {
        // The children of a marked object are marked already.
        if (moved)
        {
            return;
        }
        // Set before the descent. Stopping early above is sound because reading a child's matrix
        // also rebuilds its parent's, so no child is fresh under a stale parent.
        moved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
