namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>A sheet that covers a change of scenery. For editor bindings; the game's sequences do not use it.</summary>
public sealed class LummerhavenFadeView : BaseView
{
    const float FadeSeconds = 0.2f;

    SpriteRenderer spriteRenderer = null!;

    public IEnumerator FadeOutTheme()
    {
        yield return spriteRenderer.TintTo(spriteRenderer.Color.WithAlpha(1), FadeSeconds);
    }

    public IEnumerator FadeInTheme()
    {
        yield return spriteRenderer.TintTo(spriteRenderer.Color.WithAlpha(0), FadeSeconds);
    }

    protected override void OnCreate() => spriteRenderer = Owner.Require<SpriteRenderer>();
}
