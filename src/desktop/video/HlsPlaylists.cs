using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivolanda.Desktop.Video;

/// <summary>One bitrate of a stream, as its master playlist lists it.</summary>
sealed record HlsVariant(Uri Playlist, int BitsPerSecond, int Width, int Height);

/// <summary>Reads the parts of the stream playlists that the player needs: the bitrates, and the length of one of them.</summary>
static partial class HlsPlaylists
{
    /// <summary>The variants of a master playlist; a playlist of segments is a single variant of unknown bitrate.</summary>
    public static List<HlsVariant> Variants(string text, Uri address)
    {
        List<HlsVariant> variants = [];
        var lines = Lines(text);
        for (var i = 0; i < lines.Count; i++)
        {
            if (!lines[i].StartsWith("#EXT-X-STREAM-INF:", StringComparison.Ordinal))
            {
                continue;
            }
            var attributes = lines[i];
            var next = lines.Skip(i + 1).FirstOrDefault(line => !line.StartsWith('#'));
            if (next is null || !Uri.TryCreate(address, next, out var playlist))
            {
                continue;
            }
            var bandwidth = Number(BandwidthPattern().Match(attributes));
            var resolution = ResolutionPattern().Match(attributes);
            variants.Add(new HlsVariant(playlist, bandwidth, Number(resolution, 1), Number(resolution, 2)));
        }
        if (variants.Count == 0 && lines.Exists(line => line.StartsWith("#EXTINF:", StringComparison.Ordinal)))
        {
            variants.Add(new HlsVariant(address, 0, 0, 0));
        }
        return variants;
    }

    /// <summary>The richest variant within the limit, or the leanest when none is; no limit below 0.</summary>
    public static HlsVariant? Choose(List<HlsVariant> variants, int maxKilobitsPerSecond)
    {
        var within = variants.Where(variant => maxKilobitsPerSecond < 0 || variant.BitsPerSecond <= maxKilobitsPerSecond * 1000L).ToList();
        return within.Count > 0 ? within.MaxBy(variant => variant.BitsPerSecond) : variants.MinBy(variant => variant.BitsPerSecond);
    }

    /// <summary>The seconds that the segments of a media playlist add up to.</summary>
    public static double Duration(string text) => Lines(text)
        .Where(line => line.StartsWith("#EXTINF:", StringComparison.Ordinal))
        .Sum(line => double.TryParse(line[8..].Split(',')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0);

    static List<string> Lines(string text) => [.. text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0)];

    static int Number(Match match, int group = 1) =>
        match.Success && int.TryParse(match.Groups[group].Value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    [GeneratedRegex(@"(?:^|[:,])BANDWIDTH=(\d+)")]
    private static partial Regex BandwidthPattern();

    [GeneratedRegex(@"RESOLUTION=(\d+)x(\d+)")]
    private static partial Regex ResolutionPattern();
}
