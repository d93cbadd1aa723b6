/*
 * Lets one press decide the row and runs the hints as a single routine. A subclass passes presses
 * to HandleThemeButtonPressed, which selects that button, hides the others and ignores further
 * presses until Reset.
 */
namespace Orvel.Kivo.Common;

/// <summary>A row of theme buttons: the first press wins, and they can hint one after another. The game adds the listeners.</summary>
public abstract class ThemeButtonRow<TButton> : Component where TButton : ThemeButtonBase
{
    public const float DELAY_BEFORE_TRIGGERING_BUTTON_HINTS = 3.5f;
    public const float WAIT_BETWEEN_HINTS = 0.3f;

    public TButton[] themeButtons = [];
    public bool themeSelected;

    Routine? hintRoutine;

    public void Reset() => themeSelected = false;

    public void ShowButtons()
    {
        foreach (var button in themeButtons)
        {
            button.Show();
        }
    }

    /// <summary>
    /// A call while hints are waiting or running starts no second round.
    /// </summary>
    public void TriggerButtonHints() => hintRoutine ??= StartRoutine(Hints());

    public void CancelButtonHints()
    {
        StopRoutine(hintRoutine);
        // Must be cleared, or the next TriggerButtonHints would start nothing.
        hintRoutine = null;
    }

    protected void HandleThemeButtonPressed(TButton pressed)
    {
        if (themeSelected)
        {
            return;
        }
        themeSelected = true;
        foreach (var button in themeButtons)
        {
            if (button == pressed)
            {
                button.SetSelected();
            }
            else
            {
                button.HideButton();
            }
        }
    }

    IEnumerator Hints()
    {
        // Three buttons hint at about 3.5, 3.8 and 4.1 seconds after the start.
        yield return Wait.Seconds(DELAY_BEFORE_TRIGGERING_BUTTON_HINTS);
        foreach (var button in themeButtons)
        {
            button.TriggerHint();
            yield return Wait.Seconds(WAIT_BETWEEN_HINTS);
        }
        hintRoutine = null;
    }
}
