namespace Orvel.Kivo.Modules.Draw;

/// <summary>The intro: its tracks for the screen's shape, and the news that it has ended.</summary>
public sealed class DrawCinematicsController : Component
{
    public static readonly Signal INTRO_DONE_SIGNAL;

    /// <summary>Nothing raises it: the forward button is the only way to the gallery.</summary>
    public static readonly Signal OUTRO_DONE_SIGNAL;

    public required SequencePlayer introDirector;
    public List<string> aspectRatioWideTrackNames = [];
    public List<string> aspectRatio43TrackNames = [];

    static DrawCinematicsController() => (INTRO_DONE_SIGNAL, OUTRO_DONE_SIGNAL) = (new(), new());

    public void StartIntro(bool wideAspectRatio)
    {
        foreach (var name in aspectRatioWideTrackNames)
        {
            TimelineTrackMuter.Mute(introDirector, name, !wideAspectRatio);
        }
        foreach (var name in aspectRatio43TrackNames)
        {
            TimelineTrackMuter.Mute(introDirector, name, wideAspectRatio);
        }
        introDirector.Play();
    }

    /// <summary>The intro's last marker.</summary>
    [Hook]
    public void IntroDoneSignalReceiver() => INTRO_DONE_SIGNAL.Dispatch();
}
