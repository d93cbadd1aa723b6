namespace Orvel.Kivo.Modules.Balloon;

/// <summary>One numbered balloon, and how it burst: by the child or by the destroyer, whichever came first.</summary>
public sealed class BalloonModel(int id)
{
    bool popedByUser;
    bool destroyed;

    public int GetId() => id;

    public bool IsPoppedByUser() => popedByUser;

    public bool IsDestroyed() => destroyed;

    public bool IsPoppedByUserOrDestroyed() => popedByUser || destroyed;

    public void SetPoppedByUser() => popedByUser = !destroyed;

    public void SetDestroyed() => destroyed = !popedByUser;

    public void Reset() => (popedByUser, destroyed) = (false, false);
}
