/*
 * Tells which intro began the round; NewSoundIntro and SameSoundIntro are equal, so comparisons
 * cannot separate them.
 */
namespace Orvel.Kivo.Modules.WakeUp;

public enum WakeUpGamePhase
{
    SplashIntro = 0,
    NewSoundIntro = 1,
#pragma warning disable CA1069 // The two intros that open on a sound count as one phase.
    SameSoundIntro = 1,
#pragma warning restore CA1069
    ReplayIntro = 2,
}
