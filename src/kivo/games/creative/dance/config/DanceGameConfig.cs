namespace Orvel.Kivo.Modules.Dance.Config;

/// <summary>The tempo at which every clip of the dance was made.</summary>
public sealed class DanceGameConfig
{
    public float baselineBpm = 120;

    /// <summary>A song at the baseline plays clips at speed 1; one at 90 bpm, at 0.75.</summary>
    public float GetAdjustedAnimationSpeed(SongConfig song) => song.bpm / baselineBpm;
}
