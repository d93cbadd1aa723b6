namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>How far one brush move takes a tooth towards clean.</summary>
public abstract class CompletionStrategy
{
    public abstract float Calculate(float currentCompletion, float brushDistance, float intesity);
}
