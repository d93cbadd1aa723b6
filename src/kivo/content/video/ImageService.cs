/*
 * Fetches pictures over the network and hands them back through callbacks. CategoryImageLoader and
 * VideoImageLoader turn ids into addresses and pass them to ImageService, which answers from its
 * cache or starts a Download routine. The routine waits for the reply, reports the outcome to
 * VideoPlayerStatistics, then calls success or failure. Running requests belong to one
 * ImageService and end with it, while the cache is static and outlives it.
 */
using Orvel.Kivo.Modules.Video;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Downloads pictures of the image proxy and keeps them as sprites, by address, for the whole run; a device with little memory
/// keeps none. The gallery uses the same requests for plain textures, without the cache.
/// </summary>
public sealed class ImageService : Component
{
    /// <summary>
    /// Shared by all instances; only a game reset takes entries out.
    /// </summary>
    static readonly Dictionary<string, Sprite> cachedImages = [];

    /// <summary>A developer's switch: each look in the cache misses half of the time.</summary>
    public bool DebugDoFakeRandomCacheMisses;

    /// <summary>
    /// Pairs each routine with its request, because stopping needs both. Finished pairs stay until
    /// the next Start or StopAllRequests.
    /// </summary>
    readonly List<(Routine Routine, WebRequest Request)> running = [];
    /// <summary>
    /// Guards only the writing of new entries; lookups go ahead regardless.
    /// </summary>
    bool disableCache;
    Logger logger = null!;

    /// <summary>
    /// Being static, this subscribes once however many services are created, so the handler needs
    /// no removal.
    /// </summary>
    static ImageService() => Game.Resetting += cachedImages.Clear;

    protected override void OnCreate()
    {
        logger = LogManager.GetLogger(typeof(ImageService));
        disableCache = OS.IsLowMemoryDevice();
    }

    protected override void OnDestroy() => StopAllRequests();

    public void DownloadImage(string url, float timeout, Action<Sprite> onSuccess, Action? onFailure)
    {
        if (HasCacheHit(url))
        {
            logger.Debug("Got image from cache: {0}", url);
            // A hit calls back before DownloadImage returns, a download only later, so callers
            // must be ready for the callback when they call.
            onSuccess(cachedImages[url]);
            return;
        }
        logger.Debug("Image not found in cache, downloading: {0}", url);
        Start(url, timeout, texture =>
        {
            var sprite = new Sprite(texture, new Vector2(0.5f)) { Name = url };
            if (!disableCache)
            {
                // Two downloads of one address can overlap, as nothing joins them. The indexer
                // lets the later sprite replace the earlier, where Add would throw.
                cachedImages[url] = sprite;
            }
            onSuccess(sprite);
        }, onFailure);
    }

    public void DownloadImage(string url, float timeout, Action<Texture> onSuccess, Action? onFailure) =>
        Start(url, timeout, onSuccess, onFailure);

    /// <summary>No callback comes for them, and their transfers end: a stopped picture is neither fetched nor decoded.</summary>
    public void StopAllRequests()
    {
        foreach (var (routine, request) in running)
        {
            // The routine stops before the abort, so it cannot resume on the aborted request and
            // report a failure.
            StopRoutine(routine);
            request.Abort();
        }
        running.Clear();
    }

    public static bool IsCached(string url) => cachedImages.ContainsKey(url);

    /// <summary>
    /// With the debug switch on, two calls for the same address can differ, so ask once and act on
    /// that answer.
    /// </summary>
    public bool HasCacheHit(string url) => IsCached(url) && !(DebugDoFakeRandomCacheMisses && Rng.Value < 0.5f);

    public static bool IsApiError(WebRequest request) => request.Result == WebResult.ProtocolError;

    public static bool IsNetworkError(WebRequest request) => request.Result == WebResult.ConnectionError;

    /// <summary>
    /// Both DownloadImage overloads end here. The reply limit, 8 &lt;&lt; 20, is 8 × 1,048,576 =
    /// 8,388,608 bytes.
    /// </summary>
    void Start(string url, float timeout, Action<Texture> onSuccess, Action? onFailure)
    {
        running.RemoveAll(each => each.Routine.IsDone);
        var request = WebRequest.GetTexture(url);
        request.Headers["user-agent"] = NetworkManager.GetUserAgent();
        request.Timeout = timeout;

        // A picture for a list or a menu: far less than this, however many come at once.
        request.MaxReplyBytes = 8 << 20;
        if (StartRoutine(Download(request, url, onSuccess, onFailure)) is { } routine)
        {
            running.Add((routine, request));
        }
        else
        {
            // Without a routine, the using in Download cannot release the request, so it is
            // released here.
            request.Dispose();
        }
    }

