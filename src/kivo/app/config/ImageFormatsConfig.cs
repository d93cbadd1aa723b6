namespace Orvel.Kivo.App;

public enum ImageFormat
{
    PNG,
    JPEG,
}

public enum RatioType
{
    Wide,
    Square,
    Original,
}

/// <summary>The form in which a picture is asked of the image proxy.</summary>
public sealed class ImageFormatsConfig
{
    public ImageFormat imageFormat;
    public RatioType ratio;
    public int width;
    public int quality = 70;
}

/// <summary>The image proxy's words for formats.</summary>
public static class ImageFormatExtensions
{
    public static string AsPropertyValue(this ImageFormat imageFormat) => imageFormat switch
    {
        ImageFormat.PNG => "png",
        ImageFormat.JPEG => "jpg",
        _ => throw new ArgumentOutOfRangeException(nameof(imageFormat), imageFormat, "Invalid image format"),
    };
}

/// <summary>The image proxy's words for shapes.</summary>
public static class RatioTypeExtensions
{
    public static string AsPropertyValue(this RatioType ratioType) => ratioType switch
    {
        RatioType.Wide => "wide",
        RatioType.Square => "square",
        RatioType.Original => "original",
        _ => throw new ArgumentOutOfRangeException(nameof(ratioType), ratioType, "Invalid image format"),
    };
}
