namespace Orvel.Kivo.DynamicContent;

/// <summary>The object that carries the video repository and the services it asks.</summary>
public static class VideoRepositoryObject
{
    /// <summary>The settings that the app ships with; the menu's egg category wears the given icon.</summary>
    public static VideoConfig Config(Sprite? eggCategoryIcon = null) => new() { eggCategoryIcon = eggCategoryIcon };

    public static SceneObject Create(out VideoDataRepository repository, VideoConfig? config = null)
    {
        config ??= Config();
        return Group("VideoData")
            .With(new VideoService { videoConfig = config }, out var service)
            .With(new ImageService(), out var images)
            .With(new EggCategoryEpisodesBuilder(), out var eggs)
            .With(new CategoryImageLoader { imageService = images, videoConfig = config }, out var categoryImages)
            .With(new VideoImageLoader { imageService = images, videoConfig = config }, out var videoImages)
            .With(
                new VideoDataRepository
                {
                    videoService = service,
                    eggCategoryEpisodesBuilder = eggs,
                    categoryImageLoader = categoryImages,
                    videoImageLoader = videoImages,
                },
                out repository);
    }
}
