namespace Orvel.Kivo.Modules.Gallery;

/// <summary>One picture of the gallery: its particulars, its texture once read, and whether it hangs unwrapped.</summary>
public sealed class Drawing
{
    public enum LoadingStatus
    {
        NOT_LOADED = 0,
        WAITING_FOR_TEXTURE = 1,
        COMPLETE = 2,
        FAILED = 3,
    }

    public DrawingsAPIData drawingsApiData = new();
    public Texture? imageTexture;
    public bool unboxed;
    public bool paintedByUser;
    public LoadingStatus status;

    /// <summary>For a drawing of the child's own: its file, whose whole picture is read for a look from close up.</summary>
    public string? filePath;

    /// <summary>The size of the picture in the file, when the texture keeps it smaller.</summary>
    public (int Width, int Height)? pictureSize;

    public bool IsValid() => status == LoadingStatus.COMPLETE;

    public float GetAspectRatio() =>
        pictureSize is var (width, height) ? width / (float)height : imageTexture is { } texture ? texture.Width / (float)texture.Height : 1;

    public string GetImageId() => drawingsApiData.imageId;

    public int GetId() => drawingsApiData.articleId;

    public int GetLastChanged() => drawingsApiData.lastPublished;

    public Texture? GetTexture() => imageTexture;

    public LoadingStatus GetStatus() => status;

    public bool IsUserPainted() => paintedByUser;

    public void SetDrawingsData(DrawingsAPIData data) => (drawingsApiData, status) = (data, LoadingStatus.WAITING_FOR_TEXTURE);

    public void SetTexture(Texture texture) => (imageTexture, status) = (texture, LoadingStatus.COMPLETE);

    public void SetFailed() => status = LoadingStatus.FAILED;
}
