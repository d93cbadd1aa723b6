/*
 * Opens and closes the loading overlay through one animator flag. Show and Hide each register a
 * callback and set the flag; the clips later call the matching hook, which dispatches the signal
 * and so runs the callback. A third hook decides at random whether to blink.
 */
namespace Orvel.Kivo.App;

/// <summary>Steers the loading overlay's animator, and hears from its clips.</summary>
public sealed class SceneSplashAnimation : Component
{
    public const string VisibleParameter = "SplashVisibleProp";
    public const string BlinkParameter = "BlinkTrigger";

    const int MostHooksWithoutBlink = 3;

    static readonly Signal SPLASH_VISIBLE_SIGNAL = new();
    static readonly Signal SPLASH_REMOVED_SIGNAL = new();
    static readonly int SPLASH_VISIBLE_PROP_HASH = Animator.Id(VisibleParameter);
    static readonly int BLINK_TRIGGER = Animator.Id(BlinkParameter);

    public required Animator splashAnimator;

    int blinkTries;

    public void ShowSplashScreen(Action callback)
    {
        // Drops a callback still pending from an earlier call, so that only the latest one runs.
        SPLASH_VISIBLE_SIGNAL.RemoveAllListeners();
        SPLASH_VISIBLE_SIGNAL.AddOnce(callback);
        splashAnimator.SetBool(SPLASH_VISIBLE_PROP_HASH, true);
    }

    public void HideSplashScreen(Action callback)
    {
        splashAnimator.SetBool(SPLASH_VISIBLE_PROP_HASH, false);
        SPLASH_REMOVED_SIGNAL.RemoveAllListeners();
        SPLASH_REMOVED_SIGNAL.AddOnce(callback);
    }

    [Hook]
    public void SplashActiveAnimHook() => SPLASH_VISIBLE_SIGNAL.Dispatch();

    [Hook]
    public void SplashRemovedAnimHook() => SPLASH_REMOVED_SIGNAL.Dispatch();

    [Hook]
    public void BlinkAnimaHook()
    {
        // At most three hooks in a row pass without a blink: at the fourth, blinkTries is 3 and
        // the blink comes whatever the draw.
        if (Rng.Range(0, 4) != 0 && blinkTries < MostHooksWithoutBlink)
        {
            blinkTries++;
            return;
        }
        splashAnimator.SetTrigger(BLINK_TRIGGER);
        blinkTries = 0;
    }
}
