namespace Orvel.Kivo.Common;

/// <summary>Mutes a sequence's tracks by name. A name that no track has is no error.</summary>
public static class TimelineTrackMuter
{
    public static void Mute(SequencePlayer player, string trackName, bool muted)
    {
        foreach (var track in player.Sequence?.Tracks.Where(each => each.Name == trackName) ?? [])
        {
            track.Muted = muted;
        }
    }
}
