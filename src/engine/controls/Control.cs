namespace Orvel.Engine;

/// <summary>The tints by which a control shows its state.</summary>
public readonly record struct ControlColors(Color Normal, Color Pressed, Color Disabled, float FadeTime = 0.1f)
{
    public static readonly ControlColors Standard = new(Color.White, new Color(0.82f, 0.82f, 0.82f), new Color(0.8f, 0.8f, 0.8f, 0.5f));
    public static readonly ControlColors None = new(Color.White, Color.White, Color.White);
}

/// <summary>What buttons, toggles, sliders and fields share: they can be locked, and they tint a graphic while pressed.</summary>
public abstract class Control : EngineComponent, IPressListener
{
    int pressingFingers;

    public bool Interactable { get; set; } = true;
    public ControlColors Colors { get; set; } = ControlColors.Standard;

    /// <summary>The graphic that is tinted.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Neither it nor a group around it is locked.</summary>
    public bool IsInteractable
    {
        get
        {
            var open = Interactable;
            for (var o = Owner; open && o is not null; o = o.Parent)
            {
                open = o.Get<ControlGroup>() is not { Enabled: true, Interactable: false };
            }
            return open;
        }
    }

    Color WantedTint => !IsInteractable ? Colors.Disabled : pressingFingers != 0 ? Colors.Pressed : Colors.Normal;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        pressingFingers |= 1 << pointer.FingerId;
        if (IsInteractable)
        {
            OnPress(pointer);
        }
    }

    void IPressListener.OnPointerUp(PointerEvent pointer) => pressingFingers &= ~(1 << pointer.FingerId);

    void IPressListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnClick();
        }
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    protected override void OnEnable()
    {
        pressingFingers = 0;
        Face?.Tint = WantedTint;
    }

    protected override void OnAfterAnimation() =>
        Face?.Tint = Color.Lerp(Face.Tint, WantedTint, Colors.FadeTime > 0 ? 2 * Clock.Delta / Colors.FadeTime : 1);
}
