/*
 * Runs one endless routine for as long as the component is enabled, showing and hiding both eye
 * objects together. BlinkRoutine waits a random time, then hands over to Blink or Disappear, each
 * of which ends with the eyes shown. The blinkRoutine field ties the routine to OnEnable and
 * OnDisable, so that no second one runs beside it.
 */
namespace Orvel.Kivo.Modules.Playground;

/// <summary>A pair of eyes in the dark of the stump that blink on their own, and now and then are gone a while.</summary>
public sealed class SquirrelEyesView : Component
{
    public const float WAIT_EYES_CLOSED = 0.07f;
    public const float HIDDEN_MIN = 5.0f;
    public const float HIDDED_MAX = 10.0f;

    public required SceneObject leftEye;
    public required SceneObject rightEye;
    public float blinkIntervalMin = 2.0f;
    public float blinkIntervalMax = 5.0f;

    Routine? blinkRoutine;

    protected override void OnEnable()
    {
        if (blinkRoutine is null)
        {
            ShowEyes(false);
            blinkRoutine = StartRoutine(BlinkRoutine());
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(blinkRoutine);
        // Without this, the null check in OnEnable would keep the eyes from starting again.
        blinkRoutine = null;
    }

    IEnumerator BlinkRoutine()
    {
        ShowEyes(false);
        yield return Wait.Seconds(2);
        ShowEyes(true);
        yield return Wait.Seconds(Rng.Range(blinkIntervalMin, blinkIntervalMax));
        while (true)
        {
            // The upper bound is exclusive, so the roll is 0 to 5: 0, 1 and 2 give one blink (3 in
            // 6), 3 a disappearance (1 in 6), 4 and 5 a double blink (2 in 6).
            switch (Rng.Range(0, 6))
            {
                case < 3:
                    yield return Blink();
                    break;
                case 3:
                    yield return Disappear();
                    break;
                default:
                    yield return Blink();
                    yield return Wait.Seconds(0.2f);
                    yield return Blink();
                    break;
            }
            yield return Wait.Seconds(Rng.Range(blinkIntervalMin, blinkIntervalMax));
        }
    }

    IEnumerator Blink()
    {
        ShowEyes(false);
        yield return Wait.Seconds(WAIT_EYES_CLOSED);
        ShowEyes(true);
    }

    IEnumerator Disappear()
    {
        ShowEyes(false);
        yield return Wait.Seconds(Rng.Range(HIDDEN_MIN, HIDDED_MAX));
        ShowEyes(true);
    }

    void ShowEyes(bool shown)
    {
        leftEye.SetActive(shown);
        rightEye.SetActive(shown);
    }
}
