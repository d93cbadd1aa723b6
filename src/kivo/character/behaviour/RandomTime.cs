namespace Orvel.Kivo.Characters;

/// <summary>A span of seconds that a behaviour draws its duration from.</summary>
public record struct RandomTime(float Min, float Max)
{
    public readonly float Draw() => Rng.Range(Min, Max);
}
