namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer's object, which lives for the whole run: its module and the small countdown at the top of every scene.</summary>
public static class TimerTemplates
{
    /// <summary>Above the navigation, below the grown-ups' dialog.</summary>
    public const int CanvasOrder = 200;

    public static Template Timer { get; } = new(() =>
    {
        var text = Label("Countdown", "", 34, Color.White, TextStyle.Bold).Giving(out Text countdownText);
        var view = new TimerCountdownView { countdownText = countdownText };
        var pill = Plate("CountdownPill", Color.Hex(0x2A2050).WithAlpha(0.55f), 30).Sized(170, 60).Pinned(Anchor.Top, 0, -40)
            .IgnoringTouches().Child(text).With(view).Inactive();
        var countdown = new TimerCountdownController { timerCountdownView = view };
        return ScreenCanvas("Timer", CanvasOrder, pill).With(countdown).With(new TimerModule { timerCountdownController = countdown });
    });
}