    IEnumerator Download(WebRequest request, string url, Action<Texture> onSuccess, Action? onFailure)
    {
        // Disposes the request on whichever branch the routine finishes, after the callback has
        // run.
        using var _ = request;
        var began = Clock.RealTime;
        yield return request.Send();
        if (IsNetworkError(request))
        {
            VideoPlayerStatistics.SendImageLoadFailure(ApiError.Network);
            logger.Warn("Network Error: {0} for url: {1}", request.Error, url);
            onFailure?.Invoke();
        }
        else if (IsApiError(request))
        {
            VideoPlayerStatistics.SendImageLoadFailure(ApiError.Http);
            logger.Warn("HTTP Error: {0} for url: {1}", request.Error, url);
            onFailure?.Invoke();
        }
        else
        {
            VideoPlayerStatistics.SendImageLoadSuccess(Clock.RealTime - began);
            // Any result other than the two errors above lands here, so the texture may still be
            // missing.
            if (request.Texture is { } texture)
            {
                onSuccess(texture);
            }
            else
            {
                VideoPlayerStatistics.SendImageLoadFailure(ApiError.Other);
                logger.Warn("Error downloading image, the returned texture was null, url: {0}", url);
                onFailure?.Invoke();
            }
        }
    }
}

/// <summary>Category pictures, from the image proxy or shipped with the app.</summary>
public sealed class CategoryImageLoader : Component
{
    public required ImageService imageService;
    public required VideoConfig videoConfig;

    /// <summary>
    /// Downloads overlap and can finish in any order; the category id passed to each callback tells
    /// them apart.
    /// </summary>
    public void LoadImages(List<VideoCategoryData> categories, Action<string, Sprite> onSuccess, Action<string> onFailure) =>
        categories.ForEach(category => LoadImage(category.categoryId, category.categoryImageId, onSuccess, onFailure));

    public void LoadImage(string? categoryId, string? imageId, Action<string, Sprite> onSuccess, Action<string> onFailure)
    {
        // Neither callback comes for a missing id, so a caller cannot count on one answer per
        // category.
        if (string.IsNullOrEmpty(categoryId) || string.IsNullOrEmpty(imageId))
        {
            return;
        }
        // A replacement wins over the proxy and is delivered at once, but only for a category that
        // also has an image id.
        if (FindReplacementImage(categoryId) is { } replacement)
        {
            onSuccess(categoryId, replacement);
            return;
        }
        imageService.DownloadImage(videoConfig.GetCategoryImageEndpoint(imageId), videoConfig.categoryImageApiTimeout,
            sprite => onSuccess(categoryId, sprite), () => onFailure(categoryId));
    }

    /// <summary>
    /// The first match counts. No match and a match without a sprite both give null, which sends
    /// LoadImage to the proxy.
    /// </summary>
    public Sprite? FindReplacementImage(string categoryId) =>
        Array.Find(videoConfig.replacementImages, image => image.categoryId == categoryId)?.sprite;
}

/// <summary>Video thumbnails and egg posters from the image proxy.</summary>
public sealed class VideoImageLoader : Component
{
    /// <summary>
    /// Loaders given the same service share its running list, so StopAllRequests there ends the
    /// downloads of them all.
    /// </summary>
    public required ImageService imageService;
    public required VideoConfig videoConfig;

    /// <summary>
    /// The video id only labels the callbacks. Two videos with the same image id ask for the same
    /// address and can share a cached sprite.
    /// </summary>
    public void LoadThumbnail(string videoOrvelId, string imageId, Action<string, Sprite> onSuccess, Action<string> onFailure) =>
        imageService.DownloadImage(videoConfig.GetThumbnailImageEndpoint(imageId), videoConfig.thumbnailImageApiTimeout,
            sprite => onSuccess(videoOrvelId, sprite), () => onFailure(videoOrvelId));

    public void LoadEggPoster(string videoOrvelId, string imageId, Action<string, Sprite> onSuccess, Action<string> onFailure) =>
        imageService.DownloadImage(videoConfig.GetEggPosterImageEndpoint(imageId), videoConfig.eggPosterImageApiTimeout,
            sprite => onSuccess(videoOrvelId, sprite), () => onFailure(videoOrvelId));
}
