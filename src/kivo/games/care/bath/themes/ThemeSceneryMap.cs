namespace Orvel.Kivo.Modules.Bath;

/// <summary>A theme and the scenery that it shows.</summary>
public sealed record ThemeSceneryMap(BathThemeConfig bathThemeConfig, Scenery scenery);
