/*
 * Prepares the intro sequence with the shared dragon and lets the module play it. OnCreate places
 * the dragon, sets the clothing tracks and binds the dragon, all before StartIntroSequence is
 * called. When the sequence calls its hook, CINEMATIC_INTRO_ENDED makes the module switch cameras
 * and start the game.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Casts the shared dragon, in whatever it wears, in the intro; the intro's last marker starts the game.</summary>
public sealed class SceneCinematicController : Component
{
    public const string DRAGON_ANIMATION_TRACK = "DragonAnimationTrack";
    public const string DRAGON_AUDIO_TRACK = "DragonAudioTrack";
    public static readonly List<string> DRAGON_INTRO_TRACKS = [DRAGON_ANIMATION_TRACK, DRAGON_AUDIO_TRACK];

    public required Camera dragonCamera;
    public required SceneObject dragonPosition;
    public SceneObject? editorDragon;
    public required SequencePlayer introSequence;

    readonly Logger logger = LogManager.GetLogger(typeof(SceneCinematicController));

    /// <summary>The dressed dragon's clips are child tracks: they play only when it wears something.</summary>
    public void EnableClothedOverrideAnimationTrack(bool enableOverrideTracks)
    {
        // Without a sequence there is nothing to loop over. The parent tracks are left as they
        // are; only their children are muted or unmuted.
        foreach (var track in introSequence.Sequence?.Tracks.OfType<AnimationTrack>() ?? [])
        {
            foreach (var child in track.Children)
            {
                child.Muted = !enableOverrideTracks;
            }
        }
    }

    public void StartIntroSequence() => introSequence.Play();

    public void DisableCinematicCamera()
    {
        dragonCamera.Enabled = false;
        logger.Verbose("Cinimatic camera disabled.");
    }

    [Hook]
    public void CinematicIntroDoneEventHook() => ToothBrushSignals.CINEMATIC_INTRO_ENDED.Dispatch();

    protected override void OnCreate()
    {
        // The placeholder dragon is hidden so that it does not stand beside the shared one.
        editorDragon?.SetActive(false);
        var dragon = ApplicationManager.GetDragon();
        dragon.Show(dragonPosition.Require<Waypoint>().GetTargetLocation(), false);
        EnableClothedOverrideAnimationTrack(dragon.IsDressed());
        // The names are spread into a new list, so the shared static list itself is not handed
        // out.
        DragonUtils.BindDragonToTracks(dragon, introSequence, [.. DRAGON_INTRO_TRACKS]);
    }
}
