namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>On an object that a sequence switches on and off: calls its event both times.</summary>
public sealed class CinematicActivationTrigger : Component
{
    public Action? activationEvent;

    readonly Logger logger = LogManager.GetLogger(typeof(CinematicActivationTrigger));

    protected override void OnCreate() => logger.Debug("{0}", Owner.Name);

    protected override void OnEnable() => activationEvent?.Invoke();

    protected override void OnDisable() => activationEvent?.Invoke();
}
