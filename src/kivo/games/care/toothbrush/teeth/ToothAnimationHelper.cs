/*
 * Turns a tooth's completion into sprite changes: below 1 it tints and scales the dirt towards the
 * matching step, and from 1 on it shows the clean sprite and fades the dirt out. dirtTween holds
 * the change started last, and isClean lets the fade start just once until Reset. The toothClean
 * signal goes out when the fade ends, not when completion reaches 1. Apart from this, it creates
 * and feeds the optional tuning bars.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Shows how dirty a tooth is, fades the dirt away when it is clean, and celebrates.</summary>
public sealed class ToothAnimationHelper : BaseAnimationHelper
{
    public const string SPARKLE_TRIGGER = "Sparkle";

    /// <summary>The tooth has finished turning clean.</summary>
    public readonly Signal toothClean = new();

    public required Animator cleanToothAnimator;
    public Template? brushVisualizatorTemplate;
    public SceneObject? brushVisualizatorRoot;
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public required DirtStepsConfig dirtStepsConfig;
    public required SpriteRenderer dirtyToothSprite;
    public required SpriteRenderer dirtyToothShadowSprite;
    public required SpriteRenderer cleanToothSprite;
    public required SpriteRenderer[] spotSprites;
    public required Template toothCleanedTemplate;
    public required SceneObject toothCleanedParentContainer;

    BrushVisualizator? brushVisualizator;
    /// <summary>
    /// One instance, made in OnCreate and switched on again for each cleaning.
    /// </summary>
    SceneObject toothCleanedEffect = null!;
    bool isClean;
    Color defaultDirtyToothShadowSpriteColor;
    Tween? dirtTween;
    /// <summary>
    /// The step last tweened to; null before the first UpdateDirt and after Reset.
    /// </summary>
    DirtStep? shownStep;

    public void UpdateCompletion(float completion)
    {
        if (completion < 1)
        {
            // With four steps, a completion of 0.5 gives index floor(4 × 0.5) = 2, the third step.
            UpdateDirt(completion);
        }
        else
        {
            ChangeToClean();
        }
    }

    public void Sparkle()
    {
        // isClean is set when the fade begins, so a tooth can sparkle while its dirt is still
        // fading.
        if (isClean)
        {
            cleanToothAnimator.SetTrigger(SPARKLE_TRIGGER);
        }
    }

    public void Reset()
    {
        isClean = false;
        // With no shown step, the next UpdateDirt starts a tween even if it lands on the same
        // step.
        shownStep = null;
        // Killed before the sprites are reset, as a running tween would go on changing the colours
        // set below.
        dirtTween?.Kill();
        ResetDirtSprites();
        dirtyToothSprite.Owner.SetActive(true);
        cleanToothSprite.Owner.SetActive(false);
    }

    public void VisualizeIntensity(float completion, float intesity, ToothBrushConfig? config)
    {
        if (!ShouldVisualize(config))
        {
            EnableVisalization(false);
            return;
        }
        EnableVisalization(true);
        brushVisualizator?.SetIntesityLevel(intesity);
        brushVisualizator?.SetCompletionLevel(completion);
    }

    public static bool ShouldVisualize(ToothBrushConfig? config) => config is { showBrushVisualization: true };

    public void EnableVisalization(bool enabled)
    {
        // The bars are built at the first request to show them. Without a template the field stays
        // null, and the calls on it do nothing.
        if (enabled && brushVisualizator is null)
        {
            CreateVisualizator();
        }
        brushVisualizator?.Owner.SetActive(enabled);
    }

    public void CreateVisualizator()
    {
        if (brushVisualizatorTemplate is null)
        {
            return;
        }
        var bars = brushVisualizatorTemplate.Instantiate(brushVisualizatorRoot ?? Owner);
        bars.SetActive(false);
        brushVisualizator = bars.Require<BrushVisualizator>();
    }

    [Hook]
    public void ToothCleanAnimHook() => toothClean.Dispatch();

    protected override void OnCreate()
    {
        // Read before any fade, which takes the shadow's alpha to 0; Reset puts this colour back.
        defaultDirtyToothShadowSpriteColor = dirtyToothShadowSprite.Color;
        toothCleanedEffect = toothCleanedTemplate.Instantiate(toothCleanedParentContainer);
    }

    void UpdateDirt(float completion)
    {
        // The same step is already on its way; a fresh tween to it each frame would only cost.
        var step = dirtStepsConfig.StepFor(completion);
        if (step == shownStep && dirtTween is { IsDone: false })
        {
            return;
        }
        shownStep = step;
        var seconds = dirtStepsConfig.transitionDuration;
        var sequence = Tweens.Sequence(this).Append(dirtyToothSprite.TintTo(step.toothColor, seconds));
        foreach (var spot in spotSprites)
        {
            sequence.Join(spot.TintTo(step.spotColor, seconds)).Join(spot.Owner.ScaleTo(step.spotScale, seconds));
        }
        dirtTween = sequence;
    }

    void ChangeToClean()
    {
        if (isClean)
        {
            return;
        }
        isClean = true;
        // A dirt tween still running would work against the fade on the same sprites.
        dirtTween?.Kill();
        cleanToothSprite.Owner.SetActive(true);
        var seconds = dirtStepsConfig.cleanTransitionDuration;
        var fade = Tweens.Sequence(this).Append(dirtyToothSprite.FadeTo(0, seconds)).Join(dirtyToothShadowSprite.FadeTo(0, seconds));
        foreach (var spot in spotSprites)
        {
            fade.Join(spot.FadeTo(0, seconds));
        }
        toothCleanedEffect.SetActive(true);
        // Runs after cleanTransitionDuration seconds; ToothComponent listens to the signal to mark
        // the tooth clean and drop leftover food.
        fade.OnComplete(() =>
        {
            dirtyToothSprite.Owner.SetActive(false);
            toothClean.Dispatch();
        });
        dirtTween = fade;
    }

    void ResetDirtSprites()
    {
        // There must be at least one step. Setting whole colours also replaces the alpha of 0 that
        // the fade leaves behind.
        var first = dirtStepsConfig.dirtSteps[0];
        dirtyToothShadowSprite.Color = defaultDirtyToothShadowSpriteColor;
        dirtyToothSprite.Color = first.toothColor;
        foreach (var spot in spotSprites)
        {
            spot.Color = first.spotColor;
            spot.Owner.LocalScale = new Vector3(first.spotScale);
        }
    }
}
