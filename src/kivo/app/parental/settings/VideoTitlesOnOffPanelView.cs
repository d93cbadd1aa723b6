/*
 * Lists the programme titles with a switch each, under one switch for all video. UpdateVideoTitles
 * makes the rows from the loaded video list and keeps them in videoTitleOnOffToggles. When the
 * video feature is switched, its signal reaches HandleFeatureOn, which shows or hides those rows.
 */
using System.Globalization;
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The programmes panel: a switch for all video, and beneath it one for each programme title of the video list.</summary>
public sealed class VideoTitlesOnOffPanelView : BaseView
{
    public const string ALL_VIDEO_TEXT = "All video";

    /// <summary>Makes one title row, with a <see cref="VideoTitleOnOffToggle"/>.</summary>
    public required Template videoTitleToggleTemplate;

    public required SceneObject titleParent;
    public required OnOffToggle videoFeatureToggle;
    public required SceneLink videoSceneLink;

    public List<VideoTitleOnOffToggle> videoTitleOnOffToggles { get; } = [];

    VideoTitlesOnOffState? videoTitlesOnOffState;

    /// <summary>
    /// ALL_VIDEO_TEXT takes the place of the link's own visible name.
    /// </summary>
    protected override void OnStart() => videoFeatureToggle.SetSceneLink(videoSceneLink, IsVideoFeatureOn(), ALL_VIDEO_TEXT);

    /// <summary>
    /// Flipping videoFeatureToggle dispatches this signal too, which is how the title rows follow
    /// it.
    /// </summary>
    protected override void OnEnable() => FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.AddListener(HandleFeatureOn);

    protected override void OnDisable() => FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.RemoveListener(HandleFeatureOn);

    public bool IsVideoFeatureOn() => ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(SceneLinkType.VideoPlayer);

    /// <summary>Called with the whole video list, switched-off titles included, whenever it has loaded.</summary>
    public void UpdateVideoTitles(List<VideoCategoryData> categories)
    {
        // Videos without a title are dropped and repeated titles merged: A, none, A and B give two
        // rows, A and B.
        var titles = categories.SelectMany(category => category.videos).Select(video => video.programTitle)
            .OfType<string>().Distinct().OrderBy(title => title, StringComparer.CurrentCulture);
        var allVideo = IsVideoFeatureOn();
        videoTitlesOnOffState = VideoTitlesOnOffState.Instance;
        foreach (var title in titles)
        {
            var row = videoTitleToggleTemplate.Draft();
            row.Name = "VideoTitleToggle";
            var toggle = row.Spawn(titleParent).Require<VideoTitleOnOffToggle>();
            // With video off the rows are still made, only inactive, so HandleFeatureOn can bring
            // them out without building them again.
            toggle.Owner.SetActive(allVideo);
            toggle.SetVideoTitleAndOnOffStatus(title, videoTitlesOnOffState.IsOn(title));
            videoTitleOnOffToggles.Add(toggle);
        }
    }

    /// <summary>
    /// Only the rows' visibility changes. Each title keeps its own state, so the rows come back
    /// with their switches as they were.
    /// </summary>
    void HandleFeatureOn(SceneLinkType type, bool on)
    {
        // The signal carries every scene's switch, and the others do not concern this list.
        if (type != SceneLinkType.VideoPlayer)
        {
            return;
        }
        foreach (var toggle in videoTitleOnOffToggles)
        {
            toggle.Owner.SetActive(on);
        }
    }
}
