namespace Orvel.Kivo.Modules.Bath;

/// <summary>Answers the events of a background thing's animation: its sounds, and the moment the dragon should look.</summary>
public sealed class BackgroundInteractableObjectAnimationInternal : Component
{
    public ReactionEventType reactionEventType;
    public ReactionSourceLocation reactionSourceLocation;
    public required AudioSource objectAudioSource;

    [Hook]
    public void PlaySoundAnimHook(AudioClip clip) => objectAudioSource.PlayOneShot(clip);

    [Hook]
    public void TriggerEnviromentEventAnimHook() =>
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Dispatch(reactionEventType, reactionSourceLocation, Owner.Name);
}
