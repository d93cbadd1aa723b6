namespace Orvel.Kivo.Modules.Dance;

/// <summary>Mutes the tracks of a sequence that are made for the other shape of screen.</summary>
public sealed class AspectRatioTrackController : Component
{
    public required Camera mainCamera;
    public required AspectRatioConfig aspectRatioConfig;
    public required SequencePlayer director;
    public string[] aspectRatioWideTrackNames = [];
    public string[] aspectRatio43TrackNames = [];

    protected override void OnCreate()
    {
        var wide = aspectRatioConfig.IsWideAspectRatio(mainCamera);
        foreach (var name in aspectRatioWideTrackNames)
        {
            TimelineTrackMuter.Mute(director, name, !wide);
        }
        foreach (var name in aspectRatio43TrackNames)
        {
            TimelineTrackMuter.Mute(director, name, wide);
        }
    }
}
