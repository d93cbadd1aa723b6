namespace Orvel.Kivo.Modules.Bath;

/// <summary>Brings in a theme's sounds while its scenery stands.</summary>
public sealed class ThemeAmbience : Component
{
    public required AudioMixerSnapshot activeSnapshot;
    public required AudioMixerSnapshot inactiveSnapshot;
    public float transitionTime = 1;

    protected override void OnEnable() => activeSnapshot.TransitionTo(transitionTime);

    protected override void OnDisable() => inactiveSnapshot.TransitionTo(0);
}
