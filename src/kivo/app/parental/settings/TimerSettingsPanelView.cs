namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The panel of the play timer, which reads the timer afresh each time it is shown.</summary>
public sealed class TimerSettingsPanelView : BaseView
{
    public required EggClockView eggClockView;

    public override void Show()
    {
        base.Show();
        eggClockView.StartListenForInput();
    }
}
