using System.Reflection;

namespace Orvel.Engine;

/// <summary>Loads and unloads scenes, always at the start of the next frame, and searches those that are loaded.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Scene>> builders = [];
    static readonly List<Scene> loaded = [];
    static readonly Queue<Action> requests = [];

    /// <summary>Raised after a new scene's objects have been created and enabled.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The scene that spawned objects go into.</summary>
    public static Scene Active { get; set; } = Open("");

    internal static Scene Kept { get; } = new("Kept") { IsLoaded = true };

    /// <summary>The scene whose builder runs, which owns what it changes of the engine's settings.</summary>
    internal static Scene? Building { get; private set; }

    /// <summary>Collects all garbage between one scene and the next, and hands the memory freed back to the system.</summary>
    /// <remarks>A full collection costs a frame's time or so, which the tests, loading scenes by the thousand, go without.</remarks>
    public static bool GivesBackMemory { get; set; }

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static void RegisterAll(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(t => !t.IsAbstract && t.IsAssignableTo(typeof(ISceneBuilder))))
        {
            var builder = (ISceneBuilder)Activator.CreateInstance(type)!;
            Register(builder.Name, builder.Build);
        }
    }

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static Scene? GetLoaded(string name) => loaded.Find(scene => scene.Name == name);

    public static void Load(string name, bool additive = false) => requests.Enqueue(() => LoadNow(name, additive));

    public static void Unload(string name) => requests.Enqueue(() =>
    {
        if (GetLoaded(name) is { } scene && loaded.Count > 1)
        {
            Close(scene);
            Active = Active == scene ? loaded[^1] : Active;
        }
    });

    /// <summary>Every object, in authored order, those kept across scenes first. Not for use in every frame.</summary>
    public static List<SceneObject> AllObjects(bool includeInactive = false)
    {
        List<SceneObject> all = [];
        foreach (var root in loaded.Prepend(Kept).SelectMany(scene => scene.roots).Where(o => includeInactive || o.ActiveInHierarchy))
        {
            root.Collect(all, includeInactive);
        }
        return all;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects(includeInactive).SelectMany(o => o.Components).OfType<T>()];

    public static SceneObject? FindNamed(string name) => AllObjects().Find(o => o.Name == name);

    public static SceneObject? FindTagged(string tag) => AllObjects().Find(o => o.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) => AllObjects().FindAll(o => o.Tag == tag);

    internal static void CarryOutRequests()
    {
        for (var count = requests.Count; count > 0; count--)
        {
            requests.Dequeue()();
        }
    }

    internal static void DestroyEverything()
    {
        requests.Clear();
        CloseAll();
        Active = Open("");
        SceneObject.DestroyNow([.. Kept.roots]);
    }

    static void LoadNow(string name, bool additive)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene called '{name}'.");
            return;
        }
        var scene = new Scene(name);
        if (!additive)
        {
            CloseAll();
            Drawing.ReleaseUnused();
            Assets.ReleaseUnused();
            if (GivesBackMemory)
            {
                // The last scene and the loading of its pictures and sounds are garbage now. Collected here, where the loading
                // hides the pause, it neither piles up into the next scene's peak nor stays committed.
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
            Screen.FitWindow();
        }

        // Also beside another scene: what the new one spawns as it wakes must not be unloaded with the old.
        Active = scene;
        loaded.Add(scene);
        Building = scene;
        try
        {
            Log.Guard(() => build(scene), name);
        }
        finally
        {
            Building = null;
        }
        scene.IsLoaded = true;
        SceneObject.RefreshActivity([.. scene.roots]);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(() => listener(scene), listener.Target);
        }
    }

    static Scene Open(string name)
    {
        loaded.Add(new Scene(name) { IsLoaded = true, IsPlaceholder = true });
        return loaded[^1];
    }

    static void CloseAll()
    {
        while (loaded.Count > 0)
        {
            Close(loaded[0]);
        }
    }

    static void Close(Scene scene)
    {
        // What a departing object spawns stays a draft, and goes with the scene.
        scene.IsLoaded = false;
        SceneObject.DestroyNow([.. scene.roots]);
        loaded.Remove(scene);
        Physics.Forget(scene);
    }
}
