using Orvel.Kivo.Modules.Dance;

namespace Kivo.Dance.Stage.Lights.Scripts;

/// <summary>One colour that a spot light can shine in.</summary>
public sealed record LightMode(Color color);

/// <summary>The colours of a spot light, in the order that taps go through them, and how it gives under a finger.</summary>
public sealed class StageSpotLightConfig
{
    public LightMode[] lightModes = [new(Color.White)];
    public float pressedScaleOffset = 0.95f;
    public float pressedReturnDuration = 0.2f;
}

/// <summary>A spot light over the stage: each tap changes its colour, its beam and the pool of light it throws.</summary>
public sealed class StageSpotLight : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public required StageSpotLightConfig spotLightConfig;
    public required SceneObject spotlight;
    public required SpriteRenderer lightConeRenderer;
    public required SpriteRenderer projector;

    int colorIndex;
    Vector3 defaultLocalScale;
    float coneAlpha;
    float projectorAlpha;

    public int ColorIndex => colorIndex;

    public void ResetLightMode()
    {
        colorIndex = 0;
        ChangeLightMode();
    }

    public void ChangeLightMode()
    {
        UpdateColor(spotLightConfig.lightModes[colorIndex]);
        colorIndex = (colorIndex + 1) % spotLightConfig.lightModes.Length;
    }

    /// <summary>The beam and the pool keep their own see-through-ness, and take the mode's colour.</summary>
    public void UpdateColor(LightMode lightMode)
    {
        lightConeRenderer.Color = lightMode.color.WithAlpha(lightMode.color.A * coneAlpha);
        projector.Color = lightMode.color.WithAlpha(lightMode.color.A * projectorAlpha);
    }

    public void ButtonPressDown()
    {
        spotlight.KillTweens();
        spotlight.LocalScale = defaultLocalScale * spotLightConfig.pressedScaleOffset;
    }

    public void ButtonPressUp(bool changeColor)
    {
        if (changeColor)
        {
            ChangeLightMode();
        }
        spotlight.ScaleTo(defaultLocalScale, spotLightConfig.pressedReturnDuration).Eased(Ease.OutBack);
    }

    public void HandleTouchBegin(TapInfo info) => ButtonPressDown();

    public void HandleTouchEnd(TapInfo info) => ButtonPressUp(true);

    public void HandleTouchExit(TapInfo info) => ButtonPressUp(false);

    public void HandleTouchCancel(TapInfo info) => ButtonPressUp(false);

    protected override void OnCreate()
    {
        defaultLocalScale = spotlight.LocalScale;
        coneAlpha = lightConeRenderer.Color.A;
        projectorAlpha = projector.Color.A;
    }

    protected override void OnEnable() => ResetLightMode();
}
