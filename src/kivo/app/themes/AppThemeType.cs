namespace Orvel.Kivo.AppThemes;

/// <summary>The seasons that the scenes can dress up for.</summary>
public enum AppThemeType
{
    None = 0,
    Halloween = 1,
    Christmas = 2,
    Easter = 3,
}
