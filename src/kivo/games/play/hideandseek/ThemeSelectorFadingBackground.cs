/*
 * Tints a sprite behind the buttons and, on hiding, closes it to a solid cover. Only then is
 * LOAD_THEME dispatched, so the place changes behind the cover, which then clears and is switched
 * off.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Darkens the place behind the buttons, and covers the change of place.</summary>
public sealed class ThemeSelectorFadingBackground : Component
{
    public const float SHOW_TRANSITION_TIME = 1;
    public const float HIDE_TRANSITION_TIME = 0.3f;
    public const float HIDE_SOLID_DELAY_TIME = 0.1f;

    public SpriteRenderer? backgroundRenderer;
    public Color hiddenColor = Color.Black.WithAlpha(0);
    public Color showingColor = Color.Black.WithAlpha(0.75f);
    public Color transitionColor = Color.Black;

    public void Show()
    {
        if (backgroundRenderer is null)
        {
            return;
        }
        // Tweens left from a hide would otherwise go on tinting the sprite and at last deactivate
        // it while it is being shown.
        backgroundRenderer.KillTweens();
        backgroundRenderer.Color = hiddenColor;
        backgroundRenderer.Owner.SetActive(true);
        backgroundRenderer.TintTo(showingColor, SHOW_TRANSITION_TIME);
    }

    public void Hide()
    {
        // Without a renderer there is no fade, and so no LOAD_THEME either.
        if (backgroundRenderer is not { } renderer)
        {
            return;
        }
        renderer.TintTo(transitionColor, HIDE_TRANSITION_TIME).OnComplete(() =>
        {
            HideAndSeek2Signals.LOAD_THEME.Dispatch();
            renderer.TintTo(hiddenColor, HIDE_TRANSITION_TIME).After(HIDE_SOLID_DELAY_TIME).OnComplete(() => renderer.Owner.SetActive(false));
        });
    }
}
