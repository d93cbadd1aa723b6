namespace Orvel.Kivo.DynamicContent;

/// <summary>One bundle of the versions file.</summary>
public sealed class AssetBundleInfo : IEquatable<AssetBundleInfo>
{
    public string Name { get; set; } = "";

    /// <summary>Higher is newer; also the key of the bundle cache.</summary>
    public int Version { get; set; }

    public string? DateChanged { get; set; }

    /// <summary>Carried only: a bundle is checked against its own manifest.</summary>
    public uint CRC { get; set; }

    public bool Prefetch { get; set; }

    /// <summary>Higher downloads first, one level at a time.</summary>
    public int Priority { get; set; }

    public bool Equals(AssetBundleInfo? other) => other is not null && Name == other.Name && Version == other.Version
        && DateChanged == other.DateChanged && CRC == other.CRC && Prefetch == other.Prefetch && Priority == other.Priority;

    public override bool Equals(object? obj) => Equals(obj as AssetBundleInfo);

    public override int GetHashCode() => (int)CRC;

    public override string ToString() =>
        $"Name: {Name}, Version: {Version}, DateChanged: {DateChanged}, CRC: {CRC}, Priority: {Priority}, Prefetch: {Prefetch}";
}
