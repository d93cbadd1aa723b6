using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bath's tuning: brush growth, chunk washing times, the chunks' wobble and the narrator's patience.</summary>
public sealed class BathGamePlayConfig
{
    [Tweakable(Min = 1, Max = 20, Scope = TweakableScope.Bath)]
    public float paintRadiusExp = 5;
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Bath)]
    public float paintRadiusFactor = 2;
    // Up to 10 s rather than 2, for the bath's own chunks take 4.5 to 5.5 s and a panel clamps what lies beyond its range.
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Bath)]
    public float dirtPieceCleanTimeHead = 1;
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Bath)]
    public float dirtPieceCleanTimeBody = 0.5f;
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Bath)]
    public float dirtPieceCleanTimeArms = 0.8f;
    public float wobbleDuration = 0.6f;
    public float wobbleSpeed = 7;
    public float wobbleMagnitude = 0.5f;
    public float speakerThemeInactivityHelpDelay = 15;
    public float speakerInactivityHelpDelay = 15;
}
