/*
 * Fades one sprite between clear, three-quarters black and solid black. Show leaves it half-seen
 * behind the buttons. Hide closes to solid black, dispatches LOAD_THEME at that moment so that the
 * table changes unseen, then clears.
 */
namespace Orvel.Kivo.Modules.Memory;

/// <summary>Darkens the table behind the deck buttons, and covers it while the chosen deck is laid out.</summary>
public sealed class MemoryThemeSelectorFadingBackground : Component
{
    const float SHOW_TRANSITION_TIME = 1;
    const float HIDE_TRANSITION_TIME = 0.3f;
    const float HIDE_SOLID_DELAY_TIME = 0.1f;

    public Color showingColor = Color.Black.WithAlpha(0.75f);
    public Color transitionColor = Color.Black;
    public Color hiddenColor = Color.Black.WithAlpha(0);
    public required SpriteRenderer backgroundRenderer;

    public void Show()
    {
        // A hide still running would pull the colour its own way and switch the object off at its
        // end.
        backgroundRenderer.KillTweens();
        backgroundRenderer.Color = hiddenColor;
        backgroundRenderer.Owner.SetActive(true);
        backgroundRenderer.TintTo(showingColor, SHOW_TRANSITION_TIME);
    }

    /// <summary>
    /// With these times LOAD_THEME goes out after 0.3 seconds, and the object goes off after about
    /// 0.7 (0.3 + 0.1 + 0.3).
    /// </summary>
    public void Hide() => backgroundRenderer.TintTo(transitionColor, HIDE_TRANSITION_TIME).OnComplete(() =>
    {
        MemorySignals.LOAD_THEME.Dispatch();
        backgroundRenderer.TintTo(hiddenColor, HIDE_TRANSITION_TIME).After(HIDE_SOLID_DELAY_TIME)
            .OnComplete(() => backgroundRenderer.Owner.SetActive(false));
    });
}
