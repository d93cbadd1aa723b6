namespace Orvel.Kivo.Modules.Gallery;

/// <summary>How a painting answers a finger.</summary>
public sealed class PaintingTapConfig
{
    public AudioClip? touchBeginClip;
    public AudioClip? touchEndClip;
    public float pressedScaleFactor = 0.95f;
    public float tweenOvershoot = 10;
    public float tapTweenTime = 0.2f;
}

/// <summary>The frames: several for published drawings, chosen by their id, and one for the child's own.</summary>
public sealed class FramesCollectionConfig
{
    public Material[] frames = [];
    public required Material userDrawingframe;
}

public sealed class AspectRatioScalableObjectConfig
{
    public float landscapeScaleFactor = 0.77f;
    public float portraitScaleFactor = 0.78f;
    public float squareScaleFactor = 1;
}

/// <summary>Something that is scaled to a painting's shape, such as its shadow.</summary>
public sealed class AspectRatioScalableObject : Component
{
    public AspectRatioScalableObjectConfig config = new();

    public static bool IsLandscape(float aspectRatio) => aspectRatio > 1;

    public static bool IsPortrait(float aspectRatio) => aspectRatio < 1;

    public void ScaleByAspectRatio(float a)
    {
        var scale = Owner.LocalScale;
        Owner.LocalScale = IsLandscape(a) ? scale with { X = scale.X * config.landscapeScaleFactor * a, Y = scale.Y * config.landscapeScaleFactor }
            : IsPortrait(a) ? scale with { X = scale.X * config.portraitScaleFactor, Y = scale.Y * config.portraitScaleFactor / a }
            : scale with { X = scale.X * config.squareScaleFactor, Y = scale.Y * config.squareScaleFactor };
    }
}
