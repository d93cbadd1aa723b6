using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The three tool boxes: the chosen tool's box shows, the others hide.</summary>
public sealed class PaintButtonPanels : Component
{
    public PaintButtonPanel[] panels = [];

    /// <summary>The kind of the first box that holds the egg's item, which then opens onto it; None when no box does.</summary>
    public PaintButtonPanelType SelectButtonMatchingEgg(StaticEgg egg)
    {
        foreach (var panel in panels)
        {
            if (panel.SetButtonMatchingEggAsDefault(egg) is var type and not PaintButtonPanelType.None)
            {
                return type;
            }
        }
        return PaintButtonPanelType.None;
    }

    protected override void OnEnable() => DrawSignals.SELECT_TOOL_BUTTONS_PANEL.AddListener(HandleSelect);

    protected override void OnDisable() => DrawSignals.SELECT_TOOL_BUTTONS_PANEL.RemoveListener(HandleSelect);

    void HandleSelect(PaintButtonPanelType type)
    {
        foreach (var panel in panels)
        {
            if (panel.panelType == type)
            {
                panel.Show();
            }
            else
            {
                panel.Hide();
            }
        }
    }
}
