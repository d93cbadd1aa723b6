/*
 * Plays the timed sequences that come before the first choice of place. The normal start runs the
 * pre-theme sequence, while a greeting runs its intro sequence until a tap swaps it for the
 * after-tap one. The pre-theme and after-tap sequences end in PRE_THEME_INTRO_DONE, which leads to
 * the theme selector.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The dragon's welcome before the first place is chosen, and the greeting through the door's window.</summary>
public sealed class HideAndSeek2IntroController : Component
{
    public required SequencePlayer preThemeSequence;
    public required SequencePlayer greetingsIntroSequence;
    public required SequencePlayer greetingsAfterTapSequence;

    public void RunGreetingsAfterTapOnClick()
    {
        greetingsIntroSequence.Stop();
        // Sent between the two sequences, so that the second starts with the dragon's animated
        // object back at its local origin.
        HideAndSeek2Signals.DRAGON_RESET_POSITION.Dispatch();
        greetingsAfterTapSequence.Play();
    }

    public void RunGreetingsIntroSequence() => greetingsIntroSequence.Play();

    public void RunPreThemeIntro() => preThemeSequence.Play();

    public void StopAll() => preThemeSequence.Stop();

    protected override void Listen(bool on)
    {
        // The end of the greeting's intro sequence is not listened to, since that sequence waits
        // for a tap and must not open the selector.
        preThemeSequence.ListenStopped(Done, on);
        greetingsAfterTapSequence.ListenStopped(Done, on);
    }

    static void Done() => HideAndSeek2Signals.PRE_THEME_INTRO_DONE.Dispatch();
}
