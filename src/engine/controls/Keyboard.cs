namespace Orvel.Engine;

public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

/// <summary>The host's way in to the text field that is being edited.</summary>
public static class Keyboard
{
    /// <summary>While this holds, the host should take text input.</summary>
    public static bool WantsText => Focus is not null;

    internal static TextField? Focus { get; set; }

    public static void Type(string text) => Focus?.Guard(field => ((TextField)field).Insert(text));

    public static void Press(Key key) => Focus?.Guard(field => ((TextField)field).Press(key));
}
