/*
 * Adds showing and hiding by scale to BaseButton, and turns its BUTTON_TRIGGERED into OnHandleTap
 * for subclasses. The hidden flag changes when an animation starts, not when it ends, so Visible
 * tells where the button is heading. All growth aims at defaultScale, which is stored once.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>A button that pops in and shrinks away, and that the one-click lock never blocks.</summary>
public abstract class TopNavigationBaseButton : BaseButton
{
    const float ANIM_TIME = 0.2f;

    Vector3 defaultScale;
    bool hidden;

    /// <summary>
    /// When false, the button still squashes and sounds, but HandleTap drops the tap.
    /// </summary>
    public bool interactive { get; set; } = true;
    public bool Visible => !hidden;

    public void ShowImmediately()
    {
        if (hidden)
        {
            hidden = false;
            Owner.LocalScale = defaultScale;
            Owner.SetActive(true);
        }
    }

    public void HideImmediately()
    {
        hidden = true;
        StoreDefaultScale();
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(false);
    }

    /// <summary>A button that is showing pops in again from nothing.</summary>
    public virtual void FadeIn(float delay)
    {
        // Stops a running FadeOut, whose end would switch the button off again. In that case
        // hidden is already true, so the button grows from the size it had reached instead of from
        // zero.
        Owner.KillTweens();
        if (!hidden)
        {
            HideImmediately();
        }
        hidden = false;
        Owner.SetActive(true);
        Owner.ScaleTo(defaultScale, ANIM_TIME).Eased(Ease.OutBack).After(delay);
    }

    /// <param name="done">Not called if the button is hidden already.</param>
    public void FadeOut(Action? done = null)
    {
        if (hidden)
        {
            return;
        }
        // Set before the shrinking starts, so a second FadeOut during it returns at once and its
        // done is not called.
        hidden = true;
        StoreDefaultScale();
        Owner.KillTweens();
        Owner.ScaleTo(Vector3.Zero, ANIM_TIME).Eased(Ease.InBack).OnComplete(() =>
        {
            Owner.SetActive(false);
            done?.Invoke();
        });
    }

    protected abstract void OnHandleTap();

    protected override void OnCreate()
    {
        base.OnCreate();
        StoreDefaultScale();
        // With this set, the base OnEnable doesn't free the shared lock when a top button pops in.
        ignoreButtonSelected = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BUTTON_TRIGGERED.AddListener(HandleTap);
    }

    protected override void OnDisable() => BUTTON_TRIGGERED.RemoveListener(HandleTap);

    void HandleTap()
    {
        if (interactive)
        {
            OnHandleTap();
        }
    }

    void StoreDefaultScale()
    {
        // Zero means not stored yet. Hiding also calls this, in case it comes before OnCreate, and
        // a later call can't overwrite the full size with a half-shrunk one.
        if (defaultScale == Vector3.Zero)
        {
            defaultScale = Owner.LocalScale;
        }
    }
}
