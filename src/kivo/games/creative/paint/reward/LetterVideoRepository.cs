using Orvel.Kivo.Common.Paint;
using Orvel.Kivo.VideoPlayback;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The video that a letter's reward plays.</summary>
public sealed class LetterVideoRepository
{
    /// <summary>None for a letter without a video.</summary>
    public VideoModel? GetVideo(PaintingConfig config) => config.videoConfig is { } video ? CreateLetterVideo(video) : null;

    static VideoModel CreateLetterVideo(LetterVideoConfig config) => new() { videoId = config.videoOrvelId };
}
