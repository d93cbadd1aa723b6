namespace Orvel.Kivo.Modules.Draw;

/// <summary>The drawing game's phases. It sends no events of its own: the phase travels with the scene's exit event.</summary>
public static class DrawStatistics
{
    public const string STAT_GAME_PHASE_ENTRY = "entry";
    public const string STAT_GAME_PHASE_INTRO_STANDARD_STARTED = "intro.standard.started";
    public const string STAT_GAME_PHASE_INTRO_STANDARD_ENDED = "intro.standard.ended";
    public const string STAT_GAME_PHASE_INTRO_EGG_OPENING_STARTED = "intro.egg.started";
    public const string STAT_GAME_PHASE_INTRO_EGG_OPENING_ENDED = "intro.egg.ended";
    public const string STAT_GAME_PHASE_TOOLS_BRUSH_SELECTED = "draw.tools.selected.brush";
    public const string STAT_GAME_PHASE_TOOLS_ERASER_SELECTED = "draw.tools.selected.eraser";
    public const string STAT_GAME_PHASE_TOOLS_STAMPS_SELECTED = "draw.tools.selected.stamps";
    public const string STAT_GAME_PHASE_USE_DRAW = "draw.paint.use.draw";
    public const string STAT_GAME_PHASE_USE_ERASER = "draw.paint.use.eraser";
    public const string STAT_GAME_PHASE_USE_STAMPS = "draw.paint.use.stamps";
    public const string STAT_GAME_PHASE_NAV_TO_GALLERY = "draw.nav.to.gallery";

    /// <summary>The statistics name of the eraser brush.</summary>
    public const string ERASER = "eraser";

    /// <summary>The kind of tool in use.</summary>
    public enum TypeInfo
    {
        BasicStamp = 0,
        BasicColor = 1,
        MagicColor = 2,
        Eraser = 3,
    }

    public static void SetPhase(string phase) => CurrentGameState.gamePhase = phase;

    /// <summary>A brush stroke begins. <paramref name="info"/> names the tool and does not change the phase.</summary>
    public static void SendUserDoPaint(TypeInfo type, string info)
    {
        if (CurrentGameState.gamePhase == STAT_GAME_PHASE_USE_DRAW)
        {
            return;
        }
        SetPhase(type switch
        {
            TypeInfo.Eraser => STAT_GAME_PHASE_USE_ERASER,
            TypeInfo.BasicStamp or TypeInfo.BasicColor or TypeInfo.MagicColor => STAT_GAME_PHASE_USE_DRAW,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        });
    }

    /// <summary>A stamp is set down.</summary>
    public static void SendUserDoStamps(TypeInfo type, string info)
    {
        if (CurrentGameState.gamePhase != STAT_GAME_PHASE_USE_STAMPS)
        {
            SetPhase(STAT_GAME_PHASE_USE_STAMPS);
        }
    }
}
