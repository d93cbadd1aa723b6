/*
 * Show and Hide record the state and drive the animation, whose clip later dispatches
 * DrawSignals.BOX_OPENED. That signal names no box, so each listening panel checks its own
 * isShowing before it selects its default button.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>A tool box: shown when its tool is chosen, hidden otherwise. The first time it opens, it chooses its default item.</summary>
public class PaintButtonPanel : Component
{
    public PaintButtonPanelAnimation? paintButtonPanelAnimation;
    public PaintButtonPanelType panelType;
    public PaintButton? defaultButton;
    public bool isShowing;

    public virtual PaintButtonPanelType SetButtonMatchingEggAsDefault(StaticEgg egg) => PaintButtonPanelType.None;

    public virtual void HandleEnableInteraction(bool enable) { }

    public virtual void Show()
    {
        isShowing = true;
        paintButtonPanelAnimation?.SetShowing(true);
    }

    public virtual void Hide()
    {
        isShowing = false;
        paintButtonPanelAnimation?.SetShowing(false);
    }

    protected override void Listen(bool on)
    {
        DrawSignals.ENABLE_INTERACTION.Listen(HandleEnableInteraction, on);
        DrawSignals.BOX_OPENED.Listen(HandleBoxOpened, on);
    }

    void HandleBoxOpened()
    {
        if (isShowing && defaultButton is { } first)
        {
            first.SelectButton();
            // Cleared after use, so that reopening the box does not choose the default again over
            // a later choice; a new default set elsewhere would be taken at the next opening.
            defaultButton = null;
        }
    }
}
