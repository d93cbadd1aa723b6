using Christmas = Orvel.Kivo.Art.App.Themes.Christmas;
using Easter = Orvel.Kivo.Art.App.Themes.Easter;
using Halloween = Orvel.Kivo.Art.App.Themes.Halloween;

namespace Orvel.Kivo.AppThemes;

/// <summary>
/// The playground's three seasonal dresses, laid out around the group's origin on the ground line (y = 0): pumpkins, a friendly bat
/// and a leaf garland for Halloween; a fir tree, presents and a string of lights for Christmas; painted eggs, a chick and birch twigs
/// with feathers for Easter. The garland and the lights hang 4.8 above the ground, between x = -3 and 3.
/// </summary>
public static class SeasonalDecorations
{
    /// <param name="replaced">What a season's dress puts away while it is out, such as the flowers that the pumpkins stand on.</param>
    public static SceneObject Create(out AppThemeController controller, params SceneObject[] replaced)
    {
        var halloween = Group("Halloween",
            Picture(Halloween.Pumpkin).At(-6.1f, 0, -0.2f),
            Picture(Halloween.SmallPumpkin).At(-4.9f, 0, -0.3f),
            Picture(Halloween.Pumpkin).At(5.6f, 0, -0.2f).Scaled(0.85f),
            Picture(Halloween.Garland).At(0, 4.8f),
            Picture(Halloween.Bat).At(-2.2f, 4.2f));
        var christmas = Group("Christmas",
            Picture(Christmas.Fir).At(-6.3f, 0, 0.2f),
            Picture(Christmas.Present).At(-5.1f, 0, -0.3f),
            Picture(Christmas.Present).At(5.7f, 0, -0.3f).Scaled(0.8f),
            Picture(Christmas.Lights).At(0, 4.8f));
        var easter = Group("Easter",
            Picture(Easter.EggStripes).At(-5.7f, 0, -0.3f),
            Picture(Easter.EggDots).At(-5.0f, 0, -0.2f).Scaled(0.8f),
            Picture(Easter.Twigs).At(6.3f, 0, 0.2f),
            Picture(Easter.Chick).At(5.3f, 0, -0.3f),
            Picture(Easter.EggDots).At(4.6f, 0, -0.2f).Scaled(0.7f));

        controller = new AppThemeController
        {
            themes = [Dress(AppThemeType.Halloween, halloween, replaced), Dress(AppThemeType.Christmas, christmas, replaced),
                Dress(AppThemeType.Easter, easter, replaced)],
        };
        return Group("SeasonalDecorations", halloween.Inactive(), christmas.Inactive(), easter.Inactive()).With(controller);
    }

    static AppThemeContent Dress(AppThemeType type, SceneObject items, SceneObject[] replaced) =>
        new() { themeType = type, itemsToEnable = [items], itemsToDisable = [.. replaced] };
}
