/*
 * Keeps the chosen brush and the brushes' looks in step, since each choice runs through the
 * private overload, which updates them all.
 */
namespace Orvel.Kivo.Common.Paint;

/// <summary>The brushes to choose from; exactly one is chosen, the first when the palette starts.</summary>
public sealed class PaintingPalette : Component
{
    public required PaintBrush[] paintBrushes;

    public PaintBrush? selectedBrush;

    public PaintBrush SetSelectedPaintBrush(int index) => SetSelectedPaintBrush(index, playSound: true);

    /// <summary>
    /// Chooses the first brush silently if a stroke begins before any choice was made.
    /// </summary>
    public PaintBrush GetSelectedPaintBrush() => selectedBrush ?? SetSelectedPaintBrush(0, playSound: false);

    protected override void OnStart() => SetSelectedPaintBrush(0, playSound: false);

    PaintBrush SetSelectedPaintBrush(int index, bool playSound)
    {
        // An index out of range throws here, before the earlier choice is touched.
        selectedBrush = paintBrushes[index];
        if (playSound)
        {
            selectedBrush.PlaySelectionSound();
        }
        foreach (var brush in paintBrushes)
        {
            brush.SetSelected(brush == selectedBrush);
        }
        return selectedBrush;
    }
}
