/*
 * Hides the eyes for a tenth of a second after each random wait of 1.5 to 2.7 seconds, in a
 * routine that OnEnable starts and OnDisable stops.
 */
namespace Orvel.Kivo.Modules.Splash;

/// <summary>Makes the splash's dragon blink, by taking away its open eyes for a moment.</summary>
public sealed class SplashBlinkLoop : Component
{
    const float MIN_WAIT = 1.5f;
    const float MAX_WAIT = 2.7f;
    const float BLINK_WAIT = 0.1f;

    public required SceneObject Eyes;

    Routine? blinkRoutine;

    protected override void OnEnable()
    {
        StopRoutine(blinkRoutine);
        blinkRoutine = StartRoutine(Blink());
    }

    protected override void OnDisable() => StopRoutine(blinkRoutine);

    IEnumerator Blink()
    {
        // Has no end of its own. The long wait comes first, so enabling does not blink at once.
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MIN_WAIT, MAX_WAIT));
            Eyes.SetActive(false);
            yield return Wait.Seconds(BLINK_WAIT);
            Eyes.SetActive(true);
        }
    }
}
