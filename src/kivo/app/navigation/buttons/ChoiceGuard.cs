namespace Orvel.Kivo.Common.Navigation;

/// <summary>
/// From the moment a button below it is chosen, nothing below it answers a finger: a second tap on another button neither squashes
/// it nor sounds. A choice that leads to another scene keeps it so while the scene goes; one that stays in the scene (a new video
/// list in the video scene) frees it, and so does one that asked for no scene a while after it acted, so that none is a dead end.
/// </summary>
public sealed class ChoiceGuard : Component
{
    const float QUIET_AFTER_ACTION = 1.5f;

    ControlGroup group = null!;
    BaseButton? chosen;
    bool leaving;

    protected override void OnCreate() => group = Owner.Get<ControlGroup>() ?? Owner.Add(new ControlGroup());

    protected override void OnDisable() => Release();

    protected override void Listen(bool on)
    {
        BaseButton.CHOSEN.Listen(HandleChosen, on);
        AppSignals.LOAD_SCENE.Listen(HandleLoadScene, on);
    }

    void HandleChosen(BaseButton button)
    {
        if (button.Owner.IsInside(Owner))
        {
            Release();
            chosen = button;
            button.BUTTON_TRIGGERED.AddOnce(HandleActed);
            group.Interactable = false;
        }
    }

    // Mirrors the scene manager: the current scene asked for again without forcing restarts in place.
    void HandleLoadScene(string sceneName, LoadSceneContext context)
    {
        if (chosen is null)
        {
            return;
        }
        leaving |= context.forceNewScene || !ApplicationManager.GetKivoSceneManager().IsCurrentScene(sceneName);
        if (!leaving)
        {
            Release();
        }
    }

    // The end panel plays itself out before it asks for the scene.
    void HandleActed() => StartRoutine(ReleaseUnlessLeaving());

    IEnumerator ReleaseUnlessLeaving()
    {
        yield return Wait.Seconds(QUIET_AFTER_ACTION);
        if (!leaving)
        {
            Release();
        }
    }

    void Release()
    {
        StopAllRoutines();
        chosen?.BUTTON_TRIGGERED.RemoveListener(HandleActed);
        (chosen, leaving) = (null, false);
        group.Interactable = true;
    }
}
