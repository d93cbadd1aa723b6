using Own = Orvel.Kivo.Art.Games.Care.Wakeup;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The three intros. Their markers call the cinematic controller; the start screen's sound is chosen each time it plays.</summary>
static class WakeUpIntros
{
    const float LineStart = 0.6f;

    public static Sequence StartScreen(AudioSource speaker, SceneObject controller) => new("Start screen",
        new SoundTrack("Intro sound", speaker).Play(1.2f, Own.Lines.Snoring1),
        new MarkerTrack("Markers", controller).At(1.2f + Own.Lines.Snoring1.Length + 0.5f, nameof(WakeUpCinematicController.OnIntroDone)));

    /// <summary>Follows the start screen, whose snoring it cuts short.</summary>
    public static Sequence NewDay(AudioSource speaker, SceneObject controller, ActivationTrack sunbeam) =>
        Intro("New day", Own.Lines.IntroNewDay, speaker, controller, sunbeam,
            new MarkerTrack("Start screen", controller).At(0, nameof(WakeUpCinematicController.StopStartScreenSequence)));

    public static Sequence Standard(AudioSource speaker, SceneObject controller) => Intro("Standard", Own.Lines.IntroStandard, speaker, controller);

    /// <summary>The speaker's welcome, then the machine wakes, then the speaker names today's sound.</summary>
    static Sequence Intro(string name, AudioClip welcome, AudioSource speaker, SceneObject controller, params SequenceTrack[] more)
    {
        var reveal = LineStart + welcome.Length + 0.3f;
        return new Sequence(name,
        [
            new SoundTrack("Speaker", speaker).Play(LineStart, welcome),
            new MarkerTrack("Markers", controller)
                .At(reveal, nameof(WakeUpCinematicController.OnRevealMachine))
                .At(reveal + 0.9f, nameof(WakeUpCinematicController.OnSpeakerRevealSound))
                .At(reveal + 4, nameof(WakeUpCinematicController.OnIntroDone))
                .At(reveal + 4, nameof(WakeUpCinematicController.StopCinematic)),
            .. more,
        ]);
    }
}
