/*
 * Supplies the sprayers for DrawArea's Draw state. The colour and eraser signals set the current
 * configuration, and GetPainter finds or makes the finger's sprayer for that configuration's
 * template. Without a configuration it returns null, and DrawArea starts no stroke.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>Keeps ten sprayers for each brush template, one per finger, and the colour or eraser chosen last.</summary>
public sealed class EasySprayerRepository : Component
{
    public required DrawPainting drawPainting;
    public required SceneObject easySprayerConteiner;
    public AbstractColorConfig? currentConfig;

    readonly Dictionary<Template, List<EasySprayer?>> sprayers = [];

    public bool HasSelectedConfig() => currentConfig is not null;

    /// <summary>The finger's sprayer with the current configuration applied, made on first use.</summary>
    public EasySprayer? GetPainter(int fingerId)
    {
        if (currentConfig is null)
        {
            return null;
        }
        var template = currentConfig.brushTemplate;
        if (!sprayers.TryGetValue(template, out var slots))
        {
            sprayers[template] = slots = [.. new EasySprayer?[DrawArea.MAX_FINGERS]];
        }
        // A slot is filled on first use, and again if its object no longer exists. The finger id
        // must lie within the list.
        if (slots[fingerId] is not { } painter || !painter.Owner.Exists())
        {
            var made = template.Instantiate(easySprayerConteiner).Named($"{template.Name}_{fingerId}");
            slots[fingerId] = painter = made.Get<EasySprayer>()!;
        }
        // Applied at every request because colours with the same template share sprayers: finger 0
        // painting red, then blue, gets one sprayer that must be tinted anew.
        currentConfig.ApplyConfig(painter, drawPainting);
        return painter;
    }

    protected override void Listen(bool on)
    {
        DrawSignals.ACTIVATE_DRAW.Listen(HandleNewColor, on);
        DrawSignals.ACTIVATE_ERASER.Listen(HandleNewColor, on);
        DrawSignals.SELECT_TOOL_BUTTONS_PANEL.Listen(HandlePaintBoxChanged, on);
    }

    void HandleNewColor(AbstractColorConfig config) => currentConfig = config;

    void HandlePaintBoxChanged(PaintButtonPanelType type)
    {
        // Opening another panel drops the colour, so new strokes need a fresh choice.
        if (type is not (PaintButtonPanelType.Colors or PaintButtonPanelType.Eraser))
        {
            currentConfig = null;
        }
    }
}
