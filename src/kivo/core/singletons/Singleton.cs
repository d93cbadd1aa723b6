using System.Diagnostics.CodeAnalysis;

namespace Orvel.Util;

/// <summary>A service with one instance: the one in the scene, or else one made on first use and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static Singleton() => Game.Resetting += () => applicationIsQuitting = false;

    /// <summary>Null once the instance has been destroyed, which only a destruction step during the quit can come to see.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "Reached as the service's own type, VideoQualitySettings.Instance.")]
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }
            lock (_lock)
            {
                return _instance.OrNull() ?? (_instance = FindOrCreate());
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        }
        if (found.Count > 0)
        {
            return found[0];
        }
        _instance = new T();
        Group($"(Singleton) {typeof(T).Name}").With(_instance).KeepAcrossScenes();
        return _instance;
    }
}
