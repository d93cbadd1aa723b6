/*
 * Answers flower events in two steps: CheckInterruptionTrigger filters by distance and counts
 * repeats, then GetFirstState picks a reaction from that count and the distance. The check must
 * come first, as the count it leaves behind decides the choice. Behaviours are made on first use
 * and kept, then pointed at the new flower.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A tapped flower: the dragon looks, or walks over to look, and tires of the same flower tapped again and again.</summary>
public sealed class FlowerInterrupt(CharacterAI ai, InterruptEventHandler eventHandler) : AIInterrupt(ai, eventHandler)
{
    public static readonly float MIN_IGNORE_DISTANCE = 20;
    public static readonly float MAX_INSPECT_DISTANCE = 4;
    public static readonly float INSPECT_DURATION = 2;
    public static readonly float TIME_BETWEEN_SUPRISED_REACTION = 20;
    public static readonly int REPEAT_IGNORE_COUNT = 4;

    Vector3 lastPosition;
    /// <summary>
    /// Starts at construction and is renewed only when a repeated tap earns a surprise.
    /// </summary>
    float lastTimestamp = Clock.RealTime;
    int sameFlowerCount;
    IgnoreBehaviour? ignoreBehaviour;
    ReactToFlowerBehaviour? reactToFlowerBehaviour;
    CheckLocationBehaviour? checkLocationBehaviour;
    SurprisedBehaviour? surprisedBehaviour;

    public int SameFlowerCount => sameFlowerCount;

    public override bool CheckInterruptionTrigger()
    {
        if (!eventHandler.HasState(InterruptEvents.FLOWER))
        {
            return false;
        }
        var source = eventHandler.GetSource(InterruptEvents.FLOWER);
        if (source is not null && dragon.GetDistaceToPosition(source.Position) >= MIN_IGNORE_DISTANCE)
        {
            return false;
        }
        var position = source?.Position ?? lastPosition;
        // Changes the count on each call that gets this far. A new flower gives 0, and taps two to
        // five on it give 1 to 4; positions within about 0.00001 of each other are the same
        // flower.
        sameFlowerCount = Vector3.DistanceSquared(position, lastPosition) < 1e-10f ? sameFlowerCount + 1 : 0;
        lastPosition = position;
        // A count of 4 still interrupts, for the ignoring glance; from 5 on the taps get no
        // response.
        return sameFlowerCount <= REPEAT_IGNORE_COUNT;
    }

    public override AIBehaviour? GetFirstState()
    {
        if (eventHandler.GetSource(InterruptEvents.FLOWER) is not { } source)
        {
            Log.Warning("[FlowerInterrupt] expected flower source but got null", ai);
            return null;
        }
        if (sameFlowerCount >= REPEAT_IGNORE_COUNT)
        {
            ignoreBehaviour ??= new IgnoreBehaviour(ai, source);
            ignoreBehaviour.UpdateTarget(source);
            return ignoreBehaviour;
        }
        if (dragon.GetDistaceToPosition(source.Position) <= MAX_INSPECT_DISTANCE)
        {
            reactToFlowerBehaviour ??= new ReactToFlowerBehaviour(ai, source);
            reactToFlowerBehaviour.UpdateTarget(source);
            return reactToFlowerBehaviour;
        }
        checkLocationBehaviour ??= new CheckLocationBehaviour(ai, source, MAX_INSPECT_DISTANCE, INSPECT_DURATION);
        checkLocationBehaviour.UpdateTarget(source);
        // A new flower surprises at once. Counts 1 to 3 do so only when
        // TIME_BETWEEN_SUPRISED_REACTION has passed since lastTimestamp; otherwise the dragon goes
        // to look without the surprise.
        var surprise = sameFlowerCount == 0;
        if (!surprise && Clock.RealTime - lastTimestamp > TIME_BETWEEN_SUPRISED_REACTION)
        {
            (surprise, lastTimestamp) = (true, Clock.RealTime);
        }
        if (!surprise)
        {
            return checkLocationBehaviour;
        }
        surprisedBehaviour ??= new SurprisedBehaviour(ai);
        // The kept state still has its link from the last time, and links would otherwise pile up.
        surprisedBehaviour.ClearNextStates();
        surprisedBehaviour.AddNextState(checkLocationBehaviour, 1);
        return surprisedBehaviour;
    }
}
