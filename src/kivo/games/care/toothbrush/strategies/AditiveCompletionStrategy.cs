using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>Adds the distance brushed, weighed by how hard the tooth is being brushed; <see cref="distanceToClean"/> at a factor of 1 cleans it.</summary>
public sealed class AditiveCompletionStrategy : CompletionStrategy
{
    /// <summary>In world units of the brushing camera.</summary>
    [Tweakable(Min = 5, Max = 200, Scope = TweakableScope.Toothbrush)]
    public float distanceToClean = 50;

    public Curve intesityFactorGraph = Curve.Linear(1, 1);

    public override float Calculate(float currentCompletion, float brushDistance, float intesity) =>
        Maths.Clamp01(currentCompletion + intesityFactorGraph.Evaluate(intesity) * brushDistance / distanceToClean);
}
