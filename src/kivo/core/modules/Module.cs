namespace Orvel.Kivo.MVC;

/// <summary>A piece of a scene's logic. A subclass that overrides the creation or destruction step must run the base step too.</summary>
public abstract class Module : Component, IModule
{
    static int CURRENT_UID;

    readonly string uid = CURRENT_UID++.ToString();

    /// <summary>Whether the module reacts to the child. Unlike <see cref="SetInteractive"/>, writing this calls no hook.</summary>
    public bool interactive { get; set; } = true;

    public string GetUID() => uid;

    public void SetInteractive(bool isInteractive)
    {
        interactive = isInteractive;
        if (isInteractive)
        {
            OnInteractive();
        }
        else
        {
            OnNonInteractive();
        }
    }

    /// <summary>A scene's main module calls this once the scene is set up; the loading overlay waits for it.</summary>
    public void MarkSceneAsReady() => ApplicationManager.GetKivoSceneManager().SetSceneReady();

    public virtual void OnAppPause() { }

    public virtual void OnAppResume() { }

    public virtual void OnSceneVisible(bool visible) { }

    public virtual void OnRestartScene() { }

    protected virtual void OnNonInteractive() { }

    protected virtual void OnInteractive() { }

    protected override void OnCreate()
    {
        interactive = true;
        ModuleRegistry.Register(this);
    }

    protected override void OnDestroy() => ModuleRegistry.Unregister(this);
}
