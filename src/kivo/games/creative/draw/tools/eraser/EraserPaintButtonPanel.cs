namespace Orvel.Kivo.Modules.Draw.Eraser;

/// <summary>The eraser's box holds nothing: choosing the tool takes up the eraser at once.</summary>
public sealed class EraserPaintButtonPanel : PaintButtonPanel
{
    public required AbstractColorConfig eraserConfig;

    public override void Show() => DrawSignals.ACTIVATE_ERASER.Dispatch(eraserConfig);

    public override void Hide() { }
}
