namespace Orvel.Engine;

/// <summary>
/// A named place in the hierarchy that carries components. A new object is a draft, on which nothing runs,
/// until it is added to a scene, spawned, or made the child of a live object.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    static readonly Stack<List<Component>> spareLists = [];

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool leaving;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>Walk this by index where allocation matters.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>None for a draft.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal SortingGroup? SortingGroup { get; set; }

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.roots;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Brings a draft to life under <paramref name="parent"/>, or at the top of the active scene, with its local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        MoveTo(parent, parent is null ? Scenes.Active : parent.Scene);
        RefreshActivity();
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }
        if (parent is not null && (parent == this || parent.IsInside(this)))
        {
            throw new ArgumentException($"'{Path}' cannot be put inside itself.");
        }
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }
        RefreshActivity();
    }

    public bool IsInside(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsInside(ancestor));

    /// <summary>Lets the whole tree that this object is in outlive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        var root = Root;
        if (root.Scene != Scenes.Kept)
        {
            root.MoveTo(null, Scenes.Kept);
            root.RefreshActivity();
        }
    }

    /// <summary>Takes effect at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Destruction.Request(this, delay);

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
        {
            throw new ArgumentException($"{component} already has an object.");
        }
        component.Owner = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);

    internal void MoveTo(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        MarkMoved();
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>All flags change before any callback runs, so a waking component finds the rest of its scene.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
        {
            tree.UpdateFlags(changed);
        }
        foreach (var component in changed)
        {
            if (component is EngineComponent == component.Owner.ActiveInHierarchy)
            {
                component.Sync();
            }
        }
        foreach (var component in changed)
        {
            component.Sync();
        }
        changed.Clear();
        spareLists.Push(changed);
    }

    internal void DestroyNow() => DestroyNow([this]);

    /// <summary>Everything is disabled before anything is destroyed.</summary>
    internal static void DestroyNow(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            tree.leaving = true;
        }
        RefreshActivity(trees);
        foreach (var tree in trees)
        {
            tree.TearDown();
            tree.MoveTo(null, null);
        }
    }

    void TearDown()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].TearDown();
        }
        foreach (var child in children.ToArray())
        {
            child.TearDown();
        }
        IsDestroyed = true;
    }

    void SetScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }
        Scene = scene;
        foreach (var child in children)
        {
            child.SetScene(scene);
        }
    }

    void UpdateFlags(List<Component> changed)
    {
        var active = ActiveSelf && !leaving && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
                (component as Animator)?.Rewind();
            }
        }
        foreach (var child in children)
        {
            child.UpdateFlags(changed);
        }
    }
}
