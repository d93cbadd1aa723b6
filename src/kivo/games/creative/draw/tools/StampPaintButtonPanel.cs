/*
 * Supplies the list base class with what is particular to stamps: the available configs from the
 * collection, a name for each, and the step that hands a config to its button.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>The box of stamps.</summary>
public sealed class StampPaintButtonPanel : ListPaintButtonPanel<StampPaintButton, DrawStampConfig>
{
    public required StampCollectionConfig stampCollectionConfig;

    public IReadOnlyList<StampPaintButton> stampButtons => Buttons;

    protected override string NamePrefix => "StampButton_";

    protected override List<DrawStampConfig> Offered() => stampCollectionConfig.GetAvailableConfigs();

    protected override string NameOf(DrawStampConfig config) => config.name;

    protected override void Configure(StampPaintButton button, DrawStampConfig config) => button.SetStampConfig(config);
}
