namespace Orvel.Kivo.DynamicContent;

/// <summary>The settings of the video service and its pictures.</summary>
public sealed class VideoConfig
{
    public Sprite? eggCategoryIcon;
}
