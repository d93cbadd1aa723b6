/*
 * Blinks by switching the sprite's renderer off for blinkTime between random waits, in an endless
 * routine that starts on enable and stops on disable.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The eyes of a germ on a bit of food, which blink now and then.</summary>
public sealed class ToothBacterialEyesBlinker : Component
{
    public float minWaitTimeForNewBlinkInSecs = 1;
    public float maxWaitTimeForNewBlinksInSecs = 4;
    public float blinkTime = 0.1f;

    SpriteRenderer spriteRenderer = null!;

    protected override void OnCreate() => spriteRenderer = Owner.Require<SpriteRenderer>();

    protected override void OnEnable() => StartRoutine(Blinking());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Blinking()
    {
        while (true)
        {
            // Switched on first, so eyes that were disabled in mid-blink show again as soon as
            // they are enabled.
            spriteRenderer.Enabled = true;
            yield return Wait.Seconds(Rng.Range(minWaitTimeForNewBlinkInSecs, maxWaitTimeForNewBlinksInSecs));
            spriteRenderer.Enabled = false;
            yield return Wait.Seconds(blinkTime);
        }
    }
}
