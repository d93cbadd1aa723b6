namespace Orvel.Kivo.Modules.Bath;

/// <summary>The themes in the order of their buttons; the last is offered only when the parent allows it.</summary>
public sealed class BathThemeCollectionConfig
{
    public BathThemeConfig[] bathThmemes = [];
}
