/*
 * Lists the stages that ToothBrushGlobalState can record for the brushing game.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

public enum ToothBrushGameState
{
    Intro = 0,
    NotStarted = 1,
    Started = 2,
    Success = 3,
    Ended = 4,
}
