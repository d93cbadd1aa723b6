namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>On an object that a sequence switches on: when it is switched off again, calls its event.</summary>
public sealed class CinematicCanary : Component
{
    public Action? myEvent;

    readonly Logger logger = LogManager.GetLogger(typeof(CinematicCanary));

    protected override void OnEnable() => logger.Debug("{0} enabled", Owner.Name);

    protected override void OnDisable()
    {
        logger.Debug("{0} disabled", Owner.Name);
        myEvent?.Invoke();
    }
}
