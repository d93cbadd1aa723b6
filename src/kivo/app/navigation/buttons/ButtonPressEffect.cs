namespace Orvel.Kivo.Common.Navigation;

/// <summary>How a plain button looks while it is pressed.</summary>
public sealed class SimpleButtonEffectConfig
{
    public float downScaleFactor = 0.95f;
    public ControlColors colors = ControlColors.Standard;
}

/// <summary>Tints and shrinks one of the engine's plain <see cref="Button"/>s under a finger.</summary>
public sealed class ButtonPressEffect : Component, IPressListener
{
    public SimpleButtonEffectConfig effectConfig = new();

    Vector3 defaultLocalScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (defaultLocalScale == Vector3.Zero)
        {
            defaultLocalScale = Owner.LocalScale;
        }
        Owner.LocalScale = defaultLocalScale * effectConfig.downScaleFactor;
    }

    public void OnPointerUp(PointerEvent pointer) => Owner.LocalScale = defaultLocalScale;

    protected override void OnCreate() => Owner.Require<Button>().Colors = effectConfig.colors;
}
