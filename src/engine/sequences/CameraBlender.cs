namespace Orvel.Engine;

/// <summary>Moves the camera on its object to the foremost <see cref="CameraShot"/>: at once to the first, gliding to later ones.</summary>
public sealed class CameraBlender : EngineComponent
{
    static readonly List<CameraBlender> running = [];

    View built;
    View shown;
    View from;
    CameraShot? leaving;
    float elapsed;
    float duration;

    /// <summary>The camera has arrived at another shot, by a blend or a cut.</summary>
    public event Action? BlendFinished;

    public float BlendSeconds { get; set; } = 1;
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>The layers whose shots it follows.</summary>
    public LayerMask ShotLayers { get; set; } = LayerMask.All;

    /// <summary>The shot that it is at, or on its way to.</summary>
    public CameraShot? ActiveShot { get; private set; }

    /// <summary>However short a blend is, this is true for at least one whole frame.</summary>
    public bool IsBlending { get; private set; }

    internal static void RunAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Guard(static blender => ((CameraBlender)blender).Step());
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        (ActiveShot, IsBlending) = (null, false);
    }

    void Step()
    {
        var camera = Owner.Require<Camera>();
        if (built == default)
        {
            built = new View(Owner.Position, Owner.Rotation, camera.FieldOfView, camera.OrthographicSize);
        }
        if ((CameraShot.Foremost(ShotLayers) ?? (IsBlending ? ActiveShot : null)) is not { } shot)
        {
            return;
        }
        var travelling = IsBlending || (ActiveShot is not null && shot != ActiveShot);
        elapsed += Clock.Delta;
        if (shot != ActiveShot)
        {
            // A shot that is left goes on moving under the blend; a blend that is broken off is left from where it had got to.
            (leaving, from, elapsed) = (IsBlending ? null : ActiveShot, shown, 0);
            duration = ActiveShot is null ? 0 : shot.BlendIn ?? ActiveShot.BlendOut ?? BlendSeconds;
            ActiveShot = shot;
        }
        IsBlending = duration > 0 && (elapsed == 0 || elapsed < duration - SequenceTrack.Slack);
        from = leaving is { IsRunning: true } ? ViewOf(leaving) : from;
        shown = IsBlending ? from.Towards(ViewOf(shot), Ease.At(elapsed / duration)) : ViewOf(shot);
        (Owner.Position, Owner.Rotation, camera.FieldOfView, camera.OrthographicSize) = shown;
        if (travelling && !IsBlending)
        {
            BlendFinished?.Invoke();
        }
    }

    View ViewOf(CameraShot shot) => new(
        shot.Owner.Position,
        shot.LookAt.Exists() ? Rotations.Look(shot.LookAt.Position - shot.Owner.Position) : shot.Owner.Rotation,
        shot.FieldOfView > 0 ? shot.FieldOfView : built.FieldOfView,
        shot.OrthographicSize > 0 ? shot.OrthographicSize : built.Size);

    readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, float Size)
    {
        public View Towards(View to, float t) => new(
            Vector3.Lerp(Position, to.Position, t),
            Quaternion.Slerp(Rotation, to.Rotation, t),
            float.Lerp(FieldOfView, to.FieldOfView, t),
            float.Lerp(Size, to.Size, t));
    }
}
