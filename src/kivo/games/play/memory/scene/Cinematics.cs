/*
 * Builds four staged sequences around one dragon and adds them to the scene. The three
 * introductions go into the returned MemoryIntroController, and the celebration leaves through an
 * out parameter because another controller plays it. The sequences share the dragon's body and
 * voice source, and the numbers in their tracks are start times in seconds.
 */
using Own = Orvel.Kivo.Art.Games.Play.Memory;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The dragon's three introductions and its celebration, each a short staged scene.</summary>
static class Cinematics
{
    const string DragonTrack = "Dragon";
    const string VoiceTrack = "Voice";
    const string PileTrack = "Pile";

    public static MemoryIntroController Create(Scene scene, SceneDragon dragon, SceneObject pile, out SequencePlayer celebration, ConfettiEffect confetti)
    {
        // The animation tracks act on the object that holds the Animator, which is not the root
        // that the scene places.
        var body = dragon.Animator.Owner;
        // The welcome and the deal switch the pile on at their start, and the deal leaves it off
        // afterwards, when the cards are on the table. The celebration lasts 4.5 seconds whatever
        // its clips last, so a longer line at 1.4 needs a new FixedLength.
        scene.Add(
            Cinematic(out var preTheme, new Sequence("Welcome",
                new AnimationTrack(DragonTrack, body).Play(0.1f, HostDragon.Welcome),
                new ActivationTrack(PileTrack, pile).From(0),
                new SoundTrack(VoiceTrack, dragon.VoiceSource).Play(0.5f, Own.Lines.Intro))),
            Cinematic(out var replay, new Sequence("Once more",
                new AnimationTrack(DragonTrack, body).Play(0, HostDragon.Eager),
                new SoundTrack(VoiceTrack, dragon.VoiceSource).Play(0.3f, Own.Lines.ReplayIntro))),
            Cinematic(out var gameIntro, new Sequence("Deal",
                new AnimationTrack(DragonTrack, body).Play(0, HostDragon.Deal),
                new ActivationTrack(PileTrack, pile).From(0).Afterwards(false),
                new SoundTrack(VoiceTrack, dragon.VoiceSource).Play(0.3f, Own.Lines.Deal))),
            Cinematic(out celebration, new Sequence("Hooray",
                new AnimationTrack(DragonTrack, body).Play(0.2f, DragonClips.Cheer).Then(DragonClips.Applaud),
                new SoundTrack("Fanfare", dragon.EffectSource).Play(0, Own.Hooray),
                new SoundTrack(VoiceTrack, dragon.VoiceSource).Play(1.4f, Own.Lines.Hooray),
                new MarkerTrack().At(0.3f, confetti.Trigger).At(1.9f, confetti.Trigger))
            { FixedLength = 4.5f }));
        var intro = new MemoryIntroController { preThemeSequence = preTheme, replayPreThemeSequence = replay, gameIntroSequence = gameIntro };
        scene.Add(Group("Introductions").With(intro));
        return intro;
    }
}
