using Orvel.Kivo;
using Orvel.Kivo.Common;
using Orvel.Kivo.Common.Tap;
using static Orvel.Kivo.Common.CoreBuild;

namespace Kivolanda.Playtest;

/// <summary>
/// The shared marks and effects side by side, to judge by eye and ear. A touch on the star sets the rest off, with the sound of a new
/// item; the hand plays the button sound, and the offline icon its own.
/// </summary>
sealed class EffectsScene : ISceneBuilder
{
    public string Name => "EffectsScene";

    public void Build(Scene scene)
    {
        scene.Add(FlatCamera(out var camera), TouchDispatcher(camera));
        camera.Background = Palette.Sky;
        scene.Add(
            Picture("Lawn", new Sprite(Texture.Filled(Palette.Grass, 24, 5), pixelsPerUnit: 1), order: -10).At(0, -3),
            Group("Lit", EggContentHighlight(out var highlight), Picture(Art.App.Icon).Scaled(0.4f).Bobbing()).At(-4, 1),
            Confetti(out var confetti).At(0, -3),
            Picture("Star", Art.Core.Marks.Star).At(4, 1).Touchable2D().WithTouchStars().With(new Starter(), out var starter),
            ContactShadow(3).At(-4, -3.7f),
            Picture(Art.Core.Marks.Star).At(-4, -2.7f).Scaled(2).Swaying(),
            PointingHand().At(4, -2).Touchable2D(Circle(1)).With(new Starter { Lifted = () => Sounds()?.PlayButtonDownSound() }),
            OfflineIcon().At(5.5f, 3.8f).Touchable2D().With(new Starter { Lifted = () => Sounds()?.PlayNetworkDisconnectedSound() })
                .As(out var offline));
        offline.SetActive(true);
        starter.Lifted = confetti.Trigger;
        starter.Lifted += highlight.PrepareForContent;
        starter.Lifted += () => Sounds()?.PlayActivateItemSound();
    }

    static CommonSoundEffects? Sounds() => CommonSoundEffects.GetInstanceByTag();

    sealed class Starter : Component, ITouchEndHandler
    {
        public Action? Lifted;

        public void HandleTouchEnd(TapInfo info) => Lifted?.Invoke();
    }
}
