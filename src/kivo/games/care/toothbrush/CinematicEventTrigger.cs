namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Calls one event when a sequence's stretch on its object starts and another when it stops, unless the object is gone by then.</summary>
public sealed class CinematicEventTrigger : Component, ISequenceControlled
{
    public Action? startEvent;
    public Action? endEvent;

    readonly Logger logger = LogManager.GetLogger(typeof(CinematicEventTrigger));
    bool destroyed;

    public void OnControlStart()
    {
        logger.Debug("{0} started", Owner.Name);
        startEvent?.Invoke();
    }

    public void OnControlStop()
    {
        if (!destroyed)
        {
            endEvent?.Invoke();
        }
    }

    protected override void OnDestroy() => destroyed = true;
}
