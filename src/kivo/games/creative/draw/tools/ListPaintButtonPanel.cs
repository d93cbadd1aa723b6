/*
 * Builds one button per offered config, stacked downward under buttonRoot. EnsureBuilt does this
 * once, called by OnStart or by an earlier search for an egg, and subclasses supply the configs,
 * names and setup.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>What the colour and stamp boxes share: a scrolling list of buttons, made from what is offered when the box first wakes.</summary>
public abstract class ListPaintButtonPanel<TButton, TConfig> : PaintButtonPanel where TButton : PaintButton
{
    public required Template buttonTemplateTemplate;
    public required SceneObject buttonRoot;
    public required ControlRect contentRect;
    public required PaintButtonPanelScrollArea scrollArea;
    /// <summary>
    /// Top of the next row, zero or below. Its value before building is also the list's margin, so
    /// set it beforehand.
    /// </summary>
    public float nextButtonYPos;
    public float buttonHeight = 150;

    protected readonly List<TButton> buttons = [];

    public IReadOnlyList<TButton> Buttons => buttons;

    public override PaintButtonPanelType SetButtonMatchingEggAsDefault(StaticEgg egg)
    {
        // The search may come before OnStart, when the list would still be empty. Without a match
        // the default stays as it was.
        EnsureBuilt();
        if (buttons.Find(button => button.HasEgg(egg)) is { } match)
        {
            defaultButton = match;
            return panelType;
        }
        return PaintButtonPanelType.None;
    }

    /// <summary>
    /// Reaches only buttons already built; a new button ignores presses until this is called with
    /// true.
    /// </summary>
    public override void HandleEnableInteraction(bool enable) => buttons.ForEach(button => button.MakeInteractive(enable));

    public override void Show()
    {
        base.Show();
        // Sends the chosen button's action again, so that reopening a box brings its paint back
        // into use.
        buttons.Find(button => button.IsSelected())?.ActivateQuietly();
    }

    protected abstract List<TConfig> Offered();

    protected abstract string NamePrefix { get; }

    protected abstract string NameOf(TConfig config);

    protected abstract void Configure(TButton button, TConfig config);

    protected override void OnStart() => EnsureBuilt();

    bool built;

    void EnsureBuilt()
    {
        if (built)
        {
            return;
        }
        built = true;
        // The list keeps the margin above its first button below its last one too, so the last scrolls fully into view.
        var margin = -nextButtonYPos;
        foreach (var config in Offered())
        {
            var made = buttonTemplateTemplate.Instantiate(buttonRoot).Named(NamePrefix + NameOf(config));
            var rect = made.Require<ControlRect>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Top;
            rect.Offset = new Vector2(0, nextButtonYPos);
            var button = made.Get<TButton>()!;
            button.scrollArea = scrollArea;
            Configure(button, config);
            buttons.Add(button);
            nextButtonYPos -= buttonHeight;
        }
        // Keeps a default set earlier; an empty list leaves it null.
        defaultButton ??= buttons.FirstOrDefault();
        // With a margin of 10 and four rows of 150, the last row ends at -610 and the content is
        // 620 high, leaving 10 below.
        contentRect.ExtraSize = contentRect.ExtraSize with { Y = buttonHeight * buttons.Count + 2 * margin };
    }
}
