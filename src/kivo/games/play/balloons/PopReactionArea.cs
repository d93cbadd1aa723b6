namespace Orvel.Kivo.Modules.Balloon;

/// <summary>Turns the place of a burst into a direction for the dragon to look in.</summary>
public sealed class PopReactionArea : Component
{
    public float maxLength = 4;
    public required SceneObject balloonCenter;
    public bool enableTestPopPosition;
    public SceneObject? testPopPosition;

    public Vector3 latestPopDir { get; private set; }
    public Vector3 latestPopWorldPos { get; private set; }

    public void UpdateActiveArea(Vector3 popWorldPos)
    {
        latestPopDir = (popWorldPos - balloonCenter.Position).ClampLength(maxLength);
        latestPopWorldPos = popWorldPos;
    }

    public Vector2 GetNormalizedPopDirection() => latestPopDir.XY() / maxLength;

    public Vector3 GetTestPopPosition() => (testPopPosition ?? balloonCenter).Position;
}
