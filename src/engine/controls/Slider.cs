namespace Orvel.Engine;

/// <summary>A number in a range, set by a finger from left to right.</summary>
public sealed class Slider : Control, IDragListener
{
    float current;

    /// <summary>Raised by every real change, also one that a new range forces.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set => Change(ref field, value); }
    public float Max { get; set => Change(ref field, value); } = 1;
    public bool WholeNumbers { get; set => Change(ref field, value); }
    public float Value { get => current; set => Set(value, notify: true); }

    /// <summary>Reaches from the left of its parent to the value.</summary>
    public ControlRect? Fill { get; set; }

    /// <summary>Travels across its parent.</summary>
    public ControlRect? Handle { get; set; }

    public void SetSilently(float value) => Set(value, notify: false);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnPress(pointer);
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var track = ((Handle ?? Fill)?.Owner.Parent ?? Owner).Require<ControlRect>();
        Value = float.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Right, track.ScreenToLocal(pointer.Position).X));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(current);
    }

    void Change<T>(ref T member, T value)
    {
        member = value;
        Value = current;
    }

    void Set(float value, bool notify)
    {
        var before = current;
        current = float.IsNaN(value) ? before : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        var share = Maths.InverseLerp(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
        if (notify && current != before)
        {
            ValueChanged?.Invoke(current);
        }
    }
}
