namespace Orvel.Kivo.Modules.Dance;

/// <summary>One song: the whole piece for the stage, the loop for the studio's boombox, its tempo and the moments that the dance keeps to.</summary>
public sealed class SongConfig
{
    public required string name;
    public AudioClip? songFull;
    public AudioClip? songLoop;
    public float studioStartTime;
    public float danceIntroStartTime;
    public float danceStartTime;
    public float danceEndTime;
    public AvailabilitySettingsAsset availability;
    public int bpm = 120;

    public bool Available() => availability.Available();

    /// <summary>0 without a full clip; the clip's length when no end is set; otherwise the earlier of the two.</summary>
    public float GetDanceEndTime()
    {
        if (songFull is null)
        {
            return 0;
        }
        return danceEndTime <= 0 ? songFull.Length : MathF.Min(danceEndTime, songFull.Length);
    }

    public override string ToString() => name;
}
