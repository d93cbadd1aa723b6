namespace Orvel.Kivo.Common.Navigation;

/// <summary>The round, white-rimmed buttons of the whole app. <c>art/app/navigation/rims.svg</c> says how to draw a new face.</summary>
public static class RoundButton
{
    /// <summary>The width of a top-bar button, on a screen of 1080 lines.</summary>
    public const float Size = 164;

    /// <summary>How far outside its picture a finger still finds a button.</summary>
    const float Reach = 14;

    /// <summary>Gives <paramref name="button"/> a face, a shadow and its sounds. Listen to its <c>BUTTON_TRIGGERED</c>.</summary>
    public static SceneObject Create(string name, BaseButton button, Sprite? face, float size = Size)
    {
        var icon = Picture("Icon", face);
        button.iconImage = icon.Require<Image>();
        return Create(name, button, size, Art.App.Navigation.Buttons.Shadow, icon);
    }

    /// <summary>A button at the top left, where the menu button is.</summary>
    public static SceneObject TopLeft(this SceneObject button) => button.Anchored(Anchor.TopLeft, Anchor.TopLeft).At(114, -110);

    public static SceneObject TopRight(this SceneObject button) => button.Anchored(Anchor.TopRight, Anchor.TopRight).At(-114, -110);

    /// <summary>Makes the button flash a ring of colour before it acts.</summary>
    public static SceneObject Confirming(this SceneObject o, Sprite? ring = null)
    {
        var button = o.Require<BaseButton>();
        var flash = Picture("Confirm", ring ?? Art.App.Navigation.Buttons.Ring).Colored(Color.Hex(0xFFCF4A));
        flash.Spawn(button.animationRoot).SiblingIndex = 0;
        return o.With(button.buttonConfirmEffect = new ButtonConfirmEffect
        {
            confirmObject = flash,
            confirmImage = flash.Require<Image>(),
            optionalConfirmSound = Art.App.Navigation.Confirm,
            confirmEffectAudioSource = button.buttonAudioSource,
        });
    }

    /// <summary>A button of any shape, whose <paramref name="face"/> squashes and bounces.</summary>
    internal static SceneObject Create(string name, BaseButton button, float size, Sprite shadow, params ReadOnlySpan<SceneObject> face)
    {
        button.shadow = Picture("Shadow", shadow).Sized(size * 1.2f, size * 1.2f);
        button.animationRoot = Panel("Face", face).Sized(size, size);
        button.buttonDownAudioClip = Art.App.Navigation.Press;
        button.buttonUpAudioClip = Art.App.Navigation.Release;
        return Panel(name, button.shadow, button.animationRoot).Sized(size + 2 * Reach, size + 2 * Reach).CatchingTouches()
            .With(new AudioSource { SkipsBus = true }, out button.buttonAudioSource).With(button);
    }

    /// <summary>A picture that fills its parent and lets fingers through.</summary>
    internal static SceneObject Picture(string name, Sprite? sprite) => Icon(name, sprite).Stretched().IgnoringTouches();
}
