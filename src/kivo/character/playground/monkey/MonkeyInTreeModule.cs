/*
 * Runs the trick as a cycle of signals and two timers. A throw launches the peel, its landing
 * starts the loop that lures the dragon, and its removal ends that loop and starts the wait for a
 * new banana. Taps and animations belong to the two controllers; this module only joins them and
 * holds the running routines.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The monkey's trick: a banana when the dragon is about, a peel on its path, a lure or three, and a slip.</summary>
public sealed class MonkeyInTreeModule : Module
{
    public static readonly float DELAY_BEFORE_MONKEY_IS_RETURNING = 11;

    public required BananaPeelController bananaPeelController;
    public required MonkeyController monkeyController;
    public required MonkeyTrickInfo monkeyTrickInfo;
    public float trickDragonRetriesInterval = 30;
    public float trickDragonRetryCount = 2;
    public float bananaPeelCleanupDelay = 30;

    CharacterAI dragonAI = null!;
    Routine? walkToRoutine;
    Routine? returnRoutine;

    public void TriggerWalkToBananaPeelInterupt() =>
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.WALK_TO_BANANA_PEEL, monkeyTrickInfo.Owner);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be set before Listen runs, since Listen subscribes to this AI's status signal.
        dragonAI = ApplicationManager.GetDragon().GetAI();
    }

    protected override void OnDisable()
    {
        StopRoutine(returnRoutine);
    }

    protected override void Listen(bool on)
    {
        BananaPeelView.BANANA_HIDDEN_SIGNAL.Listen(HandleBananaPeelRemoved, on);
        BananaAnimationHelper.BANANA_LANDED_ON_GROUND_SIGNAL.Listen(HandleBananaLanded, on);
        monkeyController.BANANA_THROWN_SIGNAL.Listen(HandleBananaThrownByMonkey, on);
        BananaPeelController.SomeoneSlipped.Listen(monkeyController.SomeoneSlippedOnPeel, on);
        dragonAI.AI_STATUS_SIGNAL.Listen(HandleAIStatus, on);
    }

    void HandleAIStatus(bool running)
    {
        if (running)
        {
            monkeyController.SetBananaAvailable();
        }
    }

    void HandleBananaThrownByMonkey(Vector3 position)
    {
        // With the dragon's AI inactive no peel flies, so this throw leads to no landing or
        // removal and starts no return timer. HandleAIStatus then brings the next banana when the
        // AI runs again.
        if (dragonAI.ActiveAI())
        {
            bananaPeelController.ThrowBananaPeel();
        }
    }

    void HandleBananaLanded()
    {
        StopRoutine(walkToRoutine);
        walkToRoutine = StartRoutine(WalkToLoop());
    }

    IEnumerator WalkToLoop()
    {
        TriggerWalkToBananaPeelInterupt();
        // With the default fields the lures go out at 0, 30 and 60 seconds after landing: one
        // before the loop and two retries. The third pass waits 30 seconds more and hides the peel
        // at 90.
        for (var repeats = 0; ; repeats++)
        {
            if (repeats < trickDragonRetryCount)
            {
                yield return Wait.Seconds(trickDragonRetriesInterval);
                TriggerWalkToBananaPeelInterupt();
            }
            else
            {
                yield return Wait.Seconds(bananaPeelCleanupDelay);
                bananaPeelController.HideBananaPeel();
                yield break;
            }
        }
    }

    void HandleBananaPeelRemoved()
    {
        StopRoutine(returnRoutine);
        returnRoutine = StartRoutine(ReturnLater());
        // Ends the lures, so the dragon is not sent to a peel that is gone.
        StopRoutine(walkToRoutine);
        walkToRoutine = null;
    }

    IEnumerator ReturnLater()
    {
        yield return Wait.Seconds(DELAY_BEFORE_MONKEY_IS_RETURNING);
        monkeyController.SetBananaAvailable();
    }
}
