namespace Orvel.Engine;

/// <summary>A number drawn anew each time from between two limits. Write it as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}

/// <summary>Particles let out at once, so many seconds into each round of their emitter.</summary>
public readonly record struct Burst(Spread Count, float At = 0);
