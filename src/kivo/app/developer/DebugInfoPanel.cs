/*
 * Switches three readouts on and off, and with them the box that holds them. Each public method
 * sets its readout first, then shows or hides the box by what is still on, and last picks the
 * box's size, so the size follows the new state.
 */
using Orvel.Kivo.App.AppDebug;

namespace Orvel.Kivo.App;

/// <summary>The developer's overlay in the corner: the frame rate, the memory and the fake date, in a box that fits what is shown.</summary>
public sealed class DebugInfoPanel : Component
{
    public required FakeDatePanel fakeDatePanel;
    public required FpsPanel fpsPanel;
    public required MemoryPanel memoryPanel;
    public required ControlRect infoPanel;
    public Vector2 fpsOnlySiz = new(160, 200);
    public Vector2 memOnlySiz = new(260, 200);
    public Vector2 dateOnlySiz = new(160, 200);
    public Vector2 fullSiz = new(420, 300);

    public void ToggleFps() => Toggle(fpsPanel.IsActive(), fpsPanel.Enable);

    public void ToggleMemory() => Toggle(memoryPanel.IsActive(), memoryPanel.Enable);

    public void EnableFakeDate(bool enable)
    {
        fakeDatePanel.Enable(enable);
        // Turning the date off hides the box only if the frame rate and the memory are off too.
        if (enable || !AnyActive())
        {
            Owner.SetActive(enable);
        }
        UpdatePanelSize();
    }

    void Toggle(bool wasActive, Action<bool> enable)
    {
        enable(!wasActive);
        if (!wasActive)
        {
            Owner.SetActive(true);
        }
        else if (!AnyActive())
        {
            Owner.SetActive(false);
        }
        UpdatePanelSize();
    }

    /// <summary>
    /// ActiveSelf is a readout's own switch, whatever the state of its parents.
    /// </summary>
    bool AnyActive() => fpsPanel.Owner.ActiveSelf || memoryPanel.Owner.ActiveSelf || fakeDatePanel.Owner.ActiveSelf;

    void UpdatePanelSize()
    {
        var (fps, memory, date) = (fpsPanel.Owner.ActiveSelf, memoryPanel.Owner.ActiveSelf, fakeDatePanel.Owner.ActiveSelf);
        var shown = (fps ? 1 : 0) + (memory ? 1 : 0) + (date ? 1 : 0);
        if (shown > 0)
        {
            // Any two readouts already take the full size; the smaller sizes serve one alone.
            infoPanel.Size = shown >= 2 ? fullSiz : fps ? fpsOnlySiz : date ? dateOnlySiz : memOnlySiz;
        }
    }
}
