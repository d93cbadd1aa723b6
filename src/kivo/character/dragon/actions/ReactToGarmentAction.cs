/*
 * Plays a short look towards the place where a garment sits, with at most one extra reaction.
 * React draws the kind of reaction into currentReaction and then yields the steps of HeadScript
 * one by one. The voice is a step inside those scripts, while a gesture waits until the script is
 * over. Both check currentReaction themselves and pick through UseOneOf, each with its own pool.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The dragon admires something that it wears, and may say so or make a gesture.</summary>
public sealed class ReactToGarmentAction(Dragon dragon)
{
    readonly AudioClip[] reactSounds = [dragon.voice.dreamy1, dragon.voice.surprised1, dragon.voice.surprised2, dragon.voice.proud1];
    readonly Func<IEnumerator>[] gestures = [dragon.Greet, () => dragon.Applaud(wait: true), dragon.SayHelloAndWave];
    /// <summary>
    /// Holds indices into reactSounds, as unusedReactions does for gestures. The pools last as long
    /// as this object, so a new one starts its round afresh.
    /// </summary>
    readonly List<int> unusedVoiceReactions = [];
    readonly List<int> unusedReactions = [];
    ReactionType currentReaction = ReactionType.None;

    enum ReactionType
    {
        Voice,
        Animation,
        None,
    }

    public IEnumerator React(GarmentAsset garment) => React(garment.bodyLocation);

    public IEnumerator React(GarmentBodyLocationAsset position)
    {
        // Voice is listed twice, so an even pick gives a voice half of the time, a gesture a
        // quarter and the head movement alone a quarter.
        currentReaction = Rng.Pick([ReactionType.Voice, ReactionType.Voice, ReactionType.Animation, ReactionType.None]);
        foreach (var step in HeadScript(position))
        {
            yield return step;
        }
        yield return PlayRandomReaction();
    }

    /// <summary>Each is used once before any comes again. One that is cut short stays in the pool.</summary>
    static IEnumerator UseOneOf(List<int> unused, int count, Func<int, IEnumerator> use)
    {
        if (unused.Count == 0)
        {
            // Refills with 0 to count - 1; the three gestures give 0, 1 and 2.
            unused.AddRange(Enumerable.Range(0, count));
        }
        var choice = Rng.Pick(unused);
        yield return use(choice);
        unused.Remove(choice);
    }

    /// <summary>
    /// Each script ends with a look to 0, 0, so the head is sent back before a gesture. A location
    /// without a script has no steps and therefore no voice, though a gesture can still follow.
    /// </summary>
    object[] HeadScript(GarmentBodyLocationAsset position) => position switch
    {
        GarmentBodyLocationAsset.Face =>
        [
            Wait.Seconds(0.3f), dragon.LookTo(50, 10, 0.6f), PlayRandomVoice(), Wait.Seconds(0.6f),
            dragon.LookTo(-50, 10, 0.6f), Wait.Seconds(0.6f), dragon.LookTo(0, 0, 0.8f),
        ],
        GarmentBodyLocationAsset.Head => [dragon.LookTo(0, 30, 0.5f), PlayRandomVoice(), Wait.Seconds(0.5f), dragon.LookTo(0, 0, 0.6f)],
        GarmentBodyLocationAsset.Feet =>
        [
            dragon.LookTo(7, -40, 0.4f), PlayRandomVoice(), Wait.Seconds(0.2f),
            dragon.LookTo(-7, -40, 0.4f), Wait.Seconds(0.4f), dragon.LookTo(0, 0, 0.6f),
        ],
        GarmentBodyLocationAsset.Leg =>
            [Wait.Seconds(0.3f), dragon.LookTo(5, -30, 0.3f), PlayRandomVoice(), Wait.Seconds(0.5f), dragon.LookTo(0, 0, 0.5f)],
        GarmentBodyLocationAsset.Torso =>
            [Wait.Seconds(0.3f), dragon.LookTo(2, -20, 0.5f), PlayRandomVoice(), Wait.Seconds(0.5f), dragon.LookTo(0, 0, 0.3f)],
        _ => [],
    };

    /// <summary>
    /// An iterator, so nothing in it runs when HeadScript builds its array, only when React reaches
    /// the step.
    /// </summary>
    IEnumerator PlayRandomVoice()
    {
        if (currentReaction == ReactionType.Voice)
        {
            yield return UseOneOf(unusedVoiceReactions, reactSounds.Length, i => dragon.voice.PlayAudio(reactSounds[i]).WaitForCompletion());
        }
    }

    IEnumerator PlayRandomReaction()
    {
        if (currentReaction == ReactionType.Animation)
        {
            yield return UseOneOf(unusedReactions, gestures.Length, i => gestures[i]());
        }
    }
}
