namespace Orvel.Engine;

/// <summary>One choice out of a list that a tap unfolds over everything else.</summary>
public sealed class DropDown : Control
{
    const int ListOrder = 30000;
    const int MostRowsShown = 7;

    int index;
    SceneObject? list;

    /// <summary>Raised by a new choice and by setting <see cref="Value"/>.</summary>
    public event Action<int>? ValueChanged;

    public List<string> Options { get; set; } = [];

    /// <summary>The chosen option's place in the list.</summary>
    public int Value
    {
        get => Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    public Text? Caption { get; set; }
    public string Chosen => Options.Count > 0 ? Options[Value] : "";
    public bool IsOpen => list is not null;

    public void SetSilently(int value) => index = value;

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnClick()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }
        // The list's canvas has a unit to a pixel, so that it can be laid against the control wherever that is.
        var area = Owner.Require<ControlRect>().ScreenRect;
        var above = Screen.Height - area.Top > area.Y && area.Y < area.Height * Math.Min(Options.Count, MostRowsShown);
        var height = MathF.Min(area.Height * Math.Min(Options.Count, MostRowsShown), above ? Screen.Height - area.Top : area.Y);
        var rows = Build.Column("Options", spacing: 0, [.. Options.Select((_, place) => Row(place, area.Height))]);
        list = Build.ScreenCanvas($"{Owner.Name} List", ListOrder,
            Build.Panel("Outside").OnClick(Close),
            Build.Plate("Edge", ControlArt.Line, radius: 6).Pinned(Anchor.BottomLeft, area.X, above ? area.Top : area.Y - height)
                .Sized(area.Width, height)
                .Child(Build.ScrollsDown("List", rows).Stretched(2)));
        list.Require<Canvas>().ReferenceHeight = Screen.Height;
        list.Spawn();
    }

    protected override void OnDisable() => Close();

    protected override void OnAfterAnimation()
    {
        base.OnAfterAnimation();
        Caption?.Value = Chosen;
    }

    SceneObject Row(int place, float height) =>
        Build.Plate(Options[place], place == Value ? Color.Lerp(ControlArt.Accent, Color.White, 0.75f) : Color.White).Sized(0, height)
            .Child(Build.Label("Label", Options[place], height / 2).Aligned(Anchor.Left).Stretched(height / 4, 0).Shrinking())
            .OnClick(() =>
            {
                Close();
                Value = place;
            });
}
