/*
 * Carries one category of videos, read from the service's list or built from downloaded eggs, and
 * stamps each video with the category's id and its place.
 */
using System.Text;

namespace Orvel.Kivo.DynamicContent;

/// <summary>One category of the video list.</summary>
public sealed class VideoCategoryData
{
    public VideoData[] videos = [];
    public string? categoryImageId;
    public string? categoryId;
    public string? categoryName;
    public ListEggData egg = new();
    public CategoryMeta meta = new();
    public CategoryHighlightData? highlight = new();

    /// <summary>Tells each video where it stands, for the statistics.</summary>
    public void UpdateStatisticsInfo()
    {
        // Places count from zero at the time of the call, and later filtering does not renumber
        // them: the third video keeps "2" when the first is dropped.
        for (var i = 0; i < videos.Length; i++)
        {
            videos[i].statisticsPos1 = categoryId ?? "";
            videos[i].statisticsPos2 = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder($"VideoCategoryData (categoryImageId: {categoryImageId}, videos: {videos.Length})");
        foreach (var video in videos)
        {
            text.Append('\n').Append(video);
        }
        return text.ToString();
    }
}
