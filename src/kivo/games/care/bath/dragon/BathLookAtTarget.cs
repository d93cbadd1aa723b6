namespace Orvel.Kivo.Modules.Bath;

/// <summary>Marks a toy as worth watching, and says which part of it to watch.</summary>
public sealed class BathLookAtTarget : Component
{
    public SceneObject? target;

    public SceneObject GetObjectToTrack() => target ?? Owner;
}
