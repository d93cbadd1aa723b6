namespace Orvel.Kivo.Modules.WakeUp.Components.Room;

/// <summary>A thing in the bedroom to poke: each tap plays one of its reactions, at random.</summary>
public sealed class BackgroundObjectsTapHandler : Component, ITapBeginHandler
{
    public required Animator animator;
    public required string[] triggerNames;
    public BackgroundType backgroundType;

    string[] triggerHashes = [];

    public void HandleTapBegin()
    {
        if (HasTriggers())
        {
            animator.SetTrigger(GetRandomTriggerHash());
        }
    }

    public bool HasTriggers() => triggerNames.Length > 0;

    protected override void OnCreate() => triggerHashes = [.. triggerNames];

    string GetRandomTriggerHash() => triggerHashes[Rng.Range(0, triggerHashes.Length)];
}
