/*
 * Keeps the row far below its place until STAGE_MUSIC_STARTED, then lets RelativeScreenPosition
 * finish before sliding it in. The resting place is read once in OnCreate, and each slide or jump
 * is measured from it. Cards are filled one at a time through HandleAddDanceMove, whose index must
 * lie within danceCards.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The stage's row of cards, which comes in when the music starts and shows each move as it is danced.</summary>
public sealed class DanceCardHolderStage : Component
{
    public const float START_Y_OFFSET = -0.415f;

    public required RelativeScreenPosition relativeScreenPosition;
    public List<DanceStageCard> danceCards = [];
    public required SceneObject animationRoot;

    Vector3 localStartPosition;

    public void HandleAddDanceMove(DanceMove move, DanceMoveCategory category, int index) => danceCards[index].ShowCard(move, category);

    public void Reset() => danceCards.ForEach(card => card.HideCard());

    public void Hide()
    {
        animationRoot.KillTweens();
        animationRoot.MoveLocalTo(localStartPosition + new Vector3(0, START_Y_OFFSET, 0), 0.3f).Eased(Ease.InBack);
    }

    protected override void OnCreate() => localStartPosition = animationRoot.LocalPosition;

    protected override void OnEnable()
    {
        // Enabling the stage again also drops a row left up by an earlier show.
        animationRoot.LocalPosition = localStartPosition + new Vector3(0, -100, 0);
        DanceSignals.STAGE_MUSIC_STARTED.AddListener(HandleMusicStarted);
    }

    protected override void OnDisable() => DanceSignals.STAGE_MUSIC_STARTED.RemoveListener(HandleMusicStarted);

    void HandleMusicStarted(SongConfig song) => relativeScreenPosition.RepositionObject(() =>
    {
        // Brings the row from 100 units down to just 0.415, so the short slide starts close by.
        animationRoot.LocalPosition = localStartPosition + new Vector3(0, START_Y_OFFSET, 0);
        animationRoot.MoveLocalTo(localStartPosition, 0.3f).Eased(Ease.OutBack);
    });
}
