namespace Orvel.Kivo.Common;

/// <summary>Reuses instances of a template. One is free for as long as it is inactive.</summary>
public sealed class ObjectPoolHandler : Component
{
    public required Template poolObj;
    public int poolSize;

    readonly List<SceneObject> pooledObjects = [];

    /// <summary>None when the pool is full and all of it is in use.</summary>
    public SceneObject? GetPooledObject()
    {
        var free = pooledObjects.Find(static pooled => !pooled.ActiveInHierarchy);
        if (free is null && pooledObjects.Count < poolSize)
        {
            free = poolObj.Instantiate();
            pooledObjects.Add(free);
        }
        return free;
    }

    /// <summary>Every instance made so far, active or not.</summary>
    public List<SceneObject> GetActivePooledObjects() => pooledObjects;
}
