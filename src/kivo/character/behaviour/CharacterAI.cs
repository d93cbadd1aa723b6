namespace Orvel.Kivo.Characters;

/// <summary>Lets the dragon act on its own.</summary>
public sealed class CharacterAI : Component
{
    public void StopAI() => StopAllRoutines();
}
