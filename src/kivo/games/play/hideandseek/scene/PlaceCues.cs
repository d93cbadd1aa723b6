/*
 * Builds the timed sequences for the intros, a find, a restart and the greetings. The methods lay
 * camera, theme, sound and animation tracks side by side on one clock in seconds, and markers call
 * hooks on the camera or theme by name. Those that send the dragon away have a marker for Vanish,
 * so that marker, the sound of hiding and any RunOff clip have to be moved together.
 */
using Own = Orvel.Kivo.Art.Games.Play.Hideandseek;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Writes the sequences of the places and the welcome: who says what, what the dragon does, and where the camera looks.</summary>
sealed class PlaceCues(SceneObject camera, SceneDragon dragon, AudioSource speaker, AudioSource effects, ParticleEmitter puff, ConfettiEffect confetti)
{
    const string DragonTrack = "Dragon";
    const string SpeakerTrack = "Speaker";

    public required AudioMixerGroup ambience;
    public required HideAndSeek2Dragon hidingDragon;

    SceneObject Body => dragon.Animator.Owner;

    /// <summary>The place appears, the narrator counts, and the dragon springs away to hide.</summary>
    public Sequence Intro(string name, AudioClip line, SceneObject theme)
    {
        // The line starts at 0.5 s and is followed by 0.4 s of quiet, so 4 s of speech gives 4.9
        // s. A 2 s line would give 2.9 s; the floor of 3 leaves room for the markers up to 2.5 s.
        var end = MathF.Max(0.5f + line.Length + 0.4f, 3);
        return new Sequence(name,
            new MarkerTrack("Camera", camera).At(0, nameof(HideAndSeek2Camera.SetIntroModeHook)).At(end - 0.05f, nameof(HideAndSeek2Camera.SetGameModeHook)),
            new MarkerTrack("Theme", theme).At(2.5f, nameof(Theme.SetCountdownGamePhase)),
            new MarkerTrack("Hiding").At(2.35f, Vanish),
            new SoundTrack("Effects", effects).Play(0, Own.PlaceAppears).Play(2.3f, Own.Hiding),
            new SoundTrack(SpeakerTrack, speaker).Play(0.5f, line),
            new AnimationTrack(DragonTrack, Body).Play(0.4f, HidingDragon.RunOff))
        { FixedLength = end };
    }

    /// <summary>
    /// The theme hears that the outro is done at 4.4 s, just inside the fixed length, however long
    /// the spoken line is.
    /// </summary>
    public Sequence Celebration(string name, SceneObject theme) => new(name,
        new SoundTrack("Effects", effects).Play(0.1f, Own.Found),
        new SoundTrack(SpeakerTrack, speaker).Play(2.6f, Own.Lines.WellDone),
        new MarkerTrack("Confetti").At(0.4f, confetti.Trigger),
        new MarkerTrack("Theme", theme).At(4.4f, nameof(Theme.OutroDoneHook)))
    { FixedLength = 4.5f };

    public Sequence Restart(string name, SceneObject theme) => new(name,
        new MarkerTrack("Camera", camera).At(0, nameof(HideAndSeek2Camera.SetIntroModeHook)),
        new MarkerTrack("Hiding").At(0.3f, Vanish),
        new MarkerTrack("Theme", theme).At(1.1f, nameof(Theme.ReplayDoneHook)),
        new SoundTrack("Effects", effects).Play(0.25f, Own.Hiding))
    { FixedLength = 1.2f };

    /// <summary>
    /// The puff is timed from the end of the line: 3 s of speech puts it at 5.25 s. The clips run
    /// on their own time and end at 0.2 + 3.2 + 1.9 = 5.3 s, so a line of another length shifts the
    /// puff against the leap.
    /// </summary>
    public Sequence Welcome(AudioClip line) => new("Welcome",
        new MarkerTrack("Camera", camera).At(0, nameof(HideAndSeek2Camera.SetIntroModeHook)),
        new AnimationTrack(DragonTrack, Body).Play(0.2f, HidingDragon.Welcome).Then(HidingDragon.RunOff),
        new SoundTrack(SpeakerTrack, speaker).Play(0.6f, line),
        new SoundTrack("Effects", effects).Play(0.6f + line.Length + 1.6f, Own.Hiding),
        new MarkerTrack("Hiding").At(0.6f + line.Length + 1.65f, Vanish))
    { FixedLength = 0.6f + line.Length + 1.8f };

    public Sequence GreetingStart(Action showDoor) => new("GreetingsStart",
        new MarkerTrack("Door").At(0.1f, showDoor),
        new AnimationTrack(DragonTrack, Body).Play(0.8f, HidingDragon.Welcome),
        new SoundTrack("Voice", dragon.VoiceSource).Play(1.2f, Own.Lines.Hello))
    { FixedLength = 60 };

    /// <summary>
    /// RunOff starts when Eager ends, at 0.9 + 1.8 = 2.7 s, so the marker at 4.4 s falls 1.7 s into
    /// it, in the middle of the leap.
    /// </summary>
    public Sequence GreetingAfterTap() => new("GreetingsAfterTap",
        new MarkerTrack("Camera", camera).At(0.5f, nameof(HideAndSeek2Camera.SetIntroModeHook)),
        new AnimationTrack(DragonTrack, Body).Play(0.9f, HidingDragon.Eager).Then(HidingDragon.RunOff),
        new SoundTrack(SpeakerTrack, speaker).Play(1.0f, Own.Lines.ComeIn),
        new SoundTrack("Effects", effects).Play(4.35f, Own.Hiding),
        new MarkerTrack("Hiding").At(4.4f, Vanish))
    { FixedLength = 4.6f };

    /// <summary>A puff of stars where the dragon was.</summary>
    void Vanish()
    {
        // When the dragon is not on show there is nothing to hide, and a puff would mark an empty
        // spot.
        if (!hidingDragon.Owner.ActiveInHierarchy)
        {
            return;
        }
        puff.Owner.Position = Body.Position + new Vector3(0, 1.4f, -1);
        puff.Play();
        hidingDragon.Hide();
    }
}
