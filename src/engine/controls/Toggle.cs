namespace Orvel.Engine;

/// <summary>A switch that a tap turns on or off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Raised by taps and by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    /// <summary>Without a <see cref="Group"/> of its own, it belongs to the nearest one around it.</summary>
    public bool JoinsNearestGroup { get; set; }

    internal ToggleGroup? ActualGroup => Group ?? (JoinsNearestGroup ? Owner?.GetInParents<ToggleGroup>() : null);

    public void SetSilently(bool on) => Set(on, notify: false);

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }
        isOn = on;
        Mark?.SetActive(on);
        if (on)
        {
            ActualGroup?.TurnOffAllBut(this, notify);
        }
        if (notify)
        {
            ValueChanged?.Invoke(on);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Mark?.SetActive(isOn);
    }

    protected override void OnClick() => IsOn = !isOn || ActualGroup is { AllowsNone: false };
}

/// <summary>Of its toggles, at most one is on.</summary>
public sealed class ToggleGroup : EngineComponent
{
    /// <summary>Whether a tap may turn off the one that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    internal void TurnOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in chosen.Owner.Root.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.ActualGroup == this)
            {
                toggle.Set(false, notify);
            }
        }
    }
}
