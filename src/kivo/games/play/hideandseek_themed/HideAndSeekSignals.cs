namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>From a tapped hideout to the judge, and from the judge to the module.</summary>
public static class HideAndSeekSignals
{
    public static readonly Signal<Hideout> CHECK_HIDEOUT_SIGNAL = new();
    public static readonly Signal<Hideout> CHARACTER_FOUND_SIGNAL = new();
}
