/*
 * Holds one game's balloons, numbered from 1, and judges the order of the child's pops.
 * ReleaseBalloons starts a new game and clears the judgement; PopBalloon is then called for each
 * balloon the child bursts.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The balloons of one game, and whether the child has kept to their order.</summary>
public sealed class BalloonBundleModel
{
    BalloonModel[] balloons = [];
    int lastPoppedBalloonId;
    bool correctInSequence = true;

    public BalloonModel[] ReleaseBalloons(int NoOfBalloonsToRelease)
    {
        correctInSequence = true;
        lastPoppedBalloonId = 0;
        return balloons = [.. Enumerable.Range(1, NoOfBalloonsToRelease).Select(id => new BalloonModel(id))];
    }

    public void PopBalloon(BalloonModel balloonModel)
    {
        // Pops of 1, 2, 4 fail at 4, as 3 was due, and &= keeps the result false until the next
        // release.
        correctInSequence &= balloonModel.GetId() == lastPoppedBalloonId + 1;
        lastPoppedBalloonId = balloonModel.GetId();
    }

    public bool GetCorrectInSequence() => correctInSequence;

    /// <summary>A destroyed balloon remains: it will come back.</summary>
    public int GetRemainingBalloons() => balloons.Count(balloon => !balloon.IsPoppedByUser());

    public bool AllBalloonsPopped() => GetRemainingBalloons() == 0;

    /// <summary>
    /// The length check matters because All is true for an empty array.
    /// </summary>
    public bool AllBalloonsPoppedOrDestroyed() => balloons.Length > 0 && balloons.All(balloon => balloon.IsPoppedByUserOrDestroyed());

    public BalloonModel[] GetDestroyedBalloons() => Array.FindAll(balloons, balloon => balloon.IsDestroyed());
}
