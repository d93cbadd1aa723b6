/*
 * Describes the show's four sequences as tracks on a shared clock in seconds. Animation and sound
 * tracks play clips on the object or source they are given, and marker tracks name a hook method
 * for their target, which therefore has to carry the component with that hook. DanceScene passes
 * in the targets and turns the results into players.
 */
using Say = Orvel.Kivo.Art.Games.Creative.Dance.Lines;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>
/// The four authored sequences. Each has a camera track for wide screens and one for 4:3, which the scene mutes as its screen requires.
/// A stopped sequence skips its later markers, so the intro's press of the category button comes last.
/// </summary>
static class DanceSequences
{
    /// <summary>
    /// DanceScene hands both names to the track controller; a camera track under another name would
    /// not be matched.
    /// </summary>
    public const string CameraWide = "CameraWide";
    public const string Camera43 = "Camera43";

    /// <summary>
    /// The music starts at 2.2 and the category follows a second later, after the zoom has ended at
    /// 2.5.
    /// </summary>
    public static Sequence Intro(AudioSource speaker, SceneObject hooks, SceneObject machine, SceneObject dragon, SceneObject cameras, SceneObject wide, SceneObject narrow) => new("Intro",
        new MarkerTrack("Cameras", cameras).At(0, nameof(DanceCameraController.SwitchToStudioCameraTimelineSignalHook)),
        new AnimationTrack(CameraWide, wide).Play(0, Zoom("StudioWideIn", 5.9f, 5.4f)),
        new AnimationTrack(Camera43, narrow).Play(0, Zoom("Studio43In", 5.9f, 5.7f)),
        new SoundTrack("Speaker", speaker).Play(0.4f, Say.Intro),
        new MarkerTrack("Machine", machine).At(0.6f, nameof(DanceMachineAnimation.IntroTimelineHook)),
        new MarkerTrack("Dragon", dragon).At(0.9f, nameof(DanceCharacterReactionController.GreetPlayerTimelineSignalHook)),
        new MarkerTrack("Music", hooks)
            .At(2.2f, nameof(GameIntroTimelineSignalHooks.StartMusicTimelineSignalHook))
            .At(3.2f, nameof(GameIntroTimelineSignalHooks.SelectFirstCategorySignalHook)));

    /// <summary>
    /// The dragon's return and the camera's cut share time 0, so the move is not seen. The music
    /// starts at 1.2, just as the zoom ends.
    /// </summary>
    public static Sequence Restart(AudioSource speaker, SceneObject hooks, SceneObject scene, SceneObject dragon, SceneObject cameras, SceneObject wide, SceneObject narrow) => new("Restart",
        new MarkerTrack("Place", scene).At(0, nameof(DanceSceneHooks.BackToStudioSignalHook)),
        new MarkerTrack("Cameras", cameras).At(0, nameof(DanceCameraController.SwitchToStudioCameraTimelineSignalHook)),
        new AnimationTrack(CameraWide, wide).Play(0, Zoom("StudioWideBack", 5.8f, 5.4f, 1.2f)),
        new AnimationTrack(Camera43, narrow).Play(0, Zoom("Studio43Back", 5.9f, 5.7f, 1.2f)),
        new SoundTrack("Speaker", speaker).Play(0.3f, Say.Restart),
        new MarkerTrack("Dragon", dragon).At(0.4f, nameof(DanceCharacterReactionController.NodTimelineSignalHook)),
        new MarkerTrack("Music", hooks).At(1.2f, nameof(RestartTimelineSignalHooks.StartMusicTimelineSignalHook)));

    /// <summary>
    /// Sets both the zoom's length and the start of the show, 0.2 s before its end, at 3.2.
    /// </summary>
    public const float StageIntroLength = 3.4f;

    /// <summary>
    /// The stage argument is the object that carries StageController, which in DanceScene is the
    /// game object and not the stage scenery.
    /// </summary>
    public static Sequence StageIntro(AudioSource speaker, SceneObject stage, SceneObject scene, SceneObject cameras, SceneObject wide, SceneObject narrow) => new("StageIntro",
        new MarkerTrack("Place", scene).At(0, nameof(DanceSceneHooks.GoToStageSignalHook)),
        new MarkerTrack("Cameras", cameras).At(0, nameof(DanceCameraController.SwitchToStageCameraTimelineSignalHook)),
        new AnimationTrack(CameraWide, wide).Play(0, Zoom("StageWideIn", 5.9f, 5.4f, StageIntroLength)),
        new AnimationTrack(Camera43, narrow).Play(0, Zoom("Stage43In", 5.9f, 5.7f, StageIntroLength)),
        new SoundTrack("Speaker", speaker).Play(0.3f, Say.Stage),
        new MarkerTrack("Show", stage).At(StageIntroLength - 0.2f, nameof(StageController.StartPerformanceTimelineSignalHook)));

    /// <summary>
    /// The zooms start at 5.4 and 5.7, where StageIntro's ended, so the picture does not jump. The
    /// bow starts at 0.1 and lasts 3.8 s, so it runs on until 3.9, well after the zoom.
    /// </summary>
    public static Sequence End(AudioSource speaker, AudioSource crowd, SceneObject dragon, SceneObject wide, SceneObject narrow) => new("End",
        new AnimationTrack(CameraWide, wide).Play(0, Zoom("StageWideOut", 5.4f, 5.0f, 1.5f)),
        new AnimationTrack(Camera43, narrow).Play(0, Zoom("Stage43Out", 5.7f, 5.3f, 1.5f)),
        new AnimationTrack("Dragon", dragon).Play(0.1f, DanceClips.Bow, blendIn: 0.3f, blendOut: 0.3f),
        new SoundTrack("Crowd", crowd).Play(0.05f, Art.Games.Creative.Dance.Cheering).Play(0.7f, Art.Games.Creative.Dance.Whistle, volume: 0.6f),
        new SoundTrack("Speaker", speaker).Play(1.1f, Say.Bravo));

    /// <summary>A camera closing in (or drawing back) on its place; never wider than the scenery, which is 5.94 high on either side.</summary>
    static Clip Zoom(string name, float from, float to, float seconds = 2.5f) => Clip.Named(name)
        .Member<CameraShot>("", nameof(CameraShot.OrthographicSize), (0, from), (seconds, to, Ease.InOutSine));
}
