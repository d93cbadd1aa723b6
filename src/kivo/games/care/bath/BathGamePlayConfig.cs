namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bath's tuning: brush growth, chunk washing times, the chunks' wobble and the narrator's patience.</summary>
public sealed class BathGamePlayConfig
{
    public float paintRadiusExp = 5;
    public float paintRadiusFactor = 2;
    public float dirtPieceCleanTimeHead = 1;
    public float dirtPieceCleanTimeBody = 0.5f;
    public float dirtPieceCleanTimeArms = 0.8f;
    public float wobbleDuration = 0.6f;
    public float wobbleSpeed = 7;
    public float wobbleMagnitude = 0.5f;
    public float speakerThemeInactivityHelpDelay = 15;
    public float speakerInactivityHelpDelay = 15;
}
