namespace Orvel.Kivo.Modules.Draw;

/// <summary>Switches the canvas, the tools and the touch dispatcher on and off together.</summary>
public sealed class DrawGameController : Component
{
    public required SaveUserDrawing saveUserDrawing;
    public required GenericTouchManager genericTouchManager;

    public void MakeInteractive()
    {
        DrawSignals.ENABLE_INTERACTION.Dispatch(true);
        genericTouchManager.SetInteractive(true);
    }

    /// <summary>Also ends every stroke under way.</summary>
    public void MakeNonInteractive()
    {
        DrawSignals.ENABLE_INTERACTION.Dispatch(false);
        genericTouchManager.SetInteractive(false);
    }

    public void SaveDrawing() => saveUserDrawing.SaveTexture();
}
