namespace Orvel.Kivo.Common;

/// <summary>Gives its object a rotation in the world, and can keep it there while its parent turns.</summary>
public sealed class SetGlobalRotation : Component
{
    public Vector3 GlobalRotation;
    public bool GetGlobalRotationFromStartRotation;
    public bool SetOnUpdate;

    protected override void OnCreate()
    {
        if (GetGlobalRotationFromStartRotation)
        {
            GlobalRotation = Owner.EulerAngles;
        }
        else
        {
            Owner.EulerAngles = GlobalRotation;
        }
    }

    protected override void OnFrame()
    {
        if (SetOnUpdate)
        {
            Owner.EulerAngles = GlobalRotation;
        }
    }
}
