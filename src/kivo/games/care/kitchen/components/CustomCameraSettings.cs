namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>Where the camera goes on a screen narrower than a given aspect.</summary>
public sealed record CustomCameraSettings(Vector3 position, float maxAspect);
