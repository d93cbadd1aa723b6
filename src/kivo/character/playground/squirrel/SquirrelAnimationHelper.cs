namespace Orvel.Kivo.Modules.Playground;

/// <summary>The squirrel's animated model: its show clip squeaks, and at the moment it looks at the dragon, tells it.</summary>
public sealed class SquirrelAnimationHelper : Component
{
    AudioSource audioSource = null!;

    protected override void OnCreate() => audioSource = Owner.Require<AudioSource>();

    [Hook]
    public void HandleSqueak()
    {
        audioSource.Stop();
        audioSource.Play();
    }

    [Hook]
    public void DragonReactionAnimHook() => CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.SQUIRREL, Owner);
}
