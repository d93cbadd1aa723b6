/*
 * Raises and lowers the row and passes each new move to the card of its slot. oldIndex remembers
 * the slot filled last, so that the next move can pale that card. Show and Hide slide the row,
 * while Reset puts it down at once and clears the cards.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The studio's row of ten cards, one for each slot of the choreography.</summary>
public sealed class DanceCardHolderStudio : Component
{
    public const float HIDE_Y_OFFSET = -0.441f;

    public List<DanceCard> danceCards = [];
    public required SceneObject animationRoot;

    /// <summary>
    /// int.MinValue means that no slot has been filled yet.
    /// </summary>
    int oldIndex = int.MinValue;
    Vector3 localStartPosition;

    public void Show()
    {
        animationRoot.KillTweens();
        animationRoot.MoveLocalTo(localStartPosition, 0.3f).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        animationRoot.KillTweens();
        animationRoot.MoveLocalTo(HiddenPosition, 0.2f).Eased(Ease.InBack);
    }

    public void HandleAddDanceMove(DanceMove move, DanceMoveCategory category, int index)
    {
        // Moves put into slots 0, 1 and 2 pale card 0, then card 1.
        if (oldIndex != int.MinValue)
        {
            danceCards[oldIndex].latestActivatedCard = false;
            danceCards[oldIndex].LightenColor();
        }
        oldIndex = index;
        danceCards[index].FlipCard(move, category);
    }

    public void Reset()
    {
        animationRoot.KillTweens();
        animationRoot.LocalPosition = HiddenPosition;
        danceCards.ForEach(card => card.ResetCard());
    }

    protected override void OnCreate() => localStartPosition = animationRoot.LocalPosition;

    Vector3 HiddenPosition => localStartPosition + new Vector3(0, HIDE_Y_OFFSET, 0);
}
