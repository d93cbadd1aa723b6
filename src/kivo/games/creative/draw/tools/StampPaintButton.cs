/*
 * Shows one DrawStampConfig as a button and dispatches it through DrawSignals.ACTIVATE_STAMP when
 * its action runs. The animation methods take the chosen state as an argument and keep none here:
 * one springs to the new scale, the other snaps there without a burst, and both leave the lasting
 * effect to Mark.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>A stamp in the stamp box. The chosen one swells, with sparkles going round it.</summary>
public sealed class StampPaintButton : PaintButton
{
    public const float PRESS_TIME = 0.1f;
    public const float RELEASE_TIME = 0.2f;
    public const float RELEASE_OVERSHOOT = 10;

    public static readonly Vector3 PRESSED_SCALE = new(0.9f, 0.9f, 0.9f);
    public static readonly Vector3 UNSELECTED_SCALE = new(1, 1, 1);
    public static readonly Vector3 SELECTED_SCALE = new(1.1f, 1.1f, 1.1f);

    public required Image stampRenderer;
    public required SceneObject animationRoot;
    public required SelectionPop selectedEffect;
    public required SelectionPop selectedBurstEffect;
    public DrawStampConfig? stampConfig;

    public void SetStampConfig(DrawStampConfig config)
    {
        stampConfig = config;
        stampRenderer.Sprite = config.buttonSprite;
    }

    /// <summary>
    /// The null check matters: a button without a config yields null on the left, which would
    /// otherwise equal a null egg.
    /// </summary>
    public override bool HasEgg(StaticEgg? egg) => egg is not null && stampConfig?.egg == egg;

    public override void ButtonAction()
    {
        if (stampConfig is not null)
        {
            DrawSignals.ACTIVATE_STAMP.Dispatch(stampConfig);
        }
    }

    public override void AnimateToPressedState() => Squash(animationRoot, PRESSED_SCALE, PRESS_TIME);

    public override void AnimateToUnpressedState(bool activeButton, bool skipParticles)
    {
        Spring(animationRoot, activeButton ? SELECTED_SCALE : UNSELECTED_SCALE, RELEASE_TIME, RELEASE_OVERSHOOT);
        Mark(activeButton);
        // skipParticles holds back only the burst; Mark has already started the lasting effect.
        if (activeButton && !skipParticles)
        {
            selectedBurstEffect.Play();
        }
    }

    public override void ResetAnimationState(bool activeButton)
    {
        Snap(animationRoot, activeButton ? SELECTED_SCALE : UNSELECTED_SCALE);
        Mark(activeButton);
    }

    void Mark(bool active)
    {
        if (!active)
        {
            // Play restarts from scale 0.6, so an effect already alive is left alone and does not
            // jump when the chosen button is released again.
            selectedEffect.StopAndClear();
        }
        else if (!selectedEffect.IsAlive)
        {
            selectedEffect.Play();
        }
    }
}
