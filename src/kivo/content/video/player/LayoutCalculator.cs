using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>Fits a 16:9 video area into the margins that a caller asks for, and gives the native player its insets in pixels.</summary>
public sealed class LayoutCalculator
{
    public float cameraWidthInWorldPoints;
    public float cameraHeightInWorldPoints;

    /// <summary>None until the first layout, which is therefore always worked out.</summary>
    public Vector4? requestedMinMarginsInPercent;

    public Vector2 videoAreaSizeInWorldPoints;

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 marginsInPixels;

    public Vector3 position;

    Vector3 cameraPosition;

    public bool ReConfigure(VideoPlayerConfig config, Vector3 playerPosition)
    {
        var margins = config.GetMarginsInPercent();
        if (requestedMinMarginsInPercent == margins)
        {
            return false;
        }
        requestedMinMarginsInPercent = margins;
        var camera = config.videoCamera;
        cameraHeightInWorldPoints = 2 * camera.OrthographicSize;
        cameraWidthInWorldPoints = cameraHeightInWorldPoints / Screen.Height * Screen.Width;
        cameraPosition = camera.Owner.Position;

        videoAreaSizeInWorldPoints = CalculateVideoAreaSize(margins);
        var fractions = CalculateMarginsInPercent(margins, videoAreaSizeInWorldPoints);
        marginsInPixels = CalculateMarginsInPixels(fractions);
        var area = videoAreaSizeInWorldPoints;
        // The centre of the area that the native player gets, also for a camera away from the origin.
        position = new Vector3(
            cameraPosition.X - cameraWidthInWorldPoints / 2 + fractions.X * cameraWidthInWorldPoints + area.X / 2,
            cameraPosition.Y + cameraHeightInWorldPoints / 2 - fractions.Y * cameraHeightInWorldPoints - area.Y / 2,
            playerPosition.Z);
        return true;
    }

    public Vector2 CalculateVideoAreaSize(Vector4 margins)
    {
        var height = (100 - margins.Y - margins.W) * cameraHeightInWorldPoints / 100;
        var width = (100 - margins.X - margins.Z) * cameraWidthInWorldPoints / 100;
        return height * 16 / 9 > width ? new Vector2(width, width * 9 / 16) : new Vector2(height * 16 / 9, height);
    }

    /// <summary>The space left over, shared in proportion to the margins asked for; equally where both of an axis are 0.</summary>
    public Vector4 CalculateMarginsInPercent(Vector4 margins, Vector2 area)
    {
        var spareX = (cameraWidthInWorldPoints - area.X) / cameraWidthInWorldPoints;
        var spareY = (cameraHeightInWorldPoints - area.Y) / cameraHeightInWorldPoints;
        var (left, right) = Share(margins.X, margins.Z, spareX);
        var (top, bottom) = Share(margins.Y, margins.W, spareY);
        return new Vector4(left, top, right, bottom);
    }

    public Vector4 CalculateMarginsInPixels(Vector4 fractions) =>
        new(fractions.X * Screen.Width, fractions.Y * Screen.Height, fractions.Z * Screen.Width, fractions.W * Screen.Height);

    public Vector4 CalculateMarginsInWorldPoints(Vector4 fractions) => new(
        fractions.X * cameraWidthInWorldPoints, fractions.Y * cameraHeightInWorldPoints,
        fractions.Z * cameraWidthInWorldPoints, fractions.W * cameraHeightInWorldPoints);

    /// <summary>Moves the target to the area's centre and scales its sprite to the area's size.</summary>
    public void SetSpritePositionAndScale(SceneObject target)
    {
        target.Position = position;
        if (target.Get<SpriteRenderer>()?.Sprite is { } sprite && sprite.Size.X > 0 && sprite.Size.Y > 0)
        {
            var scale = target.LocalScale;
            target.LocalScale = new Vector3(videoAreaSizeInWorldPoints.X / sprite.Size.X, videoAreaSizeInWorldPoints.Y / sprite.Size.Y, scale.Z);
        }
    }

    static (float First, float Second) Share(float first, float second, float spare) =>
        first + second > 0 ? (first * spare / (first + second), second * spare / (first + second)) : (spare / 2, spare / 2);
}
