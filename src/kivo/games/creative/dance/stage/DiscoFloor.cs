using Orvel.Kivo.Modules.Dance.Config;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The floor's coloured tiles, which light up at the song's tempo and freeze where they are when the dance ends.</summary>
public sealed class DiscoFloor : Component
{
    public const string IS_ON_NAME = "IsOn";

    public static readonly ParameterId IS_ON = IS_ON_NAME;

    public required Animator animator;
    public required DanceGameConfig danceGameConfig;

    protected override void OnEnable() => animator.SetBool(IS_ON, false);

    protected override void Listen(bool on)
    {
        DanceSignals.STAGE_MUSIC_STARTED.Listen(HandleMusicStarted, on);
        DanceSignals.STAGE_DANCE_ENDED.Listen(HandleDanceEnded, on);
    }

    void HandleMusicStarted(SongConfig song)
    {
        animator.Speed = danceGameConfig.GetAdjustedAnimationSpeed(song);
        animator.SetBool(IS_ON, true);
    }

    void HandleDanceEnded() => animator.Speed = 0;
}
