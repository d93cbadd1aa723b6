/*
 * Builds the object tree, wires the components to each other and lays out the two timed sequences
 * that drive a round. Game holds the components that play, and Flow those that direct; the marker
 * tracks call hooks on these two groups by method name, so a hook has to sit on the group its
 * track is given. Parts made by the helpers come back through out parameters and are handed on to
 * the module, so they are created before what refers to them. Intro leads into the first game and
 * Restart into a replay.
 */
using Orvel.Kivo.Modules.HideAndSeekLummerhaven.Compontents;
using Own = Orvel.Kivo.Art.Games.Play.HideandseekThemed;

namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Hide-and-seek in Lummerhaven: Lumme hides behind one of four hideouts, and the child holds and lets go of them to find it.</summary>
public sealed class HideAndSeekLummerhavenScene : ISceneBuilder
{
    const int LummeOrder = 40;

    public string Name => SceneNames.HIDE_AND_SEEK_LUMMERHAVEN_SCENE;

    public void Build(Scene scene)
    {
        var themes = new List<HideAndSeekTheme>();
        foreach (var scenery in Sceneries.All)
        {
            scene.Add(Sceneries.Create(scenery, out var theme));
            themes.Add(theme);
        }
        var game = Group("Game");
        var flow = Group("Flow");
        // The dispatcher's layer is the one Sceneries puts the hideouts on; the two must stay the
        // same for taps to reach them.
        scene.Add(
            FlatCamera(out _).At(0, 0, -20),
            TapDispatcher(flat: true, layer: Sceneries.Layer),
            Looping("Music", Own.Music, volume: 0.7f),
            Looping("Crickets", Own.Crickets),
            Lumme(out var lummerhaven),
            Intro(out var introLumme),
            Cover(out var cover),
            Navigation.Create(out var navigation),
            game, flow);

        var config = game.Add(new HideAndSeekConfig { themes = themes, newTheme = themes[^1] });
        var speaker = game.Add(new HideAndSeekLummerhavenSpeaker
        {
            NotFoundAudio = [Own.Lines.NotThere, Own.Lines.NoLumme, Own.Lines.TryAnother],
            NotFoundAgainAudio = Own.Lines.SoClose,
            FoundAudio = Own.Lines.Found,
            speakerItHidAudio = Own.Lines.ItHid,
            speakerItHid2Audio = Own.Lines.ItHid2,
            startSeekingAgainAudio = Own.Lines.SeekAgain,
        });
        var view = game.Add(new LummerhavenHideoutsView());
        var controller = game.Add(new LummerhavenHideoutsController { hideoutsView = view, config = config, speaker = speaker });
        // The ambience and the intro's giggle share this source, so StopAllAudio stops both.
        var ambienceSource = game.Add(new AudioSource());
        var ambience = game.Add(new LummerhavenAmbienceView { startAmbience = Own.EveningStart, restartAmbience = Own.EveningAgain, ambienceAudioSource = ambienceSource });

        // Showing starts at 1.3 s and takes four times 0.2 s, so the game turns active at about
        // 2.1 s, before HandleIntroDone at 2.8 s. Lumme appears at 0.2 s, so its dive, 1.9 s into
        // the Hiding clip, meets the giggle at 2.1 s.
        var intro = new Sequence("Intro",
            new ActivationTrack("Lumme", introLumme).During(0.2f, 2.7f),
            new MarkerTrack("Ambience", game).At(0.1f, nameof(LummerhavenAmbienceView.HandlePlayStartAmbience)).At(1.3f, nameof(LummerhavenHideoutsController.ShowHideouts)),
            new MarkerTrack("Flow", flow).At(1.6f, nameof(HideAndSeekLummerhavenModule.SetCountdownGamePhase)).At(2.8f, nameof(HideAndSeekLummerhavenModule.HandleIntroDone)),
            new SoundTrack("Giggle", ambienceSource).Play(2.1f, Own.Twinkle));
        // Lumme hides in the new set before the last hideout is out, so that no tap is judged against the old one.
        var restart = new Sequence("Restart",
            new ActivationTrack("Cover", cover).During(0, 0.65f),
            new MarkerTrack("Flow", flow).At(0.3f, nameof(HideAndSeekLummerhavenModule.HideTheme), true).At(1.5f, nameof(HideAndSeekLummerhavenModule.HandleRestartIntroDone)),
            new MarkerTrack("Ambience", game).At(0.05f, nameof(LummerhavenAmbienceView.HandlePlayRestartAmbience)).At(0.8f, nameof(LummerhavenHideoutsController.ShowHideouts)));
        // In Restart the hideouts come out from 0.8 s and the game turns active at about 1.6 s,
        // just after HandleRestartIntroDone at 1.5 s.
        scene.Add(Cinematic(out var introPlayer, intro), Cinematic(out var restartPlayer, restart));
        var cinematics = flow.Add(new HideAndSeekLummerhavenCinematicController { introSequence = introPlayer, restartSequence = restartPlayer });
        flow.Add(new HideAndSeekLummerhavenModule
        {
            hideoutsController = controller,
            ambienceView = ambience,
            sceneNavigation = navigation,
            cinematicController = cinematics,
            lummerhaven = lummerhaven,
            speaker = speaker,
        });
    }

    /// <summary>
    /// The names of the arms and the glow are part of the paths that the clips in ThemedLooks
    /// animate, such as Art/ArmLeft; a renamed part would no longer move.
    /// </summary>
    static SceneObject Body(string name) => Group(name,
        Picture("Glow", Own.Lumme.Glow, LummeOrder - 1).At(0, 1.2f, 0).Scaled(1.3f),
        Picture("ArmLeft", Own.Lumme.Arm, LummeOrder - 1).At(-0.95f, 1.0f, 0).Turned(0, 0, 30),
        Picture("ArmRight", Own.Lumme.Arm, LummeOrder - 1).At(0.95f, 1.0f, 0).Turned(0, 0, -30),
        Picture("Body", Own.Lumme.Body, LummeOrder)).Scaled(1.25f);

    static SceneObject Lumme(out Lummerhaven lummerhaven)
    {
        // Parked far below the hideouts until Show moves it to the find.
        var root = Group("Lumme", Body(ThemedLooks.LummeArt)).At(0, -20, 2)
            .Animated(ThemedLooks.Lumme, out var animator).With(new AudioSource(), out var effects);
        var animation = root.Add(new LummerhavenAnimation { lummerhavenAnimator = animator, effectsAudioSource = effects, foundEffect = Own.Twinkle });
        lummerhaven = root.Add(new Lummerhaven { lummerhavenAnimation = animation });
        return root;
    }

    /// <summary>
    /// A second Lumme for the intro alone, inactive until its activation track turns it on.
    /// </summary>
    static SceneObject Intro(out SceneObject lumme) =>
        lumme = Group("IntroLumme", Body(ThemedLooks.LummeArt)).At(0, -2.6f, 2).Scaled(0.7f).Animated(ThemedLooks.Hiding).Inactive();

    /// <summary>
    /// Fully opaque from 0.25 to 0.4 s, so that HideTheme at 0.3 s happens behind it.
    /// </summary>
    static SceneObject Cover(out SceneObject cover) => cover = Picture("Cover", Art.Core.Choices.Frames.Veil, 900).Scaled(160, 80).At(0, 0, 1)
        .Animated(Clip.Named("Cover").Alpha("", (0, 0), (0.25f, 1), (0.4f, 1), (0.65f, 0))).Tinted(Color.Hex(0x4B3580)).Inactive();
}
