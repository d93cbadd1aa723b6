/*
 * Fetches the list of published drawings, then their pictures, and reports the outcome through two
 * signals. LoadDrawings makes blank records and asks the service for the list; HandleList fills
 * record i from entry i and starts one download for each. The downloads only set the state of
 * their record, while WaitForPictures polls these states until all are settled or time runs out,
 * and then judges the whole set. Disabling the component stops that wait, so no signal follows
 * from it.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>
/// Loads published drawings with their pictures. The result is a success when enough pictures arrived in time; a reply shorter than asked
/// leaves the rest of the records without a picture, and they count as failed.
/// </summary>
public sealed class GalleryDrawingsLoader : Component
{
    public required DrawingsService drawingsService;
    public required ImageService imageService;
    public required VideoConfig videoConfig;
    public required GalleryConfig galleryConfig;
    public List<Drawing> drawings = [];
    public readonly Signal<List<Drawing>> drawingsLoadedSuccessSignal = new();
    public readonly Signal<DrawingsService.FailureStatus> drawingsLoadedFailedSignal = new();
    public bool useHalfRes;

    readonly Logger logger = LogManager.GetLogger(typeof(GalleryDrawingsLoader));
    Routine? waiting;

    public void LoadDrawings(int noOfDrawings)
    {
        // The records exist before the request goes out, so that the reply can be matched to them
        // by position and the success share is measured against the number asked for.
        drawings = [.. Enumerable.Range(0, noOfDrawings).Select(_ => new Drawing())];
        drawingsService.Load(HandleList, HandleFailure, noOfDrawings);
    }

    /// <summary>
    /// A device with 767 MB asks for half resolution, one with 768 MB does not.
    /// </summary>
    protected override void OnCreate() => useHalfRes = Platform.Device.MemoryMegabytes < 768;

    protected override void OnDisable()
    {
        waiting?.Stop();
        waiting = null;
    }

    void HandleFailure(DrawingsService.FailureStatus status)
    {
        logger.Warn("Failed loading gallery data from image-api");
        drawingsLoadedFailedSignal.Dispatch(status);
    }

    void HandleList(List<DrawingsAPIData> list)
    {
        if (list.Count == 0)
        {
            logger.Debug("Didn't get any drawings even though the call was successful");
            return;
        }
        if (list.Count > drawings.Count)
        {
            logger.Debug("We fetched more drawings than we ask for");
        }
        // Records that the reply has no entry for get no picture.
        drawings.Skip(list.Count).ToList().ForEach(drawing => drawing.SetFailed());
        waiting = StartRoutine(WaitForPictures());
        for (var i = 0; i < Math.Min(list.Count, drawings.Count); i++)
        {
            // Declared inside the loop, so each pair of download callbacks keeps its own record,
            // in whatever order the pictures arrive.
            var (drawing, data) = (drawings[i], list[i]);
            drawing.SetDrawingsData(data);
            // 800×600 takes the landscape format and 600×800 the portrait one. Equal sides take
            // the square one, as does a reply that leaves both sizes at zero.
            var format = data.height < data.width ? galleryConfig.drawingFormatsLandscape
                : data.width < data.height ? galleryConfig.drawingFormatsPortrait
                : galleryConfig.drawingFormatsSquare;
            var url = videoConfig.GetGalleryImagePortraitEndpoint(data.imageId, format, useHalfRes);
            imageService.DownloadImage(url, videoConfig.galleryImageApiTimeout, (Texture texture) => Arrived(drawing, texture), () => Failed(drawing));
        }
    }

    void Arrived(Drawing drawing, Texture texture)
    {
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Image loaded for {0} with w: {1} h: {2}", drawing.GetImageId(), texture.Width, texture.Height);
        }
        drawing.SetTexture(texture);
    }

    void Failed(Drawing drawing)
    {
        logger.Warn("Failed loading texture for gallery image");
        drawing.SetFailed();
    }

    IEnumerator WaitForPictures()
    {
        var began = Clock.Time;
        // A failed record counts as settled too, so one broken picture does not hold up the others
        // until the time limit. The states are looked at once per frame.
        while (!drawings.TrueForAll(drawing => drawing.status is Drawing.LoadingStatus.COMPLETE or Drawing.LoadingStatus.FAILED))
        {
            if (Clock.Time - began > galleryConfig.totalDrawingsLoadTimeout)
            {
                logger.Warn("The drawings took too long to load. Aborting before all was laoded.");
                break;
            }
            yield return null;
        }
        waiting = null;
        // Requests are stopped before the leftovers are marked, so that the count below is taken
        // on a settled set.
        imageService.StopAllRequests();
        drawings.ForEach(drawing =>
        {
            if (!drawing.IsValid())
            {
                drawing.SetFailed();
            }
        });
        // The share is taken of all records, including those the reply had no entry for. With a
        // threshold of 0.5 and five records the limit is 2.5, so three pictures are needed; with
        // four records, two are enough.
        if (drawings.Count(drawing => drawing.IsValid()) >= galleryConfig.GetGalleryLoadSuccessThreshold(drawings.Count))
        {
            drawingsLoadedSuccessSignal.Dispatch(drawings);
        }
        else
        {
            logger.Warn("Not enough drawings were loaded for a successful result.");
            drawingsLoadedFailedSignal.Dispatch(DrawingsService.FailureStatus.Error);
            GalleryStatistics.SendNotEnoughDrawingsStats();
        }
    }
}
