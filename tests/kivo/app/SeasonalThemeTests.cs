using Orvel.Kivo.AppThemes;

namespace Kivolanda.Tests;

public sealed class SeasonalThemeTests : EngineTest
{
    [Theory]
    [InlineData("2024-12-26", AppThemeType.Christmas)]
    [InlineData("2024-12-27", AppThemeType.None)]
    [InlineData("2024-11-30", AppThemeType.None)]
    public void ASeasonLastsFromItsFirstDayToItsLast(string today, AppThemeType expected)
    {
        Calendar.Advance(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture) - Clock.Now);
        Assert.Equal(expected, new AppThemesConfig([new AppTheme { themeId = "christmas", startDate = "2024-12-01", endDate = "2024-12-26" }]).GetActiveTheme());
    }

    [Fact]
    public void OfTwoOpenSeasonsTheEarlierStartWins_AndAnEntryThatCannotBeReadIsSkippedWithAWarning()
    {
        var config = new AppThemesConfig(
        [
            new AppTheme { themeId = "easter", startDate = "2025-03-01" },
            new AppTheme { themeId = "Halloween", startDate = "2020-01-01" },
            new AppTheme { themeId = "halloween", startDate = "not a date" },
            new AppTheme { themeId = "christmas", startDate = "2024-12-01" },
        ]);
        Assert.Equal([AppThemeType.Christmas, AppThemeType.Easter], config.themeConfigs.Select(theme => theme.themeType));
        Assert.Equal(AppThemeType.Christmas, config.GetActiveTheme());
        Assert.Contains(Logged, entry => entry.Text.StartsWith("[AppThemesConfig] failed to parse theme with id Halloween", StringComparison.Ordinal));
        Assert.Equal(2, Logged.Count(entry => entry.Text.StartsWith("[AppThemesConfig]", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheSeasonsDressTheSceneAndPutItBackAsItWas_AndADeveloperCanForceOne()
    {
        Preferences.SetInt(PreferenceKeys.APP_THEME_DEBUG_VALUE, (int)AppThemeType.Easter);
        var flowers = Group("Flowers").Spawn();
        SeasonalDecorations.Create(out var controller, flowers).Spawn();
        var dresses = controller.Owner.Children;
        Assert.Equal([false, false, true], dresses.Select(dress => dress.ActiveSelf));
        Assert.False(flowers.ActiveSelf);

        controller.Enabled = false;
        Assert.True(flowers.ActiveSelf);
        Assert.All(dresses, dress => Assert.False(dress.ActiveSelf));

        Preferences.SetInt(PreferenceKeys.APP_THEME_DEBUG_VALUE, (int)AppThemeType.None);
        controller.Enabled = true;
        Assert.True(flowers.ActiveSelf);
        Assert.All(dresses, dress => Assert.False(dress.ActiveSelf));
        Preferences.Delete(PreferenceKeys.APP_THEME_DEBUG_VALUE);
    }
}
