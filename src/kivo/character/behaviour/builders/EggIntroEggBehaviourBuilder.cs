/*
 * Links four states in a fixed order, each with a single successor, and ends in the caller's next
 * state. The look location is fetched once and shared, so the glance and the walk keep to the same
 * point.
 */
namespace Orvel.Kivo.Characters;

/// <summary>After a wake-up with new eggs about: notice them, walk over, look them over, and wave.</summary>
public sealed class EggIntroEggBehaviourBuilder : BehaviourBuilder
{
    public static readonly float WAVE_WAIT_DURATION = 1;

    public required ObservationPoint eggObservationPoint;

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var look = eggObservationPoint.GetLookLocation();
        var notice = new NoticeEggBehaviour(characterAI, look);
        var move = new MoveToTransform(characterAI, eggObservationPoint.Owner, true, false, look, false);
        var watch = new WatchEggsBehaviour(characterAI);
        var wave = new WaveBehaviour(characterAI, WAVE_WAIT_DURATION, MainCamera, true, true);
        notice.AddNextState(move, 1);
        move.AddNextState(watch, 1);
        watch.AddNextState(wave, 1);
        wave.AddNextState(nextState, 1);
        // Interrupted before the walk or during it, the dragon still goes to the eggs; from the
        // watching on, an interruption ends the intro.
        notice.SetInterruptedNextState(move);
        move.SetInterruptedNextState(move);
        watch.SetInterruptedNextState(nextState);
        wave.SetInterruptedNextState(nextState);
        return notice;
    }
}
