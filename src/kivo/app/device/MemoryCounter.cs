namespace Orvel.Kivo.App.Perf;

/// <summary>Follows the memory in use.</summary>
public sealed class MemoryCounter : Component
{
    public void ResetMinMax() { }
}
