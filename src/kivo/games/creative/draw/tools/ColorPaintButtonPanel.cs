/*
 * Fills the shared list with colours: the base class makes one button for each config that
 * GetAvailableConfigs returns, and the overrides here name it and give it its config.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>The box of colours and magic colours.</summary>
public sealed class ColorPaintButtonPanel : ListPaintButtonPanel<ColorPaintButton, AbstractColorConfig>
{
    public required ColorCollectionConfig colorCollectionConfig;

    public IReadOnlyList<ColorPaintButton> colorButtons => Buttons;

    protected override string NamePrefix => "ColorButton_";

    protected override List<AbstractColorConfig> Offered() => colorCollectionConfig.GetAvailableConfigs();

    protected override string NameOf(AbstractColorConfig config) => config.name;

    protected override void Configure(ColorPaintButton button, AbstractColorConfig config) => button.SetColorConfig(config);
}
