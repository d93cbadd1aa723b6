namespace Orvel.Kivo.DynamicContent;

/// <summary>What the three egg managers announce.</summary>
public static class EggManagerSignals
{
    public static readonly Signal NEW_EGG_AVAILABLE = new();
}
