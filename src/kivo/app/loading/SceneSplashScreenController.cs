namespace Orvel.Kivo.App;

/// <summary>The loading overlay: covers the old scene, and stays until the new one says that it is ready.</summary>
public sealed class SceneSplashScreenController : Component
{
    public required SceneSplashAnimation sceneSplashAnimation;

    bool sceneReady;
    string loadingSceneName = "";
    Routine? hideSceneRoutine;

    /// <summary>Set until the overlay has gone; a routine that ends at its first test leaves no handle to go by.</summary>
    bool hiding;

    /// <summary>From <see cref="Show"/> until the new scene is uncovered.</summary>
    public bool SplashVisible { get; private set; }

    /// <summary>Calls back once the screen is covered. While the overlay shows, a further request is ignored.</summary>
    public void Show(string sceneName, Action callback)
    {
        if (SplashVisible)
        {
            return;
        }
        Owner.SetActive(true);
        ForEachPicture(static picture => picture.Prefetch());
        StopWaiting();
        loadingSceneName = sceneName;
        sceneReady = false;
        SplashVisible = true;
        sceneSplashAnimation.ShowSplashScreen(callback);
    }

    public void HideWhenSceneIsReady(Action callback)
    {
        if (!hiding)
        {
            hiding = true;
            hideSceneRoutine = StartRoutine(HideWhenReady(callback));
        }
    }

    public void SetSceneReady() => sceneReady = true;

    /// <summary>Takes the overlay away at once; whoever waits for it is never called.</summary>
    public void Dismiss()
    {
        StopWaiting();
        if (SplashVisible)
        {
            ForEachPicture(static picture => picture.Release());
        }
        SplashVisible = false;
        Owner.SetActive(false);
    }

    protected override void OnCreate() => Owner.SetActive(false);

    protected override void OnPause(bool paused)
    {
        if (paused && hiding && !sceneReady)
        {
            SceneSplashStatistics.SendExitWhileWaiting(loadingSceneName);
        }
    }

    IEnumerator HideWhenReady(Action callback)
    {
        while (!sceneReady)
        {
            yield return null;
        }
        sceneSplashAnimation.HideSplashScreen(() => HandleRemoved(callback));
    }

    void HandleRemoved(Action callback)
    {
        // Gone before the callback, in which the new scene may already ask for the next.
        Dismiss();
        callback();
    }

    // The overlay shows for a second or two at each change of scene, and its pictures would otherwise take 9 MB in every scene.
    // They are read again as it opens, beside its first frames, which show them at no size.
    void ForEachPicture(Action<Texture> act)
    {
        foreach (var image in Owner.GetAllInChildren<Image>(true))
        {
            if (image.Sprite?.Texture is { } picture && picture.Name.StartsWith("app/", StringComparison.Ordinal))
            {
                act(picture);
            }
        }
    }

    void StopWaiting()
    {
        StopRoutine(hideSceneRoutine);
        hideSceneRoutine = null;
        hiding = false;
        loadingSceneName = "";
    }
}
