using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>A reminder, from which average completion on it fits, and how long after the finger lifts it comes.</summary>
public sealed record SpeakerEncouragementClip(
    AudioClip clip,
    [property: Tweakable(Min = 0, Max = 1, Scope = TweakableScope.Toothbrush)] float completionThreshold,
    [property: Tweakable(Min = 0, Max = 20, Scope = TweakableScope.Toothbrush)] float timeToReminder)
{
    public bool AvailableForCompletionLevel(float completion) => completion >= completionThreshold;
}
