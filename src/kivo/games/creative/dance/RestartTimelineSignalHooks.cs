namespace Orvel.Kivo.Modules.Dance;

/// <summary>The restart sequence's marker: the music again, and the studio's cards back in.</summary>
public sealed class RestartTimelineSignalHooks : Component
{
    [Hook]
    public void StartMusicTimelineSignalHook()
    {
        DanceSignals.START_BOOMBOX.Dispatch();
        DanceSignals.SHOW_STUDIO_UI_AFTER_RESTART.Dispatch();
    }
}
