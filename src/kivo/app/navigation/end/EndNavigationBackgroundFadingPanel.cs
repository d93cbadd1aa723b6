namespace Orvel.Kivo.Common.Navigation;

/// <summary>The veil over a finished game. It is the scene that fades out and in: fading out makes the veil darker.</summary>
public sealed class EndNavigationBackgroundFadingPanel : Component
{
    public Color fadeoutTargetColor = Color.Black.WithAlpha(0.75f);
    public Color fadeinTargetColor = Color.Clear;
    public required Image fadeImage;

    public void Show()
    {
        fadeImage.Color = fadeinTargetColor;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        fadeImage.Color = fadeinTargetColor;
    }

    public void FadeIn(float rate) => fadeImage.Color = Color.Lerp(fadeoutTargetColor, fadeinTargetColor, rate);

    public void FadeOut(float rate) => fadeImage.Color = Color.Lerp(fadeinTargetColor, fadeoutTargetColor, rate);
}
