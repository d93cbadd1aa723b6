namespace Orvel.Kivo.Common;

/// <summary>The width over height above which a screen counts as wide.</summary>
public sealed record AspectRatioConfig(float aspectRatioBreakPoint)
{
    public bool IsWideAspectRatio(Camera camera) => camera.Aspect > aspectRatioBreakPoint;
}
