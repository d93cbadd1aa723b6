/*
 * Builds the lock screen and wires its parts together. The words, their canvas, the dragon's place
 * and the hide sound are made first, because the TimerLockedView on the dusk picture needs them;
 * the AppLockedModule comes last and takes that view and the mixer's snapshot. The view reads the
 * SpriteRenderer of its own object, so it has to sit on the picture that it scales.
 */
using Orvel.Kivo.Modules.ParentalSettings;
using Own = Orvel.Kivo.Art.App.Locked;

namespace Orvel.Kivo.Modules.AppLocked;

/// <summary>The garden at dusk. The dragon stands on the hill in front, waves goodbye and ducks behind it; a grown-up's button waits in the corner.</summary>
public sealed class AppLockedScene : ISceneBuilder
{
    public const string InfoText = "Speltiden är slut för den här gången.";
    public const string AdultText = "En vuxen kan låsa upp med knappen i hörnet. Annars öppnas Kivolanda igen om en kvart.";

    public string Name => SceneNames.APP_LOCKED_SCENE;

    public void Build(Scene scene)
    {
        var mixer = new AudioMixer("Locked");
        var sound = mixer.Group("Scene");
        var info = Column("Words", 16,
                Label("Info", InfoText, 64, Palette.Cream, TextStyle.Bold).Sized(1300, 90).Giving(out Text infoText),
                Label("Adult", AdultText, 36, Palette.Cream.WithAlpha(0.85f)).Sized(1100, 100))
            .Sized(1300, 220).Pinned(Anchor.Top, 0, -330).IgnoringTouches();
        // Starts inactive; the view switches it on when the dragon has dropped.
        var infoCanvas = ScreenCanvas("LockedInfoCanvas", 50, info).Inactive();
        var position = Group("DragonPosition").At(1.6f, -2.22f, 0).Turned(0, 180);
        var hide = new AudioSource { Clip = Own.Hide };

        scene.Add(
            FlatCamera(out _),
            Picture("Dusk", Own.Dusk).At(0, 0, 12).With(hide).With(new TimerLockedView
            {
                dragonPosition = position,
                dragonShallDoOtherStuffNow = Own.Lines.TimeToRest,
                lockedInfoText = infoText,
                lockedInfoTextCanvas = infoCanvas,
                dragonHideAudioSource = hide,
            }, out var view),
            Picture("Hill", Own.Hill).At(0, -5.4f + 1.7f, -3),
            position,
            infoCanvas,
            ScreenCanvas("UnlockCanvas", 60, ParentalDialog.Button(ParentalButtonType.Unlock).Pinned(Anchor.TopRight, -110, -110)),
            ParentalDialog.Create(out _),
            Group("Lock").With(new AppLockedModule { timerLockedView = view, defaultSnapShot = mixer.Snapshot("Default", (sound, 1)) }));
    }
}
