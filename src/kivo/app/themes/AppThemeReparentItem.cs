namespace Orvel.Kivo.AppThemes;

/// <summary>Lets a themed object be described with its season, and join another part of the scene when it wakes.</summary>
public sealed class AppThemeReparentItem : Component
{
    public required SceneObject reparentRoot;

    protected override void OnCreate() => Owner.SetParent(reparentRoot, keepWorldPose: true);
}
