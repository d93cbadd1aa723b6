/*
 * Puts a move and its category on two sprite renderers and leaves the motion to the animation
 * controller. FlipCard is the way in: an empty card is filled and raised at once, while a card
 * already up is refilled through a callback when it has gone down. cardDisplaying tells the two
 * cases apart and also keeps a hidden card from answering a tap. A tap sends the slot's position
 * as a signal and then lowers the card, while ResetCard clears it with no signal.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>A card in the studio's row, for one slot of the choreography: the move's picture on its category's colour. A tap takes the move away.</summary>
public sealed class DanceCard : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public required SpriteRenderer iconRenderer;
    public required SpriteRenderer containerRenderer;
    public required DanceCardAnimationController danceCardAnimatonController;
    public Collider? cardCollider;
    public int position;
    public required AudioSource audioSource;

    /// <summary>
    /// Kept beside the renderer's colour as the base for LightenColor, so calls with no new colour
    /// between them add up.
    /// </summary>
    Color activeColor = Color.White;
    bool cardDisplaying;
    /// <summary>Never set by the game, so that each flip lightens the colour before the category's colour wins.</summary>
    public bool latestActivatedCard;

    public bool IsDisplaying => cardDisplaying;
    public Color ActiveColor => activeColor;

    public void FlipCard(DanceMove move, DanceMoveCategory category)
    {
        if (!cardDisplaying)
        {
            ShowCard(move, category);
        }
        else
        {
            // The swap waits until the card is down, so the old picture is not seen to change.
            danceCardAnimatonController.ChangeCard(() => SetToActiveAndChangeIcon(move, category));
        }
    }

    public void ShowCard(DanceMove move, DanceMoveCategory category)
    {
        cardDisplaying = true;
        SetToActiveAndChangeIcon(move, category);
        danceCardAnimatonController.ActivateCard();
    }

    public void SetToActiveAndChangeIcon(DanceMove move, DanceMoveCategory category)
    {
        // As ChangeCard's callback this runs after a delay, when the object may be gone, so both
        // are checked before use.
        if (Owner.OrNull() is null || cardCollider.OrNull() is null)
        {
            Log.Warning("[DanceCard] Trying to activate card and change icon but the object was null, aborting " + Owner?.Name);
            return;
        }
        ChangeTextureForIcon(move);
        if (!latestActivatedCard)
        {
            LightenColor();
        }
        ChangeColorForIcon(category);
        Owner.SetActive(true);
        cardCollider!.Enabled = true;
    }

    public void ChangeTextureForIcon(DanceMove move) => iconRenderer.Sprite = move.iconTexture;

    public void ChangeColorForIcon(DanceMoveCategory category) => ChangeColor(category.categoryColor);

    public void ChangeColor(Color color)
    {
        activeColor = color;
        containerRenderer.Color = color;
    }

    /// <summary>A tenth of the way to white, in linear light.</summary>
    public void LightenColor()
    {
        // The sRGB curve is undone, the step taken and the curve put back: 0.5 becomes about 0.214
        // linear, then 0.293, which is about 0.58 again in sRGB. Black becomes about 0.35.
        static float Lighten(float c)
        {
            var linear = c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
            linear += (1 - linear) * 0.1f;
            return linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
        }
        // Alpha becomes 1, whatever it was.
        ChangeColor(new Color(Lighten(activeColor.R), Lighten(activeColor.G), Lighten(activeColor.B), 1));
    }

    public void HideCard() => danceCardAnimatonController.HideCard(true);

    /// <summary>Out of sight at once, and no longer touchable.</summary>
    public void ResetCard()
    {
        danceCardAnimatonController.ResetCard();
        cardDisplaying = false;
        if (cardCollider.OrNull() is { } collider)
        {
            collider.Enabled = false;
        }
    }

    public void HandleTouchBegin(TapInfo info) => danceCardAnimatonController.PressCard();

    public void HandleTouchEnd(TapInfo info)
    {
        // A card already taken away must not send its position again.
        if (!cardDisplaying)
        {
            return;
        }
        DanceSignals.REMOVE_STUDIO_DANCE_MOVE.Dispatch(position);
        danceCardAnimatonController.HideCard(true);
        cardCollider!.Enabled = false;
        cardDisplaying = false;
    }

    public void HandleTouchExit(TapInfo info) => danceCardAnimatonController.CancelPressCard();

    public void HandleTouchCancel(TapInfo info) => danceCardAnimatonController.CancelPressCard();
}
