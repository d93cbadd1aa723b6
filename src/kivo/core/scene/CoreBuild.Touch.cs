namespace Orvel.Kivo.Common;

/// <summary>The words that the app adds to those of <see cref="Build"/>, for things that many scenes want.</summary>
public static partial class CoreBuild
{
    /// <summary>Sends every finger to the touch handlers under it.</summary>
    public static SceneObject TouchDispatcher(
        Camera camera, TouchCollisionType finds = TouchCollisionType.Collision2d3d, LayerMask? layers = null, string sourceId = "") =>
        Group("TouchManager").With(
            new GenericTouchManager { tapCamera = camera, collisionType = finds, layerMask = layers ?? LayerMask.All, sourceId = sourceId });

    /// <summary>Sends the first finger to the tap handlers under it.</summary>
    public static SceneObject TapDispatcher(bool flat = false, string? layer = null, string[]? ignoring = null) =>
        Group("TapHandler").With(new TouchManagerTapHandler { Touch2d = flat, touchIncludeLayerName = layer, touchExcludeLayerNames = ignoring ?? [] });

    /// <summary>Lets a finger pan the main camera. What is <paramref name="depth"/> in front of it stays under the finger.</summary>
    public static SceneObject SwipeScroller(float depth = 25) => Group("SwipeHandler").With(new TouchManagerSwipeHandler
    {
        distanceFromCamera = -depth,
        releaseFadeCurve = new Curve(new CurveKey(0, 1, 0, -1.2f), new CurveKey(0.45f, 0.33f, -1.25f, -1.25f), new CurveKey(1, 0)),
    });
}
