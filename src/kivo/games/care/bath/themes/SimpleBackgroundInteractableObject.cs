namespace Orvel.Kivo.Modules.Bath;

/// <summary>A small thing to poke: it squashes when pressed, springs up when let go, lands with a bounce and shakes its dangling parts.</summary>
public sealed class SimpleBackgroundInteractableObject : PokeableObject<SimpleBackgroundInteractableObject>
{
    public ReactionEventType reactionEventType;
    public ReactionSourceLocation reactionSourceLocation;
    public bool triggerEnvironmentEventOnPress;
    public bool triggerEnvironmentEventOnRelease;

    protected override void OnPressed()
    {
        if (triggerEnvironmentEventOnPress)
        {
            Announce();
        }
    }

    protected override void OnReleased()
    {
        if (triggerEnvironmentEventOnRelease)
        {
            Announce();
        }
    }

    void Announce() => BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Dispatch(reactionEventType, reactionSourceLocation, objectTransform.Name);
}
