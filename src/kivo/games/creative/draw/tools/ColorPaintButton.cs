/*
 * Shows one colour config as a pot of paint and sends that config out through ACTIVATE_DRAW when
 * chosen. PaintButton handles the fingers and decides which button is chosen, then calls the
 * overrides here for the look and the action. Until SetColorConfig has run, the action does
 * nothing.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>A pot of paint in the colour box. The chosen one grows and shows a splash behind it, turned at random.</summary>
public sealed class ColorPaintButton : PaintButton
{
    public const float PRESS_TIME = 0.1f;
    public const float RELEASE_TIME = 0.2f;
    public const float RELEASE_OVERSHOOT = 10;

    // Flat pots: they squash a little under the finger and swell when chosen.
    public static readonly Vector3 PRESSED_SCALE = new(0.86f, 0.86f, 1);
    public static readonly Vector3 UNSELECTED_SCALE = new(1, 1, 1);
    public static readonly Vector3 SELECTED_SCALE = new(1.16f, 1.16f, 1);

    public required Image colorMeshRenderer;
    public required SelectionPop selectParticleEffect;
    public required SceneObject animationRoot;
    public required Image selectedEffectObject;
    public AbstractColorConfig? colorConfig;

    public void SetColorConfig(AbstractColorConfig config)
    {
        colorConfig = config;
        if (config.buttonColorTexture is { } picture)
        {
            colorMeshRenderer.Sprite = picture;
            // White leaves the picture's own colours untinted; the splash and pop still take
            // buttonColor below.
            colorMeshRenderer.Color = Color.White;
        }
        else
        {
            colorMeshRenderer.Color = config.buttonColor;
        }
        selectParticleEffect.Color = config.buttonColor;
        selectedEffectObject.Color = config.buttonColor;
    }

    /// <summary>
    /// The null test comes first because a config without an egg would otherwise equal a null egg
    /// and count as a match.
    /// </summary>
    public override bool HasEgg(StaticEgg? egg) => egg is not null && colorConfig?.egg == egg;

    public override void ButtonAction()
    {
        if (colorConfig is not null)
        {
            DrawSignals.ACTIVATE_DRAW.Dispatch(colorConfig);
        }
    }

    public override void AnimateToPressedState() => Squash(animationRoot, PRESSED_SCALE, PRESS_TIME);

    public override void AnimateToUnpressedState(bool activeButton, bool skipParticles)
    {
        // Runs on every enabled paint button at each choice; Spring skips those already at their
        // size.
        Spring(animationRoot, activeButton ? SELECTED_SCALE : UNSELECTED_SCALE, RELEASE_TIME, RELEASE_OVERSHOOT);
        var splash = selectedEffectObject.Owner;
        if (activeButton)
        {
            splash.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(0f, 360f) * Maths.DegToRad);
        }
        splash.SetActive(activeButton);
        // The pop is left out when a drag ends without a tap, as nothing new was chosen then.
        if (activeButton && !skipParticles)
        {
            selectParticleEffect.Play();
        }
    }

    public override void ResetAnimationState(bool activeButton)
    {
        Snap(animationRoot, activeButton ? SELECTED_SCALE : UNSELECTED_SCALE);
        selectedEffectObject.Owner.SetActive(activeButton);
    }
}
