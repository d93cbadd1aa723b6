/*
 * Binds one selector button to a theme and turns its presses into signals. SetTheme must come
 * before Show, because a button without a theme switches itself off there. A press is announced
 * with the button itself, for the row to handle, and the choice then goes out as THEME_SELECTED
 * with the theme.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A place's button on the selector, with the place's picture on it.</summary>
public sealed class HideAndSeek2ThemeButton : ThemeButtonBase
{
    public static readonly Signal<HideAndSeek2ThemeButton> THEME_BUTTON_PRESSED_SIGNAL = new();

    static readonly Logger logger = LogManager.GetLogger(typeof(HideAndSeek2ThemeButton));

    /// <summary>None for a button that is left without a place.</summary>
    public HideAndSeek2ThemeConfig? theme { get; private set; }

    public void SetTheme(HideAndSeek2ThemeConfig config)
    {
        theme = config;
        // Every call spawns a picture into the container, so a button should be given its theme
        // once.
        config.themeSelectorItem.Draft().Spawn(selectorItemContainer);
    }

    public override void Show()
    {
        if (theme is null)
        {
            logger.Debug("Missing deck. Will disable the button.");
            Owner.SetActive(false);
            return;
        }
        ActivateButton();
    }

    public override void ActivateButton()
    {
        // Without a collider or animator the button is left as it is, with a warning in place of a
        // null failure in the base class.
        if (buttonCollider is null || buttonAnimator is null)
        {
            logger.Warn("[HideAndSeek2ThemeButton] Trying to activate button but the collider or animator was null, aborting");
            return;
        }
        base.ActivateButton();
    }

    protected override void OnEnable() => ResetPressed();

    protected override void AnnouncePress() => THEME_BUTTON_PRESSED_SIGNAL.Dispatch(this);

    /// <summary>
    /// Relies on a theme being set, which holds for buttons that Show leaves on.
    /// </summary>
    protected override void AnnounceTheme() => HideAndSeek2Signals.THEME_SELECTED.Dispatch(theme!);
}
