/*
 * Refreshes the developer's readouts frame by frame. FpsPanel and MemoryPanel take their counter
 * from ApplicationManager when they start and afterwards only read it. The two date classes ask
 * FakeDateUtils in each frame: FakeDatePanel fills a label, while AppDebugPanel draws its warning
 * without one. DebugInfoPanel switches the first three through Enable.
 */
using System.Globalization;
using Orvel.Kivo.App.Perf;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>The frame time and frame rate, with its extremes in this scene; a star means half resolution.</summary>
public sealed class FpsPanel : Component
{
    public required Text timeLabel;
    public required Text fpsLabel;

    bool usingHalfRes;
    FpsCounter? fpsCounter;

    /// <summary>
    /// True only while the parents are active too, unlike the ActiveSelf that DebugInfoPanel reads
    /// to size its box.
    /// </summary>
    public bool IsActive() => Owner.ActiveInHierarchy;

    public void Enable(bool enabled) => Owner.SetActive(enabled);

    protected override void OnStart()
    {
        fpsCounter = ApplicationManager.GetFpsCounter();
        // Read once, so the star shows the resolution as it was when the panel started.
        usingHalfRes = ApplicationManager.GetScreenResolutionManager().usingHalfResolution;
    }

    protected override void OnFrame()
    {
        if (fpsCounter is not { } counter)
        {
            return;
        }
        // The cast cuts the fraction off: 16.7 is shown as 16 ms.
        timeLabel.Value = $"<b>Time: {(int)counter.GetFrameTime()} ms</b>";
        string Or(string value) => counter.dataAvailable ? value : "?";
        // At 58 frames, with extremes of 31 and 60 and half resolution, this reads "FPS: 58
        // (31/60)*"; before the counter has data it reads "FPS: ? (?/?)*".
        fpsLabel.Value = "<b>FPS: " + Or(counter.fps.ToString(CultureInfo.InvariantCulture)) + " ("
            + Or(counter.minFps.ToString(CultureInfo.InvariantCulture)) + "/" + Or(counter.maxFps.ToString(CultureInfo.InvariantCulture)) + ")"
            + (usingHalfRes ? "*" : "") + "</b>";
    }
}

/// <summary>The memory in use, with its extremes in this scene.</summary>
public sealed class MemoryPanel : Component
{
    public required Text memoryLabel;

    MemoryCounter? memoryCounter;

    public bool IsActive() => Owner.ActiveInHierarchy;

    public void Enable(bool enabled) => Owner.SetActive(enabled);

    protected override void OnStart() => memoryCounter = ApplicationManager.GetMemoryCounter();

    protected override void OnFrame()
    {
        if (memoryCounter is not { } counter)
        {
            return;
        }
        // One decimal, with a point in any locale: 512.34 becomes "512.3".
        string Of(float value) => counter.dataAvailable ? value.ToString("0.0", CultureInfo.InvariantCulture) : "?";
        memoryLabel.Value = $"<b>Mem: {Of(counter.totalMem)}MB ({Of(counter.minTotalMem)}/{Of(counter.maxTotalMem)})</b>";
    }
}

/// <summary>The day that the developer has moved the calendar to.</summary>
public sealed class FakeDatePanel : Component
{
    public required Text label;

    public bool IsActive() => Owner.ActiveInHierarchy;

    public void Enable(bool enabled) => Owner.SetActive(enabled);

    protected override void OnFrame()
    {
        // Null and empty both fail this pattern, and the label then keeps its last text.
        if (FakeDateUtils.GetFakeDateString() is { Length: > 0 } date)
        {
            label.Value = $"<b>{date}</b>";
        }
    }
}

/// <summary>Writes over every scene, in red, that the calendar is forced.</summary>
public sealed class AppDebugPanel : Component
{
    protected override void OnFrame()
    {
        if (FakeDateUtils.GetFakeDateString() is { Length: > 0 } date)
        {
            DebugLabel.Show($"<b>Forcing date: {date}</b>", new Vector2(5, 5), 20, Palette.Berry);
        }
    }
}
