namespace Orvel.Kivo.DynamicContent;

/// <summary>The programmes that the parent has switched off.</summary>
public sealed class VideoTitlesOnOffState : Singleton<VideoTitlesOnOffState>
{
    public bool IsAnyVideoTitleBlocked() => false;

    public bool IsOn(string? videoTitleName) => true;
}
