/*
 * Makes its egg at show time from a template, the manager's egg info and a video's poster.
 * SetVideoInfo has to come before ShowEgg, because GetEggAsset reads both the category and the
 * poster. The copied egg then serves the set-up and the delivery signal, while eggInfo is what the
 * manager marks as opened.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The opening of the latest egg of a video category, whose gift is the video's poster.</summary>
public sealed class VideoApiEggOpeningScreen : BaseEggOpeningScreen
{
    public static readonly Signal<VideoApiEgg> EGG_CONTENT_DELIVERED = new();

    public required VideoApiEgg videoEggTemplate;

    /// <summary>Carries a <see cref="VideoApiEggContent"/> that shows the poster.</summary>
    public required Template eggContentTemplate;

    string? categoryId;
    Sprite? posterImage;
    VideoApiEgg? videoEgg;
    VideApiEggInfo? eggInfo;

    static VideoApiEggManager Manager => ApplicationManager.GetVideoApiEggManager();

    public void SetVideoInfo(VideoData videoData, string categoryId)
    {
        posterImage = videoData.startVideoSprite;
        this.categoryId = categoryId;
    }

    public override bool ShouldShowEgg() => eggInfo is not null;

    protected override void GetEggAsset()
    {
        eggInfo = Manager.GetMostResentEgg(categoryId);
        // A copy, so that the template keeps its own theme and id.
        videoEgg = videoEggTemplate.Copy();
        videoEgg.theme = eggInfo?.theme;
        videoEgg.videoOrvelId = eggInfo?.videoOrvelId;
        // Held in a local, so that a later SetVideoInfo does not change this egg's gift.
        var poster = posterImage?.Texture;
        videoEgg.eggContentObject = new Template(() =>
        {
            var content = eggContentTemplate.Draft();
            // The content reads its texture in OnEnable, so it is set while the gift is being
            // made.
            content.Require<VideoApiEggContent>().SetTexture(poster);
            return content;
        });
    }

    protected override void SetEggConfig()
    {
        if (videoEgg is not null)
        {
            egg.SetConfig(videoEgg);
        }
    }

    protected override void NotifyEggOpened() => EggStatistics.SendStatus(EggStatistics.STATUS_OPENED_EGG);

    protected override void NotifyEggDelivered() => EGG_CONTENT_DELIVERED.Dispatch(videoEgg!);

    protected override void MarkEggAsOpened()
    {
        if (eggInfo is not null)
        {
            Manager.MarkEggAsOpened(eggInfo);
        }
    }
}
