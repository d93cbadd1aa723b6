namespace Orvel.Engine;

/// <summary>The light that a camera sees lit surfaces in.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>Towards the light, as seen from the camera: up and to the left.</summary>
    public Vector3 Direction { get; init; } = new(-0.45f, 0.62f, -0.64f);

    public Color Light { get; init; } = new(1.06f, 1.03f, 0.98f);
    public Color Shade { get; init; } = new(0.68f, 0.58f, 0.76f);
    public Color Rim { get; init; } = new(0.20f, 0.17f, 0.15f);
}
