namespace Orvel.Kivo.Characters;

/// <summary>The squirrel's show: it pops up behind the stump, squeaks, tells the dragon, has a look about and ducks away.</summary>
public sealed class SquirrelAnimationHelper : Component
{
    public required SceneObject body;
    public required AudioSource audioSource;

    Routine? show;

    public bool Showing => show is not null;

    public void Show()
    {
        StopRoutine(show);
        show = StartRoutine(ShowRoutine());
    }

    public void ResetPose()
    {
        StopRoutine(show);
        show = null;
        body.KillTweens();
        body.LocalPosition = Hidden;
        body.LocalRotation = Quaternion.Identity;
    }

    public void Inactivate() => ResetPose();

    public void HandleSqueak()
    {
        audioSource.Stop();
        audioSource.Play();
    }

    public void DragonReactionAnimHook() => CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.SQUIRREL, Owner);

    static Vector3 Hidden => new(0, 0.1f, 0.05f);

    static Vector3 Up => new(0.15f, 1.35f, 0.05f);

    IEnumerator ShowRoutine()
    {
        body.KillTweens();
        body.LocalPosition = Hidden;
        body.MoveLocalTo(Up, 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.3f);
        HandleSqueak();
        yield return Wait.Seconds(0.3f);
        DragonReactionAnimHook();
        body.TurnBy(new Vector3(0, 0, 12), 0.25f).BackAndForth(4);
        yield return Wait.Seconds(1.2f);
        body.JumpLocalTo(Up, 0.3f, 2, 0.6f);
        yield return Wait.Seconds(1.6f);
        body.MoveLocalTo(Hidden, 0.3f).Eased(Ease.InBack);
        yield return Wait.Seconds(0.3f);
        show = null;
    }
}
