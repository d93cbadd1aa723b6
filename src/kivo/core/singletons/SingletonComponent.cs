using System.Diagnostics.CodeAnalysis;

namespace Orvel.Util;

/// <summary>A scene component whose first copy lives for the whole run; later copies destroy their objects.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    [SuppressMessage("Design", "CA1000", Justification = "Reached as the component's own type.")]
    public static T? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = (T)this;
        Owner.KeepAcrossScenes();
    }
}
