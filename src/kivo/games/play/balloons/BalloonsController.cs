/*
 * Runs a game from release to finish. ReleaseBalloons fills the model and the container; after
 * that the game is driven by two signals, a numbered balloon's burst and the end of the
 * destroyer's. The first updates the order and the dragon, the second brings destroyed balloons
 * back, and both test whether the game is over. hasFinished lets FinishGame run once per release.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The rules: when balloons and destroyers are released, and when the game is over.</summary>
public sealed class BalloonsController : Component
{
    const int TOTAL_BALLOONS_TO_RELEASE = 10;
    const float PROPABILITY_FOR_DESTROYER_BALLOON = 0.7f;
    const float MIN_TIME_RELEASE_DESTROY_BALLOON = 5;
    const float MAX_TIME_RELEASE_DESTROY_BALLOON = 2;
    const float TIME_TO_WAIT_FOR_EXTRA_BALLOONS = 1;
    const float TimeBetweenExtraBalloons = 0.5f;

    /// <summary>Once a game, saying whether the balloons were popped in order.</summary>
    public readonly Signal<bool> allBalloonsPopped = new();

    public required BalloonContainerView balloonContainerView;
    public required BalloonDragon dragon;

    readonly BalloonBundleModel balloonBundleModel = new();
    bool activeDestroyerBalloon;
    bool hasFinished;

    /// <summary>With the order lost, there is no point in waiting for destroyed balloons to come back.</summary>
    bool NothingLeftToPlayFor => !balloonBundleModel.GetCorrectInSequence() && balloonBundleModel.AllBalloonsPoppedOrDestroyed();

    public void ReleaseBalloons()
    {
        hasFinished = false;
        // Ends delayed releases left from the last game, which would otherwise send balloons into
        // this one.
        StopAllRoutines();
        var balloons = balloonBundleModel.ReleaseBalloons(TOTAL_BALLOONS_TO_RELEASE);
        if (balloons.Length > 0)
        {
            balloonContainerView.ReleaseBalloons(balloons);
            RandomlyReleaseDestroyerBalloon();
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
    }

    protected override void Listen(bool on)
    {
        BalloonSignals.BALLOON_POPED_SIGNAL.Listen(HandleBalloonPop, on);
        BalloonSignals.BALLOON_DESTROY_SIGNAL.Listen(HandleBalloonDestroyPop, on);
    }

    void HandleBalloonPop(BalloonModel balloonModel, Vector3 popWorldPos)
    {
        // A destroyed balloon doesn't count in the order. If the child pops 1 and the destroyer
        // takes 2, the order holds when 2 comes back and is popped next, but is lost if 3 is
        // popped before it.
        if (balloonModel.IsPoppedByUser())
        {
            balloonBundleModel.PopBalloon(balloonModel);
        }
        dragon.ReactToPop(popWorldPos);
        if (!hasFinished && (balloonBundleModel.AllBalloonsPopped() || NothingLeftToPlayFor))
        {
            FinishGame();
        }
    }

    void HandleBalloonDestroyPop()
    {
        activeDestroyerBalloon = false;
        if (!hasFinished && NothingLeftToPlayFor)
        {
            FinishGame();
        }
        StartRoutine(WaitAndStartReleaseOfExtraBalloons());
    }

    void FinishGame()
    {
        // Set before the signals go out, so a burst handled meanwhile can't finish the game again.
        hasFinished = true;
        // This routine runs on the container, so the StopAllRoutines that follows doesn't end it.
        balloonContainerView.RemoveDestroyerBalloon();
        StopAllRoutines();
        BalloonSignals.BALLOON_STOP_ROUTINES.Dispatch();
        allBalloonsPopped.Dispatch(balloonBundleModel.GetCorrectInSequence());
    }

    void RandomlyReleaseDestroyerBalloon()
    {
        // True for values above 0.3, about seven times in ten.
        if (Rng.Value > 1 - PROPABILITY_FOR_DESTROYER_BALLOON)
        {
            StartRoutine(ReleaseDelayedDestroyerBalloon(MIN_TIME_RELEASE_DESTROY_BALLOON, MAX_TIME_RELEASE_DESTROY_BALLOON));
        }
    }

    IEnumerator ReleaseDelayedDestroyerBalloon(float minTime, float maxTime)
    {
        yield return Wait.Seconds(Rng.Range(minTime, maxTime));
        if (!balloonBundleModel.AllBalloonsPopped())
        {
            balloonContainerView.RelaseDestroyerBalloon();
        }
        activeDestroyerBalloon = true;
    }

    IEnumerator WaitAndStartReleaseOfExtraBalloons()
    {
        // Waits until the last balloon is back before another destroyer is considered, and none is
        // sent when no balloon is left to hit.
        yield return ReleaseExtraBalloons();
        if (!balloonBundleModel.AllBalloonsPoppedOrDestroyed() && !activeDestroyerBalloon)
        {
            RandomlyReleaseDestroyerBalloon();
        }
    }

    IEnumerator ReleaseExtraBalloons()
    {
        yield return Wait.Seconds(TIME_TO_WAIT_FOR_EXTRA_BALLOONS);
        // FindAll returns a new array, so resetting balloons inside the loop doesn't disturb it.
        // Three balloons come back after 1, 1.5 and 2 seconds.
        foreach (var balloon in balloonBundleModel.GetDestroyedBalloons())
        {
            // Must precede the release: while a balloon is marked destroyed, SetPoppedByUser
            // leaves it unpopped.
            balloon.Reset();
            balloonContainerView.ReleaseExtraBalloon(balloon);
            yield return Wait.Seconds(TimeBetweenExtraBalloons);
        }
    }
}
