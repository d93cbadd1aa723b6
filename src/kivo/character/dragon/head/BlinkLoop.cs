/*
 * Runs a routine on the host that waits a random time between minWait and maxWait, then shuts the
 * model's eyelids for a moment and opens them again.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A model with eyelids.</summary>
public interface Blinking
{
    void Blink(bool closed);

    bool IsBlinkDisabled();
}

/// <summary>Makes a model blink at uneven intervals.</summary>
public sealed class BlinkLoop(Animator dragonAnimator, Component host, Blinking blinking, float minWait, float maxWait)
{
    const float ClosedSeconds = 0.08f;

    Routine? loop;

    /// <summary>
    /// A second call while the loop is held starts nothing, so two loops do not overlap.
    /// </summary>
    public void StartBlink() => loop ??= host.StartRoutine(BlinkRoutine());

    public void StopBlink()
    {
        host.StopRoutine(loop);
        loop = null;
    }

    IEnumerator BlinkRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minWait, maxWait));
            // A blink that is not allowed is skipped, and a fresh wait begins.
            if (dragonAnimator.IsInitialized && !blinking.IsBlinkDisabled())
            {
                blinking.Blink(true);
                yield return Wait.Seconds(ClosedSeconds);
                blinking.Blink(false);
            }
        }
    }
}
