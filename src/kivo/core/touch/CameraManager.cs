namespace Orvel.Kivo.Common.Tap;

/// <summary>Places the scrolling camera, within the range that a swipe can reach.</summary>
public sealed class CameraManager : Component
{
    public void FocusOn(Vector3 position) => Owner.Position = Owner.Position with { X = TouchManagerSwipeHandler.WithinEdges(position.X) };
}
