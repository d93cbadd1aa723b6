/*
 * Keeps the layer names as constants, so that LayerTable, which defines the layers from these
 * strings, and the code that puts objects on them share one spelling.
 */
namespace Orvel.Kivo.App;

/// <summary>The object layers.</summary>
public static class LayerNames
{
    public const string NOTHING = "Nothing";
    public const string DRAGON = "Dragon";
    public const string TIMER = "Timer";
    public const string NO_COLLISION = "NoCollision";
    public const string LAYER_2D = "2D";
    public const string ONLY_COLLIDE_WITH_SELF = "OnlyCollideWithSelf";
    public const string TAPPABLE = "Tappable";
    /// <summary>
    /// Absent from LayerTable.Layers, whose numbering begins after it.
    /// </summary>
    public const string DEFAULT = "Default";
    public const string RENDER_TEXTURE = "RenderTexture";
    public const string EGG = "Egg";

    public static void SetLayerRecursively(SceneObject root, string layerName) => root.OnLayer(layerName);
}
