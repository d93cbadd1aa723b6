/*
 * Steers one bone after the animation has posed it. OnFrame saves the bone's rotation, and
 * UpdateTransform, which BathLookAtController calls after the animation, goes on from that saved
 * rotation, so the turn builds up over frames instead of starting afresh from the clip. With a
 * target it turns within limits measured from the rest pose; without one it turns back to the
 * animated pose and then stops writing to the bone.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>
/// Turns one bone a little each frame towards a target, within limits, on top of the animation; when the target goes it
/// blends back to the animated pose and hands the bone back.
/// </summary>
public sealed class BathLookAt : Component
{
    public SceneObject? referenceObject;
    public float trackSpeed = 1;
    public float animBlendSpeed = 1;
    public float animBlendThreshold = 0.5f;
    public bool enableClamp = true;
    public float maxVerticalUp = 90;
    public float maxVerticalDown = 90;
    public float maxHorizontalLeft = 90;
    public float maxHorizontalRight = 90;
    public Vector2 targetOffset;
    public float minReactAngle;
    public float minReactResetAngle = 0.1f;

    public SceneObject? target;
    public bool isTracking;
    /// <summary>
    /// Stays true after StopTracking, so that the turn back to the animated pose can finish;
    /// UpdateTransform clears it.
    /// </summary>
    public bool isRunning;
    /// <summary>
    /// True once the bone has come close enough to its goal; small movements of the target are then
    /// ignored.
    /// </summary>
    public bool canIgnoreTarget;

    SceneObject bone = null!;
    Quaternion initialBoneLocalRotation;
    Quaternion initialReferenceRotation;
    Quaternion preAnimBoneRotation;

    SceneObject Reference => referenceObject ?? bone;

    /// <summary>Degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot of
        // about 0.707 gives 90 degrees, and values next to 1 count as no difference.
        var d = MathF.Abs(Quaternion.Dot(a, b));
        return d > 0.999999f ? 0 : 2 * MathF.Acos(MathF.Min(d, 1)) * 180 / MathF.PI;
    }

    public void StartTracking(SceneObject newTarget)
    {
        target = newTarget;
        isTracking = isRunning = true;
    }

    public void StopTracking()
    {
        target = null;
        isTracking = false;
    }

    public void UpdateTransform()
    {
        if (!isRunning)
        {
            return;
        }
        // Read before the bone is overwritten, since this is the clip's pose and the goal when
        // blending back.
        var animRef = Reference.Rotation;
        bone.Rotation = preAnimBoneRotation;
        var kept = bone.LocalRotation;
        // Puts the bone in its rest pose for a moment to see which way the reference would face
        // under its parent's present rotation, then restores it. The limits in Track are measured
        // from that direction.
        bone.LocalRotation = initialBoneLocalRotation;
        initialReferenceRotation = Reference.Rotation;
        bone.LocalRotation = kept;
        // A destroyed target takes the blending path too, even if nobody called StopTracking.
        if (isTracking && target is not null && !target.IsDestroyed)
        {
            Track();
        }
        else
        {
            RotateTowards(animRef, animBlendSpeed);
            if (Angle(animRef, Reference.Rotation) < animBlendThreshold)
            {
                isRunning = false;
            }
        }
    }

    protected override void OnCreate()
    {
        bone = Owner;
        initialBoneLocalRotation = bone.LocalRotation;
    }

    protected override void OnFrame() => preAnimBoneRotation = bone.Rotation;

    void Track()
    {
        var point = target!.Position + new Vector3(targetOffset, 0);
        var up = initialReferenceRotation.Rotate(Vector3.UnitY);
        var desired = Rotations.Look(point - Reference.Position, up);
        if (enableClamp)
        {
            var angles = (desired * Quaternion.Inverse(initialReferenceRotation)).ToEuler();
            // Angles above 180 become negative, so that the limits lie around zero: 350 turns into
            // -10, which a limit of 30 each way leaves alone, while 50 is cut to 30.
            var x = angles.X > 180 ? angles.X - 360 : angles.X;
            var y = angles.Y > 180 ? angles.Y - 360 : angles.Y;
            x = Math.Clamp(x, -maxVerticalDown, maxVerticalUp);
            y = Math.Clamp(y, -maxHorizontalLeft, maxHorizontalRight);
            desired = Rotations.Euler(x, y, angles.Z) * initialReferenceRotation;
        }
        var angle = Angle(desired, Reference.Rotation);
        // Two thresholds keep the bone from fidgeting. With 20 and 0.1 it turns until it is within
        // 0.1 degrees, then rests until the target is at least 20 degrees off. With a
        // minReactAngle of 0 no target is ignored.
        if (angle < minReactAngle && canIgnoreTarget)
        {
            return;
        }
        canIgnoreTarget = angle < minReactResetAngle;
        RotateTowards(desired, trackSpeed);
    }

    void RotateTowards(Quaternion goal, float speed)
    {
        var current = Reference.Rotation;
        // The exponential makes the turn independent of the frame rate. At speed 1, one step of
        // 0.1 seconds covers about 9.5 percent of the way, as do two steps of 0.05.
        var next = Quaternion.Slerp(current, goal, 1 - MathF.Exp(-speed * Clock.Delta));
        var delta = next * Quaternion.Inverse(current);
        // The step is worked out for the reference but applied to the bone, because the two may be
        // different objects.
        bone.Rotation = Rotations.Euler(delta.ToEuler()) * bone.Rotation;
    }
}
