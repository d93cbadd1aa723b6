namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>How long the narrator waits before helping, and how often the hidden dragon giggles.</summary>
public sealed class HideAndSeek2GamePlayConfig
{
    public float speakerThemeInactivityHelpDelay = 1;
    public float speakerThemeInactivityHelpRepeatDelay = 6;
    public float speakerStartLookingInactivityHelpDelay = 1;
    public float speakerStartLookingInactivityHelpRepeatDelay = 6;
    public float initialGiggleWaitBeforeSpeakTimeInSec = 3;
    public float giggleRandomWaitBeforeSpeakTimeInSecMin = 15;
    public float giggleRandomWaitBeforeSpeakTimeInSecMax = 30;
}
