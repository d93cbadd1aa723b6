namespace Orvel.Engine;

/// <summary>Describes one scene. <see cref="Scenes.RegisterAll"/> finds these, so a new scene touches no shared list.</summary>
public interface ISceneBuilder
{
    string Name { get; }

    void Build(Scene scene);
}

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    internal readonly List<SceneObject> roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The empty scene that stands in before any is loaded, whose changes of the engine's settings hold for the run.</summary>
    internal bool IsPlaceholder { get; init; }

    /// <summary>False while the scene is being built, and after it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The objects wake in the order in which they were added, once the whole scene is built.</summary>
    public void Add(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var root in objects)
        {
            root.MoveTo(null, this);
        }
        SceneObject.RefreshActivity(objects);
    }
}
