namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>How far the brushing has come, kept for the whole run.</summary>
public sealed class ToothBrushGlobalState : Singleton<ToothBrushGlobalState>
{
    public ToothBrushGameState gameState = ToothBrushGameState.NotStarted;
    public bool firstRound = true;
}
