/*
 * Runs an endless routine on the host that waits between minInterval and maxInterval seconds and
 * then picks one of three gestures.
 */
namespace Orvel.Kivo.Characters;

/// <summary>While the child does nothing, the dragon now and then looks about, claps or greets.</summary>
public sealed class RandomIdleAction(Component routineHost, Dragon dragon, float minInterval, float maxInterval)
{
    Routine? idleCoroutine;

    public void StartIdling()
    {
        // Holds when there is no routine and when the last one is done, so a second call while
        // idling starts no second loop.
        if (idleCoroutine is not { IsDone: false })
        {
            idleCoroutine = routineHost.StartRoutine(IdleRoutine());
        }
    }

    public void StopIdling()
    {
        routineHost.StopRoutine(idleCoroutine);
        idleCoroutine = null;
    }

    IEnumerator IdleRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minInterval, maxInterval));
            switch (Rng.Range(0, 3))
            {
                case 0:
                    // Started but not waited for, unlike the other two gestures, so the next
                    // interval begins about a frame later.
                    dragon.TurnHeadRandomly(continously: false);
                    yield return null;
                    break;
                case 1:
                    yield return dragon.Applaud(wait: true);
                    break;
                default:
                    yield return dragon.Greet();
                    break;
            }
        }
    }
}
