namespace Orvel.Engine;

/// <summary>Walks its object over the nearest <see cref="WalkableArea"/>, turning its +z to face the way it goes.</summary>
public sealed class WalkingAgent : EngineComponent
{
    const float GroundReach = 1;

    readonly List<Vector3> path = [];
    Vector3 leftAt;
    float pace;

    public float Speed { get; set; } = 2;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 240;

    public float StoppingDistance { get; set; } = 0.05f;

    /// <summary>A stopped agent keeps its destination, and goes on when this is cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The walkable point nearest to the one asked for.</summary>
    public Vector3 Destination => HasPath ? path[0] : Owner.Position;

    /// <summary>True from <see cref="SetDestination"/> until the agent arrives or is disabled.</summary>
    public bool HasPath => path.Count > 0;

    public Vector3 Velocity { get; private set; }

    public bool IsOnWalkableArea => IsRunning && WalkableArea.NearestTo(Owner.Position) is { } area
        && Vector3.Distance(area.ClosestPoint(Owner.Position), Owner.Position) <= GroundReach;

    /// <summary>Along the path; zero without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (sum, from) = (0f, Owner.Position);
            for (var i = path.Count - 1; i >= 0; from = path[i--])
            {
                sum += Vector3.Distance(from, path[i]);
            }
            return sum;
        }
    }

    /// <summary>False, and no path, when the agent is disabled or the scene has no walkable area.</summary>
    public bool SetDestination(Vector3 point)
    {
        path.Clear();
        leftAt = Owner.Position;
        if (IsRunning)
        {
            WalkableArea.NearestTo(leftAt)?.FindPath(leftAt, point, path);
        }
        return HasPath;
    }

    public void ClearPath()
    {
        path.Clear();
        (pace, Velocity) = (0, default);
    }

    protected override void OnFrame()
    {
        if (HasPath && Owner.Position != leftAt)
        {
            SetDestination(Destination);
        }
        var remaining = RemainingDistance;
        if (IsStopped)
        {
            (pace, Velocity) = (0, default);
        }
        else if (remaining <= StoppingDistance)
        {
            ClearPath();
        }
        else
        {
            pace = MathF.Min(Maths.MoveTowards(pace, Speed, Acceleration * Clock.Delta), MathF.Sqrt(2 * Acceleration * remaining));
            Walk(pace * Clock.Delta);
        }
    }

    protected override void OnDisable() => ClearPath();

    void Walk(float stride)
    {
        var position = Owner.Position;
        while (HasPath && Vector3.Distance(position, path[^1]) <= stride)
        {
            stride -= Vector3.Distance(position, path[^1]);
            position = path[^1];
            path.RemoveAt(path.Count - 1);
        }
        position = HasPath ? Maths.MoveTowards(position, path[^1], stride) : position;
        var heading = (position - Owner.Position).Normalized();
        Velocity = heading * pace;
        Owner.Position = position;
        leftAt = Owner.Position;
        if ((heading with { Y = 0 }).Normalized() is var facing && facing != default)
        {
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Look(facing), AngularSpeed * Clock.Delta);
        }
    }
}
