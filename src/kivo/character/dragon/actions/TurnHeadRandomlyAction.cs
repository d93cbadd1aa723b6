/*
 * Moves the dragon's head to random angles in a routine on the given runner. StartAction keeps
 * that routine in turnCoroutine, which the stop, the wait and IsRunning all go by. With
 * turnContinously set, the loop picks movement after movement until it is stopped; otherwise it
 * ends after one.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Has the dragon look about: mostly small glances, now and then a pose that it holds.</summary>
public sealed class TurnHeadRandomlyAction(DragonHead dragonHead, Component coroutineRunner, bool turnContinously) : IAction
{
    const float MIN_H_ANGLE = -45, MAX_H_ANGLE = 45, MIN_V_ANGLE = -10, MAX_V_ANGLE = 20;

    Routine? turnCoroutine;

    public void StartAction() => turnCoroutine = coroutineRunner.StartRoutine(TurnRoutine());

    /// <summary>Also stops any other head turn on the same runner.</summary>
    public void StopAction()
    {
        if (turnCoroutine is not null)
        {
            coroutineRunner.StopAllRoutines();
            turnCoroutine = null;
        }
    }

    public IEnumerator WaitForCompletion()
    {
        while (IsRunning())
        {
            yield return null;
        }
    }

    public bool IsRunning() => turnCoroutine is { IsDone: false };

    public void Drop() { }

    IEnumerator TurnRoutine()
    {
        do
        {
            // A draw below 20 out of 100, about one in five, gives a held pose; the rest give a
            // small adjustment.
            yield return Rng.Range(0f, 100f) < 20 ? MoveHead() : AdjustHead();
        }
        while (turnContinously);
        turnCoroutine = null;
    }

    IEnumerator MoveHead()
    {
        var (horizontal, vertical, hold) = (Rng.Range(MIN_H_ANGLE, MAX_H_ANGLE), Rng.Range(MIN_V_ANGLE, MAX_V_ANGLE), Rng.Range(1.5f, 3));
        yield return DragonAnimationUtil.LookToRoutine(dragonHead, horizontal, vertical, 0.5f);
        // The hold comes on top of the half-second turn, so a pose takes about 2 to 3.5 seconds.
        yield return Wait.Seconds(hold);
    }

    IEnumerator AdjustHead() => DragonAnimationUtil.LookToRoutine(dragonHead, Rng.Range(-10f, 10f), Rng.Range(-7f, 7f), 1);
}
