namespace Orvel.Kivo.Modules.Memory;

/// <summary>What the parts of the memory game tell each other.</summary>
public static class MemorySignals
{
    public static readonly Signal SPEAKER_STOP = new();
    public static readonly Signal<AudioClip> SPEAKER_SAY = new();
    public static readonly Signal<AudioClip, float> SPEAKER_SAY_WITH_DELAY = new();

    /// <summary>Waits for the line being said, if any.</summary>
    public static readonly Signal<AudioClip, float> QUEUED_SPEAKER_SAY_WITH_DELAY = new();

    /// <summary>A pair was found that has nothing of its own to say.</summary>
    public static readonly Signal SPEAKER_COMMENT_ON_MATCH = new();

    /// <summary>A card was tapped.</summary>
    public static readonly Signal<CardUI> MATCH_CHECK_SIGNAL = new();

    public static readonly Signal GAME_ENDED = new();
    public static readonly Signal PRE_THEME_INTRO_DONE = new();
    public static readonly Signal REPLAY_PRE_THEME_INTRO_DONE = new();
    public static readonly Signal GAME_INTRO_DONE = new();
    public static readonly Signal CELEBRATION_DONE = new();
    public static readonly Signal TRIGGER_THEME_BUTTON_HINTS = new();
    public static readonly Signal CANCEL_THEME_BUTTON_HINTS = new();
    public static readonly Signal<MemoryDeckAsset> THEME_SELECTED = new();

    /// <summary>The selector is dark enough to start the game behind it.</summary>
    public static readonly Signal LOAD_THEME = new();
}
