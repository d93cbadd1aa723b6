namespace Orvel.Kivo.Characters;

/// <summary>Base of the voices and effects that play one sound at a time.</summary>
public abstract class SoundChannel : Component
{
    /// <summary>The first source on its own object.</summary>
    protected AudioSource audioSource => field ??= Owner.Require<AudioSource>();

    // Made on demand too, since a dragon that has never been shown may be told to be quiet.
    protected SingleRunningActionManager actionManager => field ??= Owner.Add<SingleRunningActionManager>();

    public virtual void StopAudio() => actionManager.StopRunningAction();

    protected override void OnCreate() => _ = actionManager;

    /// <summary>Unless it may interrupt, the sound is dropped while another plays.</summary>
    protected ISoundAction Execute(SoundAction action, bool interupt)
    {
        actionManager.ExecuteAction(action, interupt ? ActionConflictResolution.StopRunning : ActionConflictResolution.Abort);
        return action;
    }
}
