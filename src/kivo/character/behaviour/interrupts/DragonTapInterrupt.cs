namespace Orvel.Kivo.Characters;

/// <summary>A tap on the awake dragon: a wave and a word.</summary>
public sealed class DragonTapInterrupt(CharacterAI ai, InterruptEventHandler eventHandler) : AIInterrupt(ai, eventHandler)
{
    public override bool CheckInterruptionTrigger() => eventHandler.HasState(InterruptEvents.DRAGON_TAP);

    public override AIBehaviour GetFirstState() => new ReactToTapBehaviour(ai);
}
