namespace Orvel.Tweakable;

/// <summary>The scene families whose tweaks are saved apart; the names are the scope ids of the tweak file.</summary>
public enum TweakableScope
{
    Any = 0,
    Playground = 1,
    Toothbrush = 2,
    Kitchen = 3,
    Bath = 4,
    HideAndSeek2 = 5,
    Draw = 6,
    Greetings = 7,
}

/// <summary>
/// Marks a tuning value that a debug build's tweak panel may change while the game runs: a number gets a slider, a flag a switch,
/// a text a field. On a member of a class type it marks a holder whose own marked members are searched.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TweakableAttribute : Attribute
{
    public float Min { get; set; }
    public float Max { get; set; }
    public string Color { get; set; } = "black";
    public string Prefix { get; set; } = "";
    public int Precision { get; set; } = 2;
    public TweakableScope Scope { get; set; } = TweakableScope.Any;
}

/// <summary>What the tweak panel's buttons ask for, with the scope id.</summary>
public static class TweakableSignals
{
    public static readonly Signal<string> LoadTweaksSignal = new();
    public static readonly Signal<string> SaveTweaksSignal = new();
    public static readonly Signal RefreshTweaksSignal = new();
}
