/*
 * Runs one viewing: look down, wait, make one of three happy sounds, applaud, wait again and level
 * the gaze. The two waits come from the ranges given to the constructor.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Looks down at the television, cheers at what it sees, and applauds.</summary>
public sealed class WatchTVBehaviour(CharacterAI ai, RandomTime beforeDurationRange, RandomTime afterDurationRange) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        // Drawn anew on each run, so a reused instance varies its timing.
        var (before, after) = (beforeDurationRange.Draw(), afterDurationRange.Draw());
        yield return dragon.LookTo(0, -35, 0.3f);
        yield return Wait.Seconds(before);
        switch (Rng.Range(0, 3))
        {
            case 0:
                yield return Lead(voice.PlayAudio(voice.kivoboEnthusiastic), 1);
                break;
            case 1:
                yield return Lead(voice.PlayAudio(voice.kivoboHappy), 1);
                break;
            // Takes every draw other than 0 and 1, and gives the laugh 1.9 where the other sounds
            // get 1.
            default:
                yield return Lead(voice.PlayLaughAudio(true), 1.9f);
                break;
        }
        yield return dragon.Applaud(true);
        yield return Wait.Seconds(after);
        yield return dragon.LookTo(0, 0, 0.5f);
    }
}
