namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>A brush's button in the palette, which hands its place to the game when pressed.</summary>
public sealed class BrushButton : BaseButton
{
    public int index;
    public PaintLetterModule module = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        BUTTON_TRIGGERED.AddListener(Choose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BUTTON_TRIGGERED.RemoveListener(Choose);
    }

    void Choose() => module.HandlePaintBrushSelected(index);
}
