namespace Orvel.Engine;

/// <summary>Moves its object by forces. Code may still place the object: the body carries on from there, at the same speed.</summary>
public abstract class Body : EngineComponent
{
    internal static readonly List<Body> Running = [];

    /// <summary>A change of place smaller than this is rounding, not a move.</summary>
    const float Slack = 2e-5f;

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    internal static void NoticeMoves() => Running.ForEach(static body => body.NoticeMove());

    internal static void FinishStep()
    {
        foreach (var body in Running)
        {
            body.Advance();
            body.Show(1);
        }
    }

    internal static void ShowAll(float betweenSteps)
    {
        NoticeMoves();
        foreach (var body in Running)
        {
            body.Show(betweenSteps);
        }
    }

    /// <summary>Takes the axes on which the object was moved, so that holding one of them does not slow the others.</summary>
    private protected static bool TakeMovedAxes(Vector3 now, ref Vector3 shown, ref Vector3 last, ref Vector3 current)
    {
        var moved = false;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(now[axis] - shown[axis]) > Slack)
            {
                shown[axis] = last[axis] = current[axis] = now[axis];
                moved = true;
            }
        }
        return moved;
    }

    /// <summary>Takes over what code, tweens or animation did to the object's pose.</summary>
    private protected abstract void NoticeMove();

    private protected abstract void Advance();

    /// <summary>Poses the object between the step before last (0) and the last (1).</summary>
    private protected abstract void Show(float betweenSteps);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
