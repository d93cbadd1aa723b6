namespace Orvel.Kivo.Modules.Gallery;

/// <summary>A picture's particulars, as the image service lists a published drawing and as the gallery describes an own one.</summary>
public sealed class DrawingsAPIData
{
    public string title = "";
    public string imageId = "";
    public string author = "";
    public int width;
    public int height;
    public string shape = "";
    public int lastPublished;
    public int articleId;

    public override string ToString() =>
        $"PaintingData (title: {title ?? ""}, imageId: {imageId}, author: {author ?? ""}, width: {width}, height: {height}, shape: {shape}, lastPublished: {lastPublished})";
}
