namespace Orvel.Engine;

/// <summary>
/// A place for the camera to be: a <see cref="CameraBlender"/> follows the running shot of the highest priority.
/// Among equals, the one last enabled or given that priority wins.
/// </summary>
public sealed class CameraShot : EngineComponent
{
    static readonly List<CameraShot> running = [];

    public int Priority
    {
        get;
        set
        {
            if (field != value && running.Remove(this))
            {
                running.Add(this);
            }
            field = value;
        }
    } = 10;

    /// <summary>At 0, the shot has the lens that the camera was built with.</summary>
    public float FieldOfView { get; set; }

    /// <inheritdoc cref="FieldOfView"/>
    public float OrthographicSize { get; set; }

    /// <summary>Keeps this object in the middle of the view, in place of the shot's own rotation.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>Seconds that the way to this shot takes, in place of the blender's; 0 cuts.</summary>
    public float? BlendIn { get; set; }

    /// <summary>The same for the way from it, unless the next shot has a <see cref="BlendIn"/>.</summary>
    public float? BlendOut { get; set; }

    internal static CameraShot? Foremost(LayerMask layers)
    {
        CameraShot? best = null;
        foreach (var shot in running)
        {
            if (layers.Has(shot.Owner.Layer) && (best is null || shot.Priority >= best.Priority))
            {
                best = shot;
            }
        }
        return best;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
