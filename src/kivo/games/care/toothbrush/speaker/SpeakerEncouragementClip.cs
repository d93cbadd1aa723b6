namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>A reminder, from which average completion on it fits, and how long after the finger lifts it comes.</summary>
public sealed record SpeakerEncouragementClip(AudioClip clip, float completionThreshold, float timeToReminder)
{
    public bool AvailableForCompletionLevel(float completion) => completion >= completionThreshold;
}
