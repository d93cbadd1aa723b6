/*
 * Chooses one set of margins by the screen's ratio. The breakpoints are the upper ends of the
 * bands and must ascend, since GetMarginsInPercent takes the first one that the ratio does not
 * exceed; the last set serves all wider ratios.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>Where a caller wants the video: margins in percent of the screen, one set for each band of screen shapes.</summary>
public sealed class VideoPlayerConfig
{
    public static readonly float[] EMPTY_BREAKPOINTS = [];

    public readonly Camera videoCamera;
    public readonly float[] screenRatioBreakpoints;

    /// <summary>Left, top, right and bottom.</summary>
    public readonly Vector4[] marginsInPercent;

    public string? sortingLayer;
    public int sortingOrder;
    /// <summary>
    /// 0 means not worked out yet; after that the ratio stays fixed for this config.
    /// </summary>
    double screenRatio;

    public VideoPlayerConfig(Camera camera, float[] breakpoints, Vector4[] margins)
    {
        if (margins.Length == 0 || margins.Length != breakpoints.Length + 1)
        {
            throw new ArgumentException(
                "The length of marginsInPercent must be greater than zero and equal to the length of screenRatioBreakpoints plus one!");
        }
        (videoCamera, screenRatioBreakpoints, marginsInPercent) = (camera, breakpoints, margins);
    }

    public VideoPlayerConfig(Camera camera, Vector4 margins)
        : this(camera, EMPTY_BREAKPOINTS, [margins]) { }

    public double GetScreenRatio()
    {
        if (screenRatio == 0)
        {
            screenRatio = Math.Round(OS.GetScreenRatio(), 1, MidpointRounding.ToEven);
        }
        return screenRatio;
    }

    public Vector4 GetMarginsInPercent()
    {
        if (screenRatioBreakpoints.Length == 0)
        {
            return marginsInPercent[0];
        }
        var ratio = GetScreenRatio();
        for (var i = 0; i < screenRatioBreakpoints.Length; i++)
        {
            // With breakpoints 1.4 and 1.8, a ratio of 1.78 is rounded to 1.8 and gets set 1,
            // while 2.2 gets set 2. The breakpoint is rounded too, because 1.8f widened to a
            // double lies just below 1.8 and would miss.
            if (ratio <= Math.Round(screenRatioBreakpoints[i], 1, MidpointRounding.ToEven))
            {
                return marginsInPercent[i];
            }
        }
        return marginsInPercent[^1];
    }
}
