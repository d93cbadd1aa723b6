namespace Orvel.Engine;

// Finding components, by class or interface, and objects. Searches below an object include the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>For a component that the scene's author must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(o => o.components).OfType<T>()];

    /// <summary>A child by name, or a descendant by a path such as "Body/Head".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = found?.children.Find(child => child.Name == step);
        }
        return found;
    }

    /// <summary>The first object of that name, at any depth.</summary>
    public SceneObject? FindDeep(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindDeep(name);
        }
        return found;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> all = [];
        Collect(all, includeInactive);
        return all;
    }

    internal void Collect(List<SceneObject> all, bool includeInactive)
    {
        all.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(all, includeInactive);
            }
        }
    }
}
