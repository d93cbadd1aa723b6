namespace Orvel.Kivo.App;

/// <summary>The way in for every statistic; only the statistics service talks to the analytics client.</summary>
public static class StatisticsSignals
{
    public static readonly Signal<ExitEventContext> EXIT_SCENE = new();

    /// <summary>Scene name, event name.</summary>
    public static readonly Signal<string, string> SCENE_RESTART = new();

    /// <summary>Something that the user did. Values may be texts, ints, floats, doubles and bools.</summary>
    public static readonly Signal<string, Dictionary<string, object?>?> CUSTOM_EVENT = new();

    /// <summary>Something that happened by itself.</summary>
    public static readonly Signal<string, Dictionary<string, object?>?> NON_INTERACTIVE_EVENT = new();

    public static readonly Signal<string, LoadSceneOrigin> PAGE_VIEW = new();

    /// <summary>Event name, video id, values.</summary>
    public static readonly Signal<string, string, Dictionary<string, string>> VIDEO = new();

    public static readonly Signal HEART_BEAT = new();
}

/// <summary>How a scene stood when it was left.</summary>
public readonly record struct ExitEventContext(bool bounce, string? exitPhase, Dictionary<string, object?>? customInfo);
