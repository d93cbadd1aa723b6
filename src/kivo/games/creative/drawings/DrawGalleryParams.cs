namespace Orvel.Kivo.Common.Drawings;

/// <summary>The load parameter with which the drawing game tells the gallery that a new drawing was just saved.</summary>
public static class DrawGalleryParams
{
    public const string CUSTOM_DRAW_TO_GALLERY_PARAM = "DrawInfoSendToGallery";
    public const string CUSTOM_DRAW_NEW_DRAWING_VALUE = "NewUserDrawing";
}
