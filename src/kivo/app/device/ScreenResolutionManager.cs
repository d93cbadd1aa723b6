/*
 * As a scene load starts, UpdateResolution chooses the render scale for the coming scene. The
 * window is measured at the first call only, and that width decides whether the scale is ever
 * touched. On a large screen each load sets the scale anew, so a scene that needs full resolution
 * gets it back after a reduced one.
 */
namespace Orvel.Kivo.App.Perf;

/// <summary>Draws large screens at half resolution, except in the scenes that need every pixel. Touches and sizes are not affected.</summary>
public sealed class ScreenResolutionManager : Component
{
    public const int RESOLUTION_THRESHOLD = 2048;

    readonly Logger logger = LogManager.GetLogger(typeof(ScreenResolutionManager));
    /// <summary>
    /// The window's size at the first UpdateResolution; later changes of the window do not alter
    /// it.
    /// </summary>
    int originalWidth;
    int originalHeight;
    int halfWidth;
    int halfHeight;
    bool initialized;

    public bool usingHalfResolution { get; private set; }

    /// <summary>Called as a scene load starts, with the scene about to be loaded.</summary>
    public void UpdateResolution(string sceneName)
    {
        if (!initialized)
        {
            Initialize();
        }
        if (!ShouldUseReducedResolution())
        {
            return;
        }
        logger.Info("Resolution before change: width: {0}, height: {1}, scene: {2}", Current().Width, Current().Height, sceneName);
        usingHalfResolution = DoesSceneSupportLowerScreenResolution(sceneName);
        // The halves are cut to whole pixels, so the scale can fall just under a half: a width of
        // 2048 gives 1024 and 0.5, and 2049 gives 1024 and about 0.4998.
        Screen.RenderScale = usingHalfResolution ? (float)halfWidth / originalWidth : 1;
        StartRoutine(PrintResolutionNextFrame(sceneName));
    }

    void Initialize()
    {
        (originalWidth, originalHeight) = Screen.WindowSize;
        (halfWidth, halfHeight) = ((int)(originalWidth * 0.5), (int)(originalHeight * 0.5));
        initialized = true;
    }

    bool ShouldUseReducedResolution()
    {
        // Only the width counts, and 2048 itself is already large enough.
        var reduced = originalWidth >= RESOLUTION_THRESHOLD;
        logger.Debug(reduced
            ? "The width {0} is above or equal to the threshold {1}. Should use reduced resolution."
            : "The width {0} is less than the threshold {1}. Should use not reduced resolution.", originalWidth, RESOLUTION_THRESHOLD);
        return reduced;
    }

    static bool DoesSceneSupportLowerScreenResolution(string sceneName)
    {
        try
        {
            return SceneNames.GetLinkType(sceneName) is not (SceneLinkType.PaintLetter or SceneLinkType.VideoPlayer);
        }
        catch (Exception)
        {
            // A scene name whose link type cannot be found is drawn at full resolution, and the
            // scene load goes on.
            return false;
        }
    }

    /// <summary>The size that the scene is drawn at, in pixels.</summary>
    static (int Width, int Height) Current() =>
        ((int)(Screen.WindowSize.Width * Screen.RenderScale), (int)(Screen.WindowSize.Height * Screen.RenderScale));

    IEnumerator PrintResolutionNextFrame(string sceneName)
    {
        // Resumes on the next frame, so the log shows the scale in force by then.
        yield return null;
        logger.Info("Resolution after change: width: {0}, height: {1}, scene: {2}", Current().Width, Current().Height, sceneName);
    }
}
