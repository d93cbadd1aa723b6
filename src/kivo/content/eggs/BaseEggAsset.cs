namespace Orvel.Kivo.DynamicContent;

/// <summary>What every kind of egg has: its look, its days, and what comes out of it.</summary>
public abstract class BaseEggAsset
{
    /// <summary>Unique within its kind: the opened-egg stores key on it.</summary>
    public string name = "";

    /// <summary>Shown inside and above the egg; without one, the egg shows a picture.</summary>
    public Template? eggContentObject;

    public EggThemeAsset? theme;
    public AvailabilitySettingsAsset availabilitySettings;

    public string eggId => name;

    public override string ToString() => name;
}
