using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>
/// The spinner, the error message and the pause sign, on a canvas laid over the video area. The canvas is on only while one of
/// them shows.
/// </summary>
public sealed class InfoView : Component
{
    public required SceneObject canvasObject;
    public required ControlRect area;
    public required Spinner spinner;
    public required ErrorMessage errorMessage;
    public required SceneObject pausedSign;

    /// <summary>Where a tap on the picture is caught; it follows the area too.</summary>
    public ControlRect? tapArea;

    public void ShowSpinner()
    {
        canvasObject.SetActive(true);
        errorMessage.Hide();
        spinner.Show();
    }

    public void ShowErrorMessage()
    {
        spinner.Hide();
        pausedSign.SetActive(false);
        errorMessage.Show();
        ShowCanvas();
    }

    public void HideSpinner()
    {
        spinner.Hide();
        HideCanvasIfNothingIsShowing();
    }

    public void HideErrorMessage()
    {
        errorMessage.Hide();
        HideCanvasIfNothingIsShowing();
    }

    public void Hide()
    {
        HideSpinner();
        HideErrorMessage();
    }

    public void ShowPaused(bool paused)
    {
        if (paused)
        {
            pausedSign.SetActive(true);
            ShowCanvas();
        }
        else if (pausedSign.ActiveSelf)
        {
            pausedSign.SetActive(false);
            HideCanvasIfNothingIsShowing();
        }
    }

    public bool IsShowingPaused => pausedSign.ActiveInHierarchy;

    public void HideCanvasIfNothingIsShowing()
    {
        if (!spinner.Owner.ActiveSelf && !errorMessage.Owner.ActiveSelf && !pausedSign.ActiveSelf)
        {
            canvasObject.SetActive(false);
        }
    }

    /// <summary>Lays the canvas's area over the video area, which is given in the world of the camera.</summary>
    public void UpdateSize(Camera camera, Vector3 position, Vector2 videoAreaSizeInWorldPoints)
    {
        var half = new Vector3(videoAreaSizeInWorldPoints / 2, 0);
        var bottomLeft = camera.WorldToScreen(position - half);
        var topRight = camera.WorldToScreen(position + half);
        foreach (var rect in tapArea is null ? [area] : new[] { area, tapArea })
        {
            rect.AnchorMin = new Vector2(bottomLeft.X / Screen.Width, bottomLeft.Y / Screen.Height);
            rect.AnchorMax = new Vector2(topRight.X / Screen.Width, topRight.Y / Screen.Height);
            rect.ExtraSize = Vector2.Zero;
        }
    }

    void ShowCanvas() => canvasObject.SetActive(true);
}

/// <summary>The turning wheel while a video loads.</summary>
public sealed class Spinner : Component
{
    public required SpinnerIcon spinnerIcon;

    Routine? delayedShow;

    public void Show()
    {
        Owner.SetActive(true);
        spinnerIcon.Show();
    }

    public void Hide()
    {
        StopDelayedShow();
        Owner.SetActive(false);
        spinnerIcon.Hide();
    }

    public bool IsShowing() => Owner.ActiveInHierarchy;

    /// <summary>Shows the wheel after a wait, for loads that are usually quick.</summary>
    public void StartDelayedShow(float seconds, Action? shown)
    {
        StopDelayedShow();
        delayedShow = StartRoutine(ShowLater(seconds, shown));
    }

    public void StopDelayedShow()
    {
        StopRoutine(delayedShow);
        delayedShow = null;
    }

    IEnumerator ShowLater(float seconds, Action? shown)
    {
        yield return Wait.Seconds(seconds);
        spinnerIcon.Show();
        shown?.Invoke();
        delayedShow = null;
    }
}

/// <summary>The wheel itself, turning clockwise.</summary>
public sealed class SpinnerIcon : Component
{
    public float speed = -400;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnFrame() =>
        Owner.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * Clock.Delta * MathF.PI / 180);
}

/// <summary>What shows in place of a video that will not play.</summary>
public sealed class ErrorMessage : Component
{
    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public bool IsShowing() => Owner.ActiveInHierarchy;
}
