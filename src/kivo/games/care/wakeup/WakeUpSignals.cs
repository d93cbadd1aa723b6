namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>What the parts of the wake-up game tell each other.</summary>
public static class WakeUpSignals
{
    /// <summary>The child opened the start screen.</summary>
    public static readonly Signal SPLASH_TAP = new();

    /// <summary>The dragon's ending is over.</summary>
    public static readonly Signal GAME_ENDED = new();

    /// <summary>A build-up step: the machine blew its horns.</summary>
    public static readonly Signal<WakeUpSoundCategory> NOISE_PLAYED = new();

    /// <summary>The finale woke the dragon, this loud.</summary>
    public static readonly Signal<WakeUpSoundCategory, WakeUpSoundIntensity> WAKE_DRAGON = new();

    public static readonly Signal WAKE_UP_PROGRESS = new();
    public static readonly Signal WAKE_UP_FINAL = new();
    public static readonly Signal WAKE_UP_SOUND = new();
    public static readonly Signal WAKE_UP_SOUND_FINAL = new();
    public static readonly Signal SET_WAKE_UP_END_AUDIO_SNAPSHOT_SIGNAL = new();
    public static readonly Signal MACHINE_CALL_FOR_ATTENTION_SIGNAL = new();
}
