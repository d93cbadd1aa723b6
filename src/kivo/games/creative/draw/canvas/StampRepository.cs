/*
 * Supplies the painters for DrawArea's Stamps state, in slots found first by template and then by
 * finger id. The stamp signal sets the current configuration, and leaving the stamps panel clears
 * it, after which GetPainter returns null and no stroke starts.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>Keeps ten stamp painters for each stamp template, one per finger, and the stamp chosen last.</summary>
public sealed class StampRepository : Component
{
    public required DrawPainting drawPainting;
    public required SceneObject stampContainer;
    public DrawStampConfig? currentConfig;

    readonly Dictionary<Template, List<StampPainter?>> stamps = [];

    public bool HasSelectedConfig() => currentConfig is not null;

    public StampPainter? GetPainter(int fingerId)
    {
        if (currentConfig is null)
        {
            return null;
        }
        var template = currentConfig.stampTemplate;
        if (!stamps.TryGetValue(template, out var slots))
        {
            stamps[template] = slots = [.. new StampPainter?[DrawArea.MAX_FINGERS]];
        }
        // Makes the painter on first use or when its object is gone; for finger 3 the name ends in
        // "_3".
        if (slots[fingerId] is not { } painter || !painter.Owner.Exists())
        {
            var made = template.Instantiate(stampContainer).Named($"{template.Name}_{fingerId}");
            slots[fingerId] = painter = made.Get<StampPainter>()!;
        }
        // Stamps with one template share painters, so the picture is set again for each stroke.
        // This also hides the painter until StartPaint shows it.
        currentConfig.ApplyConfig(painter, drawPainting);
        return painter;
    }

    protected override void Listen(bool on)
    {
        DrawSignals.ACTIVATE_STAMP.Listen(HandleNewConfig, on);
        DrawSignals.SELECT_TOOL_BUTTONS_PANEL.Listen(HandlePaintBoxChanged, on);
    }

    void HandleNewConfig(DrawStampConfig config) => currentConfig = config;

    void HandlePaintBoxChanged(PaintButtonPanelType type)
    {
        if (type != PaintButtonPanelType.Stamps)
        {
            currentConfig = null;
        }
    }
}
