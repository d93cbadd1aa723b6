namespace Orvel.Kivo.App;

/// <summary>The developer's overlay.</summary>
public sealed class DebugInfoPanel : Component
{
    public void EnableFakeDate(bool enable) { }

    public void ToggleFps() { }

    public void ToggleMemory() { }
}
