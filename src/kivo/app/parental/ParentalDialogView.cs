namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The parents' dialog: a card that slides in from the right over a veil, and is parked beyond the right edge when closed.</summary>
public sealed class ParentalDialogView : BaseView
{
    public static readonly Signal DIALOG_OPENED_SIGNAL = new();
    public static readonly Signal PARENTAL_DIALOG_CLOSED_SIGNAL = new();

    public const float TIME_FOR_TWEENING_TO_OPEN = 0.3f;
    public const float TIME_FOR_TWEENING_TO_CLOSE = 0.3f;
    public const float EXTRA_SPACING_FOR_CLOSE_BUTTON = 50;

    /// <summary>The sliding card.</summary>
    public required ControlRect dialogRectTransform;

    public override void Show()
    {
        base.Show();
        dialogRectTransform.Owner.SetActive(true);
        dialogRectTransform.KillTweens();
        DIALOG_OPENED_SIGNAL.Dispatch();
        dialogRectTransform.OffsetTo(Vector2.Zero, TIME_FOR_TWEENING_TO_OPEN).Eased(Ease.OutQuad);
    }

    /// <summary>Bound to the dialog's close button.</summary>
    public void CloseDialogFromUiHandler() => ParentalDialogController.CLOSE_DIALOG_SIGNAL.Dispatch();

    public void CloseDialog(Action? callback) => TweenClose(callback);

    /// <summary>Gone at once; the closing is reported a moment later, before <paramref name="callback"/> runs.</summary>
    public void TweenClose(Action? callback)
    {
        base.Hide();
        var parked = ParkedOffset();
        dialogRectTransform.KillTweens();
        dialogRectTransform.Offset = parked;
        dialogRectTransform.OffsetTo(parked, TIME_FOR_TWEENING_TO_CLOSE).Eased(Ease.Linear).OnComplete(() =>
        {
            PARENTAL_DIALOG_CLOSED_SIGNAL.Dispatch();
            callback?.Invoke();
        });
    }

    Vector2 ParkedOffset()
    {
        var screenWidth = dialogRectTransform.Canvas?.Rect.Width ?? 2400;
        return new Vector2(dialogRectTransform.Width * 0.5f + screenWidth * 0.5f + EXTRA_SPACING_FOR_CLOSE_BUTTON, 0);
    }
}
