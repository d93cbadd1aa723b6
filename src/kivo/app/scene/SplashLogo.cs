/*
 * Puts together the splash picture and the component that animates it. Create lays out the
 * background, cloud, word and dragon, then hands them with the jingle's audio source to a
 * SplashAnimation, which the caller gets through the out parameter. The dragon moves on its own,
 * by the looping Wave clip and a SplashBlinkLoop for its eyes.
 */
using Dragon = Orvel.Kivo.Art.App.Splash.Dragon;
using Letters = Orvel.Kivo.Art.App.Splash.Letters;

namespace Orvel.Kivo.Modules.Splash;

/// <summary>The splash's picture: the app's name on a cloud, and the dragon waving under a rainbow.</summary>
static class SplashLogo
{
    /// <summary>The letters are measured in world units, like the offsets that they bounce in from.</summary>
    const float LetterUnit = 100;

    /// <summary>
    /// The word starts inactive and its children are passed on as the letters, so anything added to
    /// that group is treated as a letter too.
    /// </summary>
    public static SceneObject Create(int order, AudioMixerGroup output, out SplashAnimation animation) => ScreenCanvas("SplashCanvas", order,
            Icon("Background", Art.App.Splash.Meadow).As(out var background),
            Icon("LogoBackground", Art.App.Splash.Cloud).At(0, 290).As(out var cloud),
            Word().At(0, 296).Inactive().As(out var word),
            WavingDragon().At(0, -170).As(out var dragon))
        .With(new AudioSource { Clip = Art.App.Splash.Jingle, Output = output }, out var source)
        .With(new SplashAnimation
        {
            letters = [.. word.Children],
            lettersContainer = word,
            background = background,
            logoBackground = cloud,
            dragon = dragon,
            splashAudioSource = source,
        }, out animation);

    /// <summary>
    /// The group's scale of 100 turns the offsets into canvas units: -5.72 puts the K 572 to the
    /// left. Letter shrinks each picture by 1 / 100, so it ends at its own size, 100 × 0.01 = 1.
    /// The letters stand in spelling order, which is also their order in SplashAnimation.
    /// </summary>
    static SceneObject Word() => Group("Letters",
        Letter(Letters.K, x: -5.72f, y: -0.16f, tilt: 7),
        Letter(Letters.I, x: -4.56f, y: 0.04f, tilt: -2),
        Letter(Letters.V, x: -3.38f, y: 0.06f, tilt: 4),
        Letter(Letters.O, x: -1.88f, y: 0.2f, tilt: -3),
        Letter(Letters.L, x: -0.34f, y: 0.2f, tilt: 3),
        Letter(Letters.A, x: 1.12f, y: 0.22f, tilt: -2),
        Letter(Letters.N, x: 2.7f, y: 0.12f, tilt: 1),
        Letter(Letters.D, x: 4.28f, y: 0.02f, tilt: -5),
        Letter(Letters.LastA, x: 5.76f, y: -0.18f, tilt: -6)).Scaled(LetterUnit);

    // The bounce ends with the letter upright, so its jaunty tilt belongs to the picture inside.
    static SceneObject Letter(Sprite sprite, float x, float y, float tilt) =>
        Group("Letter", Icon("Picture", sprite).Scaled(1 / LetterUnit).Tilted(tilt).IgnoringTouches()).At(x, y);

    /// <summary>
    /// Both wings use one picture, the left mirrored by a scale of -1. Wave finds the parts by
    /// these names, so they must change together.
    /// </summary>
    static SceneObject WavingDragon() => Group("SplashDragon",
            Icon("Shadow", Art.Core.Marks.Shadow).Sized(440, 70).At(0, -318),
            Icon("Tail", Dragon.Tail).At(-100, -236).Tilted(4).Scaled(1.15f, 1),
            Icon("LeftWing", Dragon.Wing).At(-66, -76).Scaled(-1, 1),
            Icon("RightWing", Dragon.Wing).At(66, -76),
            Icon("Arm", Dragon.Arm).At(86, -96).Tilted(-10),
            Icon("Body", Dragon.Body).At(0, -150),
            Icon("Head", Dragon.Head).At(0, 96).Tilted(3).Child(Icon("Eyes", Dragon.Eyes).As(out var eyes)))
        .Animated(Wave())
        .With(new SplashBlinkLoop { Eyes = eyes });

    /// <summary>
    /// Whole numbers of swings fit the two-second loop, so its end meets its start: the arm's three
    /// take two thirds of a second each. The wings turn by opposite angles because they mirror each
    /// other.
    /// </summary>
    static Clip Wave() => Clip.Named("Wave").Looping(2)
        .Oscillate(Pose.Rest.Turn("Arm", z: 13), times: 3)
        .Oscillate(Pose.Rest.Turn("Head", z: 3).Turn("Tail", z: -7))
        .Oscillate(Pose.Rest.Move("Head", y: 3).Scale("Body", 1.01f, 1.005f, 1), times: 2)
        .Oscillate(Pose.Rest.Turn("LeftWing", z: -7).Turn("RightWing", z: 7), times: 2, lag: 0.2f);
}
