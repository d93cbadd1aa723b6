namespace Orvel.Kivo.Characters;

/// <summary>Turns one kind of playground event into a short chain of states that cuts into the dragon's graph.</summary>
public abstract class AIInterrupt(CharacterAI ai, InterruptEventHandler eventHandler)
{
    protected readonly CharacterAI ai = ai;
    protected readonly InterruptEventHandler eventHandler = eventHandler;

    protected Dragon dragon => ai.Dragon;

    public abstract bool CheckInterruptionTrigger();

    public abstract AIBehaviour? GetFirstState();

    public virtual void InterruptOver() { }
}
