namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The three intros: an empty wall, the wall of drawings, and a new drawing brought in from the studio.</summary>
public sealed class GalleryCinematicController : Component
{
    public static readonly Signal STANDARD_EMPTY_DONE_SIGNAL = new();
    public static readonly Signal STANDARD_INTRO_DONE_SIGNAL = new();
    public static readonly Signal USER_SUBMITTED_INTRO_DONE_SIGNAL = new();

    /// <summary>No intro raises it.</summary>
    public static readonly Signal NEW_PAINTINGS_INTRO_DONE_SIGNAL = new();

    public required SequencePlayer emptyIntroDirector;
    public required SequencePlayer standardIntroDirector;
    public required SequencePlayer userSubmittedIntroDirector;
    public List<string> aspectRatioWideTrackNames = [];
    public List<string> aspectRatio43TrackNames = [];

    /// <summary>The close shots that every intro opens on, one for each shape of screen.</summary>
    public CameraShot? introShotWide;
    public CameraShot? introShot43;

    /// <summary>Puts the camera on the intro's first shot at once, so that the scene is first seen from there.</summary>
    public void OpenOnCloseUp(bool wide)
    {
        if ((wide ? introShotWide : introShot43) is { } shot)
        {
            shot.Priority = 30;
        }
    }

    public void StartEmptyIntro(bool wide) => Start(emptyIntroDirector, wide);

    public void StartStandardIntro(bool wide) => Start(standardIntroDirector, wide);

    public void StartUserDrawnPaintingIntro(bool wide) => Start(userSubmittedIntroDirector, wide);

    protected override void Listen(bool on)
    {
        emptyIntroDirector.ListenStopped(EmptyDone, on);
        standardIntroDirector.ListenStopped(StandardDone, on);
        userSubmittedIntroDirector.ListenStopped(UserSubmittedDone, on);
    }

    void Start(SequencePlayer director, bool wide)
    {
        foreach (var name in aspectRatioWideTrackNames)
        {
            TimelineTrackMuter.Mute(director, name, !wide);
        }
        foreach (var name in aspectRatio43TrackNames)
        {
            TimelineTrackMuter.Mute(director, name, wide);
        }
        director.Play();
    }

    void EmptyDone() => DoneIfActive(emptyIntroDirector, STANDARD_EMPTY_DONE_SIGNAL);

    void StandardDone() => DoneIfActive(standardIntroDirector, STANDARD_INTRO_DONE_SIGNAL);

    void UserSubmittedDone() => DoneIfActive(userSubmittedIntroDirector, USER_SUBMITTED_INTRO_DONE_SIGNAL);

    static void DoneIfActive(SequencePlayer director, Signal done)
    {
        if (director.Owner.ActiveInHierarchy)
        {
            done.Dispatch();
        }
    }
}
