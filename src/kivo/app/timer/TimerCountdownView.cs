using System.Globalization;
namespace Orvel.Kivo.Modules.Timer;

/// <summary>The small text of the time left, in every scene while the timer runs.</summary>
public sealed class TimerCountdownView : BaseView
{
    public const string MIN_TEXT = " min";
    public const string SEC_TEXT = " s";

    public required Text countdownText;

    public string suffixText { get; private set; } = MIN_TEXT;

    public override void Show()
    {
        base.Show();
        suffixText = MIN_TEXT;
    }

    /// <summary>Seconds below a minute, else whole minutes rounded up: 61 s reads 2 min.</summary>
    public void SetTime(int seconds)
    {
        if (seconds < 60)
        {
            SetSeconds(seconds);
        }
        else
        {
            SetMinutes((seconds + 59) / 60);
        }
    }

    public void SetSeconds(int seconds)
    {
        suffixText = SEC_TEXT;
        SetText(seconds.ToString(CultureInfo.InvariantCulture));
    }

    public void SetMinutes(int minutes)
    {
        suffixText = MIN_TEXT;
        SetText(minutes.ToString(CultureInfo.InvariantCulture));
    }

    public void SetText(string text) => countdownText.Value = text + suffixText;
}
