namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>A place the character can hide behind. Its id names scenery, set and hideout, in lower case.</summary>
public abstract class Hideout : Component
{
    public required SceneObject dragonPosition;
    public string themeId = "unknown";
    public string hideoutSetId = "unknown";

    public string hideoutId => $"{themeId}.{hideoutSetId}.{Owner.Name}".ToLowerInvariant();

    public abstract void TapStart(bool gameActive);

    public abstract void TapEnd(bool dragonFound);

    public abstract void Show();

    public abstract void Hide();

    public void Init(string theme, string set)
    {
        themeId = theme;
        hideoutSetId = set;
    }

    public SceneObject GetCharacterTransform() => dragonPosition;
}
