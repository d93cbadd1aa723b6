/*
 * Listens for removed cards while enabled and answers through SPEAKER_SAY. The first removal
 * starts no pause, so one straight after it still gets a comment; from then on each comment is
 * followed by two seconds in which removals go unanswered.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The narrator's word when a card is taken away: a first comment once, then now and again another.</summary>
public sealed class DanceCardSpeaker : Component
{
    public const float PAUSE_TIME = 2.0f;

    public required DanceCardSpeakerConfig config;

    bool firstCard = true;
    bool pause;

    protected override void OnEnable() => DanceSignals.REMOVE_STUDIO_DANCE_MOVE.AddListener(HandleRemoveCard);

    protected override void OnDisable()
    {
        DanceSignals.REMOVE_STUDIO_DANCE_MOVE.RemoveListener(HandleRemoveCard);
        StopAllRoutines();
        // The routine that would clear this has just been stopped, so without this line the
        // narrator would stay silent.
        pause = false;
    }

    void HandleRemoveCard(int position)
    {
        if (pause)
        {
            return;
        }
        if (firstCard)
        {
            DanceSignals.SPEAKER_SAY.Dispatch(config.GetFirstComment(), true);
            firstCard = false;
            return;
        }
        DanceSignals.SPEAKER_SAY.Dispatch(config.GetSecondaryComment(), true);
        pause = true;
        StartRoutine(EndPause());
    }

    IEnumerator EndPause()
    {
        yield return Wait.Seconds(PAUSE_TIME);
        pause = false;
    }
}
