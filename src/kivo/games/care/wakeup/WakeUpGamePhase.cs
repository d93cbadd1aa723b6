namespace Orvel.Kivo.Modules.WakeUp;

public enum WakeUpGamePhase
{
    SplashIntro = 0,
    NewSoundIntro = 1,
    SameSoundIntro = 1,
    ReplayIntro = 2,
}
