using static Orvel.Kivo.Characters.DragonPoses;
using static Orvel.Kivo.Modules.ToothBrush.SceneCinematicController;
using Own = Orvel.Kivo.Art.Games.Care.Toothbrush;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The three staged moments: the dragon in the bathroom, the mouth opening wide, and the grin when every tooth is clean.</summary>
static class ToothBrushSequences
{
    const float GapeAt = 2.3f;

    /// <summary>The dragon waves and opens wide; a dressed dragon keeps a proud hand on its hip. The last marker starts the game.</summary>
    public static Sequence Intro(AudioSource speaker, SceneObject controller)
    {
        var end = MathF.Max(GapeAt + Gape.Length, 0.4f + Own.Lines.Intro.Length + 0.3f);
        return new Sequence("Intro",
            new AnimationTrack(DRAGON_ANIMATION_TRACK).Play(0, DragonClips.Wave).Then(Gape, seconds: end - GapeAt + 0.3f)
                .OverriddenBy(new AnimationTrack("Dressed").Play(0, ShowingOff, seconds: GapeAt)),
            new SoundTrack(DRAGON_AUDIO_TRACK).Play(GapeAt + 0.35f, Own.WideOpen),
            new SoundTrack("Narrator", speaker).Play(0.4f, Own.Lines.Intro),
            new MarkerTrack("Markers", controller).At(end, nameof(SceneCinematicController.CinematicIntroDoneEventHook)));
    }

    public static Sequence GameIntro(SceneObject face, AudioSource voice, AudioSource speaker, SceneObject controller)
    {
        const float LineAt = 1.3f;
        return new Sequence("GameIntro",
            new AnimationTrack("Face", face).Play(0, Mouth.Opening),
            new SoundTrack("Voice", voice).Play(0.3f, Own.WideOpen),
            new SoundTrack("Narrator", speaker).Play(LineAt, Own.Lines.GameIntro),
            new MarkerTrack("Markers", controller)
                .At(1, nameof(ToothBrushGameController.GameReadyForInteractionEventHook))
                .At(LineAt + Own.Lines.GameIntro.Length, nameof(ToothBrushGameController.IntroSequenceDoneEventHook)));
    }

    public static Sequence End(SceneObject face, SceneObject celebration, AudioSource effects, AudioSource voice, AudioSource speaker, SceneObject controller)
    {
        const float LineAt = 1.4f;
        return new Sequence("End",
            new ActivationTrack("AllClean", celebration).During(0, 4.5f).Afterwards(false),
            new SoundTrack("Fanfare", effects).Play(0, Own.AllClean),
            new AnimationTrack("Face", face).Play(0.1f, Mouth.Beaming),
            new SoundTrack("Voice", voice).Play(0.2f, Own.VelumLaugh),
            new SoundTrack("Narrator", speaker).Play(LineAt, Own.Lines.AllClean),
            new MarkerTrack("Markers", controller).At(LineAt + Own.Lines.AllClean.Length + 0.4f, nameof(ToothBrushGameController.EndSequenceDoneEventHook)));
    }

    static Clip Gape => field ??= DragonClip.Named("Gape")
        .Pose(0, Standing)
        .Pose(0.25f, Standing.Lean(-4).WideEyes().Happy())
        .Pose(0.7f, Standing.ArmBack(Side.Both).Lean(10).BowHead(-22).PokeHead(0.1f).OpenMouth().Ears(15).Glance(up: -0.3f), Ease.OutBack)
        .Hold(2)
        .Wag(0.5f, 2, 3);

    /// <summary>Only the left arm: a hand on the hip while the other waves, so that the outfit is seen.</summary>
    static Clip ShowingOff => field ??= DragonClip.Named("ShowingOff")
        .Pose(0, Just)
        .Pose(0.35f, Just.HandOnHip(Side.Left), Ease.OutBack)
        .Hold(GapeAt - 0.3f)
        .Pose(GapeAt, Just);
}
