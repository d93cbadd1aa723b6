namespace Orvel.Kivo.Common.Tap;

/// <summary>
/// What one finger was over in one frame. A dispatcher fills each held finger's two records in turn, so a handler that keeps what it
/// was told copies the fields it needs.
/// </summary>
public sealed class TapInfo
{
    public SceneObject? touchedObject;
    public bool stationary;
    public int fingerId;
    public Vector3 collisionWorldPos;

    /// <summary>In screen pixels.</summary>
    public Vector3 touchPos;

    /// <summary>Names the dispatcher, in a scene that has several.</summary>
    public string? sourceId;

    public TapInfo() { }

    public TapInfo(SceneObject? touchedObject, Vector3 collisionWorldPos, Vector3 touchPos, string? sourceId)
    {
        this.touchedObject = touchedObject;
        this.collisionWorldPos = collisionWorldPos;
        this.touchPos = touchPos;
        this.sourceId = sourceId;
    }
}
