/*
 * Sets the picture and colour first and then has the animation controller raise the card from
 * below, even when it is already up. A tap leaves the card where it is and just reports
 * statisticsName.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>A card in the stage's row, showing the move being danced.</summary>
public sealed class DanceStageCard : Component, ITouchEndHandler
{
    public string statisticsName = "dancecard";
    public required SpriteRenderer iconRenderer;
    public SpriteRenderer? containerRenderer;
    public required DanceCardAnimationController danceCardAnimatonController;
    public Collider? cardCollider;

    public void ShowCard(DanceMove move, DanceMoveCategory category)
    {
        SetToActiveAndChangeIcon(move, category);
        danceCardAnimatonController.ActivateCard();
    }

    public void HideCard()
    {
        // false leaves out the release sound that a studio card makes.
        danceCardAnimatonController.HideCard(false);
        cardCollider?.Enabled = false;
    }

    public void SetToActiveAndChangeIcon(DanceMove move, DanceMoveCategory category)
    {
        ChangeTextureForIcon(move);
        // Container and collider are optional here, and a card without them skips these steps.
        containerRenderer?.Color = category.categoryColor;
        Owner.SetActive(true);
        cardCollider?.Enabled = true;
    }

    public void ChangeTextureForIcon(DanceMove move) => iconRenderer.Sprite = move.iconTexture;

    public void HandleTouchEnd(TapInfo info) => DanceStatistics.SendStageInteraction(statisticsName);
}
