namespace Orvel.Kivo.Common.Navigation;

/// <summary>How far a <see cref="BaseButton"/> squashes, and how it bounces back.</summary>
public sealed class ButtonEffectConfig
{
    public float pressedScalePct = 0.93f;
    public float pressedShadowScalePct = 1.05f;
    public float upAnimationOvershoot = 25;
    public float inactiveUpAnimationOvershoot = 10;
    public float releaseAnimationTime = 0.3f;
}
