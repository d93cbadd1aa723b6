namespace Orvel.Kivo.Modules.Bath;

/// <summary>One bath theme: its dirt, its toys, the dragon's costume and its way of moving. The instance itself is the theme.</summary>
public sealed class BathThemeConfig
{
    public string name = "";
    public required DirtThemeConfig dirtConfig;
    public Template[] ToyTemplates = [];
    public GarmentAsset[] garments = [];
    public required AnimatorGraph dragonController;

    public override string ToString() => name;
}
