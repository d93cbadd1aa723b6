namespace Orvel.Kivo.Common;

/// <summary>Turns a head and its eyes to their targets over the animation, and eases the head back afterwards.</summary>
public sealed class BoneHeadLookAt : Component
{
    public required SceneObject headTarget, headBone, eyeTarget, eyeRightBone, eyeLeftBone;
    public Vector3 headOffset, eyeRightOffset, eyeLeftOffset;
    public bool isLooking = true;
    public float speed = 1;

    /// <summary>The head is let go when it is within so many degrees of its animated pose.</summary>
    public float threshold = 0.5f;

    bool isRunning;
    float lerpTime;
    Quaternion headRotation;

    protected override void OnAfterAnimation()
    {
        if (isLooking)
        {
            isRunning = true;
            headRotation = Aim(headBone, headTarget, headOffset);
            Aim(eyeRightBone, eyeTarget, eyeRightOffset);
            Aim(eyeLeftBone, eyeTarget, eyeLeftOffset);
        }
        else if (isRunning)
        {
            ReturnHead();
        }
    }

    static Quaternion Aim(SceneObject bone, SceneObject target, Vector3 offset) =>
        bone.Rotation = Rotations.Look(target.Position - bone.Position) * Rotations.Euler(offset);

    void ReturnHead()
    {
        lerpTime += Clock.Delta * speed;
        headRotation = Quaternion.Slerp(headRotation, headBone.Rotation, Maths.Clamp01(lerpTime));
        if (Rotations.Angle(headRotation, headBone.Rotation) < threshold)
        {
            (isRunning, lerpTime) = (false, 0);
        }
        else
        {
            headBone.Rotation = headRotation;
        }
    }
}
