/*
 * Plays a two-step flash before a chosen button acts. BaseButton calls Release on finger up; for
 * Proceed the object grows, then the image brightens, and only then does the callback run, while
 * other states call back at once. SetColor keeps the resting and the brightened colour that the
 * flash moves between. The flash object stays inactive until it is needed.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>The timing, growth and brightening of a <see cref="ButtonConfirmEffect"/>.</summary>
public sealed class ButtonConfirmEffectConfig
{
    public float confirmEffectDelay;
    public float confirmEffectStartAnimationTime = 0.1f;
    public float confirmEffectEndAnimationTime = 0.3f;
    public float confirmEffectObjectEndScalePct = 1.2f;
    public float confirmEffectObjectEndAlpha = 0.8f;
    public float confirmEffectEndColorIncrease = 0.1f;
}

/// <summary>The flash of colour around a button that has been chosen. The button acts when it is over.</summary>
public sealed class ButtonConfirmEffect : Component
{
    public SceneObject? confirmObject;
    public required Image confirmImage;
    public AudioClip? optionalConfirmSound;
    public AudioSource? confirmEffectAudioSource;
    public ButtonConfirmEffectConfig confirmEffectConfig = new();

    Vector3 confirmObjectDefaultScale = Vector3.One;
    Color confirmDefaultColor;
    Color confirmEndColor;

    /// <summary>A wholly clear colour leaves the flash as it is.</summary>
    public void SetColor(Color color)
    {
        if (color == Color.Clear)
        {
            return;
        }
        confirmDefaultColor = confirmImage.Color = color;
        var alpha = confirmEffectConfig.confirmEffectObjectEndAlpha;
        // Each channel gains 0.1 by default and stops at 1, so 0.5 becomes 0.6 and 0.95 becomes 1.
        // The alpha comes from the config, not from the given colour.
        confirmEndColor = new Color(GetEndColor(color.R), GetEndColor(color.G), GetEndColor(color.B), alpha);
    }

    public void Release(TriggerState state, Action<TriggerState> callback)
    {
        if (state == TriggerState.Proceed)
        {
            TriggerConfirmEffect(() => callback(state));
        }
        else
        {
            callback(state);
        }
    }

    public void TriggerConfirmEffect(Action done)
    {
        var config = confirmEffectConfig;
        // A flash leaves the object grown and brightened, so it is put back first; otherwise a
        // second one would have nothing to animate.
        ResetConfirmEffect();
        ActivateConfirmObject(true);
        (confirmObject ?? confirmImage.Owner)
            .ScaleTo(confirmObjectDefaultScale * config.confirmEffectObjectEndScalePct, config.confirmEffectStartAnimationTime)
            .Eased(Ease.OutQuad).After(config.confirmEffectDelay).OnComplete(Brighten);
        if (optionalConfirmSound is not null)
        {
            confirmEffectAudioSource?.PlayOneShot(optionalConfirmSound);
        }

        // The delay counts before both steps. With the standard times and no delay, done runs
        // after 0.1 + 0.3 = 0.4 seconds; a delay of 0.2 makes it 0.8.
        void Brighten() => confirmImage.TintTo(confirmEndColor, config.confirmEffectEndAnimationTime)
            .Eased(Ease.InOutQuad).After(config.confirmEffectDelay).OnComplete(done);
    }

    public void ResetConfirmEffect()
    {
        if (confirmObject is not null)
        {
            confirmObject.LocalScale = confirmObjectDefaultScale;
            confirmImage.Color = confirmDefaultColor;
        }
    }

    public void ActivateConfirmObject(bool active) => confirmObject?.SetActive(active);

    public float GetEndColor(float channel) => Maths.Clamp01(channel + confirmEffectConfig.confirmEffectEndColorIncrease);

    protected override void OnCreate()
    {
        // Read before any flash can change it; growth and resets are both reckoned from this
        // scale.
        confirmObjectDefaultScale = confirmObject?.LocalScale ?? Vector3.One;
        ActivateConfirmObject(false);
        SetColor(confirmImage.Color);
    }

    protected override void OnEnable()
    {
        // Clears away a flash that was still showing when the button was disabled.
        ActivateConfirmObject(false);
        confirmObject?.LocalScale = confirmObjectDefaultScale;
    }
}
