/*
 * Tints a sprite between a hidden and a showing colour, and switches its object on for showing and
 * off once Hide has faded it out. Both ways go through FadeTo, which kills the sprite's running
 * tweens first, so the latest call wins.
 */
namespace Orvel.Kivo.Common;

/// <summary>A veil that fades in and out.</summary>
public sealed class FadableBackground : Component
{
    public Color showingColor = Color.Black.WithAlpha(0.75f);
    public Color hiddenColor = Color.Clear;
    public float showTransitionTime = 1;
    public float hideTransitionTime = 0.5f;
    public required SpriteRenderer backgroundRenderer;
    public bool showOnEnable;
    public bool hideAfterShow;

    public void Show()
    {
        // Each showing starts from the hidden colour, even if it interrupts a fade half way.
        backgroundRenderer.Color = hiddenColor;
        Owner.SetActive(true);
        var fade = FadeTo(showingColor, showTransitionTime);
        if (hideAfterShow)
        {
            // Unlike the fade in Hide, this one leaves the object active when it ends.
            fade.OnComplete(() => FadeTo(hiddenColor, hideTransitionTime));
        }
    }

    public void Hide()
    {
        if (Owner.ActiveInHierarchy)
        {
            FadeTo(hiddenColor, hideTransitionTime).OnComplete(() => Owner.SetActive(false));
        }
    }

    protected override void OnEnable()
    {
        if (showOnEnable)
        {
            Show();
        }
    }

    Tween FadeTo(Color color, float seconds)
    {
        // A fade-out left running would deactivate a veil that has been shown again.
        backgroundRenderer.KillTweens();
        return backgroundRenderer.TintTo(color, seconds);
    }
}
