namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>How much foam an emitter makes at one level.</summary>
public sealed record FoamEmitterConfig(float rateMin, float rateMax, float sizeMin, float sizeMax, float shapeSize, float minLifetime, float maxLifetime);
