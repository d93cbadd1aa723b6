/*
 * Picks one of three camera shots by priority alone: the chosen shot gets 20 and the other two 10,
 * and no shot is switched off. The intro shot is chosen at creation, so there is a defined view
 * before anything else asks for one. The two hooks choose the intro or game shot, and
 * ENABLE_GREETINGS_CAMERA chooses the greeting shot while this component is enabled.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Three shots: the wide one of the intros, the search, and the close one through the greeting's window.</summary>
public sealed class HideAndSeek2Camera : Component
{
    public const int ACTIVE_MODE_PRIO = 20;
    public const int INACTIVE_MODE_PRIO = 10;

    public required CameraShot introCamera;
    public required CameraShot gameCamera;
    public required CameraShot greetingsCamera;

    [Hook]
    public void SetIntroModeHook() => Choose(introCamera);

    [Hook]
    public void SetGameModeHook() => Choose(gameCamera);

    public void SetGreetingsMode() => Choose(greetingsCamera);

    protected override void OnCreate() => SetIntroModeHook();

    protected override void OnEnable() => HideAndSeek2Signals.ENABLE_GREETINGS_CAMERA.AddListener(SetGreetingsMode);

    protected override void OnDisable() => HideAndSeek2Signals.ENABLE_GREETINGS_CAMERA.RemoveListener(SetGreetingsMode);

    void Choose(CameraShot active)
    {
        foreach (var shot in new[] { introCamera, gameCamera, greetingsCamera })
        {
            shot.Priority = shot == active ? ACTIVE_MODE_PRIO : INACTIVE_MODE_PRIO;
        }
    }
}
