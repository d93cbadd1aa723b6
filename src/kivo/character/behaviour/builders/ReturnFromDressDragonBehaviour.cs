namespace Orvel.Kivo.Characters;

/// <summary>Back from being dressed: the dragon shows off its clothes, then waves, claps or greets.</summary>
public sealed class ReturnFromDressDragonBehaviour : DefaultPlaygroundStartBehaviourBuilder
{
    public ReturnFromDressDragonBehaviour() => SceneBehaviourDuration = 4;

    protected override AIBehaviour Entry(CharacterAI characterAI) => new ReactToGarmentBehaviour(characterAI);
}
