/*
 * Keeps a string and a caret index, and mirrors them in the display, caret and placeholder
 * objects. Keyboard.Focus decides which field is being edited; BeginEditing takes it and
 * EndEditing gives it up. Typed text and keys arrive through Insert and Press, which work out the
 * new text and caret and hand both to Set, the one place that stores them, calls Show and raises
 * ValueChanged.
 */
using System.Globalization;

namespace Orvel.Engine;

/// <summary>One line of text that a tap lets the keyboard edit.</summary>
public sealed class TextField : Control
{
    const float BlinkTime = 1;

    string text = "";
    /// <summary>
    /// Counts chars, from 0 to the text's length; it is stored together with the text because Show
    /// and Insert cut the text at it.
    /// </summary>
    int caretIndex;
    float lastEditTime;

    /// <summary>Raised by typing and by setting <see cref="Value"/>.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EditingEnded;

    public string Value { get => text; set => Set(value, value?.Length ?? 0, notify: true); }

    /// <summary>Left-aligned, and slid sideways inside its parent to keep the caret in view.</summary>
    public Text? Display { get; set; }

    /// <summary>A child of <see cref="Display"/>, anchored at its left.</summary>
    public ControlRect? Caret { get; set; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public bool IsEditing => Keyboard.Focus == this;

    public void SetSilently(string? value) => Set(value, value?.Length ?? 0, notify: false);

    public void BeginEditing()
    {
        if (!IsEditing && IsRunning)
        {
            Keyboard.Focus?.EndEditing();
            Keyboard.Focus = this;
            // The text stays the same, but the caret goes to its end. Focus must be set first, as
            // Show reads IsEditing.
            SetSilently(text);
        }
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            // Focus goes before Show, which then slides the text back to its start.
            Keyboard.Focus = null;
            Show();
            Log.Guard(() => EditingEnded?.Invoke(text), this);
        }
    }

    internal void Insert(string typed)
    {
        var printable = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        Set(text.Insert(caretIndex, printable), caretIndex + printable.Length, notify: true);
    }

    internal void Press(Key key)
    {
        // Steps go by whole text elements, so Backspace after a letter with a combining accent
        // removes both. At the start this gives 0, and nothing is removed.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        var (newText, newIndex) = key switch
        {
            Key.Backspace => (text[..before] + text[caretIndex..], before),
            Key.Delete => (text[..caretIndex] + text[after..], caretIndex),
            Key.Left => (text, before),
            Key.Right => (text, after),
            Key.Home => (text, 0),
            _ => (text, text.Length),
        };
        Set(newText, newIndex, notify: true);
        if (key is Key.Enter or Key.Escape)
        {
            EndEditing();
        }
    }

    protected override void OnClick() => BeginEditing();

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable() => EndEditing();

    /// <summary>
    /// Shown for the first half second after an edit, hidden for the next, and so on.
    /// </summary>
    protected override void OnFrame() => Caret?.Owner.SetActive(IsEditing && (Clock.Time - lastEditTime) % BlinkTime < BlinkTime / 2);

    void Set(string? value, int caret, bool notify)
    {
        var changed = text != (value ?? "");
        (text, caretIndex, lastEditTime) = (value ?? "", caret, Clock.Time);
        Show();
        if (notify && changed)
        {
            ValueChanged?.Invoke(text);
        }
    }

    void Show()
    {
        Placeholder?.SetActive(text == "");
        if (Display is null)
        {
            return;
        }
        Display.Value = text;
        var x = IsEditing ? Fonts.Width(text.AsSpan(0, caretIndex), Display.Style) * Display.FontSize : 0;
        Caret?.Offset = new Vector2(x, 0);
        // With a width of 200, the caret at 250 and 2 wide, the text slides by -52; while the
        // caret fits, it stays at 0.
        Display.Rect.Offset = new Vector2(IsEditing ? MathF.Min(0, Display.Rect.Width - x - (Caret?.Width ?? 0)) : 0, 0);
    }
}
