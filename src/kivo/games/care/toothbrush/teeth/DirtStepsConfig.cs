using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The stages a tooth passes on its way to clean, dirtiest first, and how long the changes take.</summary>
public sealed class DirtStepsConfig
{
    public required DirtStep[] dirtSteps;
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Toothbrush)]
    public float transitionDuration = 1;
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Toothbrush)]
    public float cleanTransitionDuration = 1;

    public DirtStep StepFor(float completion) => dirtSteps[Math.Clamp((int)MathF.Floor(dirtSteps.Length * completion), 0, dirtSteps.Length - 1)];
}
