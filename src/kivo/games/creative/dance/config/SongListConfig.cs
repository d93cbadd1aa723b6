namespace Orvel.Kivo.Modules.Dance;

/// <summary>The songs that the boombox may offer, each within its own dates.</summary>
public sealed class SongListConfig
{
    public List<SongConfig> songs = [];

    public List<SongConfig> GetAvailableSongs() => [.. songs.Where(song => song.Available())];
}
