namespace Orvel.Kivo.Characters;

/// <summary>Base of the slips on the banana peel. Stopping one ends the wait for it; its clip plays on.</summary>
public abstract class SlipAnimationAction(float duration) : Component, IAction
{
    public required SceneObject dragonCharacter;
    public required DragonAnimation dragonAnimation;

    readonly List<(Signal Signal, Action Listener)> waiting = [];
    float animationStartTime;
    bool stopped = true;

    public void StartAction()
    {
        StartSlip();
        (stopped, animationStartTime) = (false, Clock.Time);
    }

    public void StopAction() => stopped = true;

    public IEnumerator WaitForCompletion()
    {
        yield return new InteruptableWaitForSeconds(duration, () => stopped, animationStartTime);
    }

    public new bool IsRunning() => !stopped && Clock.Time - animationStartTime <= duration;

    public void Drop() => StopAction();

    public void AddStartSlipListener(Action startCallback) => ListenOnce(DragonAnimation.SLIP_START_ANIMATION_SIGNAL, startCallback);

    /// <summary>Drops those that a slip cut short has left waiting, or the next slip would call them.</summary>
    public void ForgetListeners()
    {
        waiting.ForEach(each => each.Signal.RemoveListener(each.Listener));
        waiting.Clear();
    }

    protected abstract void StartSlip();

    protected void Slip(Action startCallback, Action landCallback, int variant)
    {
        AddStartSlipListener(startCallback);
        ListenOnce(DragonAnimation.SLIP_LANDING_ANIMATION_SIGNAL, landCallback);
        dragonAnimation.Slip(variant);
    }

    protected void Slide(float forward, float seconds) => dragonCharacter.MoveTo(dragonCharacter.Position + dragonCharacter.Forward * forward, seconds);

    void ListenOnce(Signal signal, Action listener)
    {
        signal.AddOnce(listener);
        waiting.Add((signal, listener));
    }
}
