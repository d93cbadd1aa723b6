/*
 * Turns a finger's place on a round dial into whole minutes, and keeps the number, its unit word,
 * the markers, the buttons and the dial's angle in step with it. StartListenForInput comes first:
 * it fetches the timer info and draws the timer's present setting. After that each press or drag
 * goes through HandlePoint, which asks MinutesAt for the minutes and redraws. The choice lives in
 * selectedMinutes and reaches the timer by signal when StartTimerButtonUiHandler runs.
 */
using System.Globalization;
using Orvel.Kivo.Modules.Timer;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>
/// The egg clock of the timer panel: a finger turns the dial to 0 to 59 minutes, a marker lights for every five, and the
/// buttons start or stop the play timer.
/// </summary>
public sealed class EggClockView : BaseView, IPressListener, IDragListener
{
    /// <summary>
    /// UpdateTails divides by this, so a full ring of 60 minutes needs 60 / 5 = 12 markers.
    /// </summary>
    public const int MINUTES_BETWEEN_TAILS = 5;
    public const int TOTAL_MINUTES_ON_TIMER = 60;
    public const int EXTRA_OFFSET_FOR_TAIL = 5;
    public const string MINUTE = "MINUT";
    public const string MINUTES = "MINUTER";

    /// <summary>The turning face; the clock's own rectangle stays put, so that its centre is the centre of the turn.</summary>
    public required SceneObject dial;

    /// <summary>The markers around the ring, clockwise from the top.</summary>
    public required SceneObject[] tailInstances;

    public required Text minutesText;
    public required Text minutesTextDown;
    public required SceneObject StartButton;
    public required SceneObject ResetButton;
    public required Toggle PersistenceToogle;
    public required AudioSource tickSource;
    public AudioClip? tickClip;

    public int selectedMinutes { get; private set; }

    public int noOfTails => tailInstances.Length;

    TimerInfo? timerInfo;

    protected override void OnCreate()
    {
        if (Preferences.Has(PreferenceKeys.TIMER_PERSISTSENCE_ON_OFF_PROP))
        {
            // The saved value is set before the handler is attached, so restoring it sends no
            // persistence signal. Without a saved value the switch keeps the state it was built
            // with.
            PersistenceToogle.SetSilently(Preferences.GetInt(PreferenceKeys.TIMER_PERSISTSENCE_ON_OFF_PROP) != 0);
        }
        PersistenceToogle.ValueChanged += ToggleAlwaysStartWithTimer;
        // While this is null, HandlePoint ignores touches; StartListenForInput fills it later.
        timerInfo = ApplicationManager.Instance is null ? null : ApplicationManager.GetTimerInfo();
    }

    public void StartListenForInput()
    {
        timerInfo = ApplicationManager.GetTimerInfo();
        var minutes = timerInfo.GetTimerSetting();
        // Needs timerInfo from the line above, because the reset button depends on whether a
        // countdown is running.
        UpdateButtons(minutes);
        ShowMinutes(minutes);
        UpdateTails(minutes, withSound: false);
        TurnDial(minutes);
    }

    public void OnPointerDown(PointerEvent pointer) => HandlePoint(pointer.Position);

    public void OnDrag(PointerEvent pointer) => HandlePoint(pointer.Position);

    public void StartTimerButtonUiHandler()
    {
        TimerSignals.TIMER_UPDATED_SIGNAL.Dispatch(selectedMinutes);
        ParentalDialogController.CLOSE_DIALOG_SIGNAL.Dispatch();
    }

    public void ResetTimerUiButtonHandler()
    {
        TimerSignals.TIMER_RESET_SIGNAL.Dispatch();
        ParentalDialogController.CLOSE_DIALOG_SIGNAL.Dispatch();
        selectedMinutes = 0;
        TurnDial(0);
        minutesText.Value = "0";
    }

    public void ToggleAlwaysStartWithTimer(bool on) => TimerSignals.TIMER_PERSISTENCE_ONOFF_TOGGLE_SIGNAL.Dispatch(on);

    public int GetTimeInMinutes() => selectedMinutes;

    /// <summary>The minutes that a finger at <paramref name="point"/> points to, 0 at the top and growing clockwise.</summary>
    public static int MinutesAt(Vector2 point, Vector2 centre)
    {
        // X comes before Y here, so the angle starts at the top and grows clockwise where Y points
        // up. A point straight to the right gives 90 degrees, and one straight to the left gives
        // -90, which becomes 270.
        var angle = MathF.Atan2(point.X - centre.X, point.Y - centre.Y) * 180 / MathF.PI;
        if (angle < 0)
        {
            angle += 360;
        }
        // One minute is 6 degrees: 90 degrees gives 15 and 270 gives 45. A half goes to the even
        // neighbour, so both 1.5 and 2.5 become 2.
        var minutes = (int)Math.Round(angle / 360 * TOTAL_MINUTES_ON_TIMER, MidpointRounding.ToEven);
        // Just before the top the rounding reaches 60: 358 degrees is 59.67 minutes. That is the
        // same place as 0, so the result stays within 0 to 59.
        return minutes == TOTAL_MINUTES_ON_TIMER ? 0 : minutes;
    }

    void HandlePoint(Vector2 point)
    {
        var rect = Owner.Require<ControlRect>();
        // A drag that leaves the rectangle keeps the last minutes chosen inside it.
        if (!rect.ContainsScreenPoint(point) || timerInfo is null)
        {
            return;
        }
        var minutes = MinutesAt(point, rect.ScreenRect.Center);
        UpdateButtons(minutes);
        // Small moves within the same minute change neither texts nor markers; the buttons are
        // refreshed regardless, since a countdown can end meanwhile.
        if (minutes != selectedMinutes)
        {
            ShowMinutes(minutes);
            UpdateTails(minutes, withSound: true);
        }
        TurnDial(minutes);
    }

    void ShowMinutes(int minutes)
    {
        selectedMinutes = minutes;
        minutesText.Value = minutes.ToString(CultureInfo.InvariantCulture);
        minutesTextDown.Value = minutes == 1 ? MINUTE : MINUTES;
    }

    void UpdateButtons(int minutes)
    {
        // Zero minutes cannot be started. Reset follows the running countdown and not the chosen
        // minutes; a missing timerInfo counts as no countdown.
        StartButton.SetActive(minutes > 0);
        ResetButton.SetActive(timerInfo?.IsCountdownActive() == true);
    }

    void UpdateTails(int minutes, bool withSound)
    {
        // Whole division: 17 minutes gives 3, which lights markers 0 to 3. Marker 0 is lit even at
        // 0 minutes.
        var lit = minutes / MINUTES_BETWEEN_TAILS;
        for (var k = 0; k < tailInstances.Length; k++)
        {
            var on = k <= lit;
            var tail = tailInstances[k];
            // One tick for each marker that changes, so a jump over three markers asks for three.
            // The top marker lights silently.
            if (tail.ActiveSelf != on && withSound && (k > 0 || !on) && tickClip is not null)
            {
                tickSource.PlayOneShot(tickClip);
            }
            tail.SetActive(on);
        }
    }

    /// <summary>
    /// 360 degrees over 60 minutes is 6 each; the minus sign turns the face clockwise, so 15
    /// minutes gives -90.
    /// </summary>
    void TurnDial(int minutes) => dial.LocalEulerAngles = new Vector3(0, 0, -6 * minutes);
}
