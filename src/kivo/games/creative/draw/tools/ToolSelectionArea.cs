namespace Orvel.Kivo.Modules.Draw;

/// <summary>The three tool buttons, and which of them is chosen when drawing begins.</summary>
public sealed class ToolSelectionArea : Component
{
    public List<ToolSelectionButton> buttons = [];
    public int defaultButtonIndex;

    /// <summary>The first tool of that kind becomes the one chosen when drawing begins.</summary>
    public void SetDefault(PaintButtonPanelType type)
    {
        var index = buttons.FindIndex(button => button.panelType == type);
        if (index >= 0)
        {
            defaultButtonIndex = index;
        }
    }

    protected override void OnEnable() => DrawSignals.ENABLE_INTERACTION.AddListener(HandleEnableInteraction);

    protected override void OnDisable() => DrawSignals.ENABLE_INTERACTION.RemoveListener(HandleEnableInteraction);

    void HandleEnableInteraction(bool enable)
    {
        if (enable && defaultButtonIndex >= 0 && defaultButtonIndex < buttons.Count)
        {
            buttons[defaultButtonIndex].SetActive();
        }
        buttons.ForEach(button => button.MakeInteractive(enable));
    }
}
