namespace Orvel.Kivo.Characters;

/// <summary>Base of the voices and effects that play one sound at a time.</summary>
public abstract class SoundChannel : Component
{
    /// <summary>The first source on its own object.</summary>
    protected AudioSource audioSource => field ??= Owner.Require<AudioSource>();

    // Made on demand too, since a dragon that has never been shown may be told to be quiet.
    protected SingleRunningActionManager actionManager => field ??= Owner.Add<SingleRunningActionManager>();

    /// <summary>While set, it stops what it plays and starts nothing new: for a dragon that a screen of its own hides.</summary>
    public bool Hushed
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                StopAudio();
            }
        }
    }

    public virtual void StopAudio() => actionManager.StopRunningAction();

    protected override void OnCreate() => _ = actionManager;

    /// <summary>Unless it may interrupt, the sound is dropped while another plays.</summary>
    protected ISoundAction Execute(SoundAction action, bool interupt)
    {
        if (Hushed)
        {
            action.Drop();
            return action;
        }
        actionManager.ExecuteAction(action, interupt ? ActionConflictResolution.StopRunning : ActionConflictResolution.Abort);
        return action;
    }
}
