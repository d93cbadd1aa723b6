namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Which intro the game last began with, kept for the whole run.</summary>
public sealed class WakeUpState : Singleton<WakeUpState>
{
    public WakeUpGamePhase currentGamePhases;

    public static WakeUpGamePhase gamePhase
    {
        get => Instance.currentGamePhases;
        set => Instance.currentGamePhases = value;
    }
}
