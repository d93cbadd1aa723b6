using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The parents' list of programme switches.</summary>
public sealed class VideoTitlesOnOffPanelView : BaseView
{
    public void UpdateVideoTitles(List<VideoCategoryData> categories) { }
}
