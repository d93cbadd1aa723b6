namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The menu while a letter is painted, nothing during the video, and the way on a second after it.</summary>
public sealed class PaintLetterNavigationController : Component
{
    public const float VIDEO_CLOSED_TOP_NAV_DELAY = 1.0f;

    public required SceneNavigation sceneNavigation;

    public void ShowNewPaintingNavigation()
    {
        StopAllRoutines();
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
    }

    public void HideAllNavigation()
    {
        StopAllRoutines();
        sceneNavigation.HideImmediately();
    }

    public void ShowVideoSeenNavigation()
    {
        StopAllRoutines();
        StartRoutine(ShowAfter(VIDEO_CLOSED_TOP_NAV_DELAY, SceneNavigationVariant.ForwardEndNav));
    }

    /// <summary>For a chest that shut before its video was watched: the way on, as after the video, unless one is shown or coming.</summary>
    public void ShowWayOnInsteadOfChest()
    {
        if (sceneNavigation.Variant == SceneNavigationVariant.MenuOnly)
        {
            ShowVideoSeenNavigation();
        }
    }

    IEnumerator ShowAfter(float seconds, SceneNavigationVariant variant)
    {
        yield return Wait.Seconds(seconds);
        sceneNavigation.ToggleNavigation(variant);
    }
}
