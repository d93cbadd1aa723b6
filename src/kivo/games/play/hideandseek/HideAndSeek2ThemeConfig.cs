namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A place as the selector offers it: its picture, the dragon's clips there and, for a seasonal place, its dates.</summary>
public sealed class HideAndSeek2ThemeConfig
{
    public required string name;
    public string themeName = "";
    public AnimatorGraph? dragonController;
    public required Template themeSelectorItem;
    public AvailabilitySettingsAsset availabilitySettings;

    /// <summary>
    /// By start date, as text. An order of showing, not an identity: two of one date are still two, so the type leaves sorting and equality
    /// to those who ask for this order by name.
    /// </summary>
    public int CompareTo(HideAndSeek2ThemeConfig? other) =>
        ReferenceEquals(this, other) ? 0 : other is null ? 1 : string.CompareOrdinal(availabilitySettings.startDate, other.availabilitySettings.startDate);

    public override string ToString() => name;
}
