namespace Orvel.Kivo.Common;

/// <summary>Follows a target smoothly, but only once it has moved some way off.</summary>
public class LookTargetFollowWithDrag : Component
{
    const float ArrivalDistance = 0.01f;

    public required SceneObject target;
    public float smoothTime = 0.1f;
    public float distanceBeforeFollow = 0.2f;

    Vector3 velocity;
    bool move;

    protected override void OnFrame()
    {
        var distance = Vector3.Distance(target.Position, Owner.Position);
        if (move || distance > distanceBeforeFollow)
        {
            Owner.Position = Smoothing.Damp(Owner.Position, target.Position, ref velocity, smoothTime);
            move = distance >= ArrivalDistance;
        }
    }
}

/// <summary>The same follower, for development scenes.</summary>
public sealed class DevFollowWithDrag : LookTargetFollowWithDrag;
