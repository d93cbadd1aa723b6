namespace Orvel.Engine;

/// <summary>A recipe for a tree of objects, built anew for each instance.</summary>
public sealed class Template(Func<SceneObject> build)
{
    bool broken;

    /// <summary>A draft that never comes to life, for asking what the instances will carry.</summary>
    public SceneObject Prototype => field ??= build();

    /// <summary>
    /// The prototype, or none when the recipe fails, as one of damaged downloaded data does. The failure is logged once, as an
    /// error, and the caller leaves the thing out.
    /// </summary>
    public SceneObject? PrototypeOrNone
    {
        get
        {
            if (broken)
            {
                return null;
            }
            try
            {
                return Prototype;
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                broken = true;
                Log.Error($"A template cannot be built, and what it makes is left out: {exception.Message}");
                return null;
            }
        }
    }

    public string Name => Prototype.Name;

    /// <summary>A new draft, to adjust before it is spawned or to nest in another.</summary>
    public SceneObject Draft() => build();

    public SceneObject Instantiate(SceneObject? parent = null) => build().Spawn(parent);

    /// <summary>The instance has its world pose before it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var draft = build();
        draft.LocalPosition = parent?.PointToLocal(position) ?? position;
        draft.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return draft.Spawn(parent);
    }
}
