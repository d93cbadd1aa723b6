/*
 * Holds the list of bundles with its revision and version, and compares two such lists by value.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The whole versions file.</summary>
public sealed class AssetBundleCollection : IEquatable<AssetBundleCollection>
{
    public string? BuildDate { get; set; }
    public string? Revision { get; set; }
    public int Version { get; set; }
    public string? DeployMessage { get; set; } = "";
    public AssetBundleInfo[] AssetBundles { get; set; } = [];

    /// <summary>For the tool that publishes the file.</summary>
    public void SetRevision(string revision, bool uncommitedChanges) => Revision = revision + (uncommitedChanges ? "*" : "");

    public void IncrementVersion() => Version++;

    /// <summary>
    /// The bundles must match in order as well as in value, and BuildDate is left out, so a rebuild
    /// alone makes no difference.
    /// </summary>
    public bool Equals(AssetBundleCollection? other) => other is not null && Revision == other.Revision && Version == other.Version
        && DeployMessage == other.DeployMessage && AssetBundles.SequenceEqual(other.AssetBundles);

    public override bool Equals(object? obj) => Equals(obj as AssetBundleCollection);

    /// <summary>
    /// The bundles are left out, which keeps equal objects on equal hashes. SetRevision and
    /// IncrementVersion change the hash.
    /// </summary>
    public override int GetHashCode() => (((Revision?.GetHashCode() ?? 0) * 397) ^ Version) * 397 ^ (DeployMessage?.GetHashCode() ?? 0);
}
