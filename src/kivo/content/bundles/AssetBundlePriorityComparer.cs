/*
 * Sorts a list so that priority 5 comes before 2; equal priorities compare as 0, and a null on
 * either side throws.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Higher priority first.</summary>
public sealed class AssetBundlePriorityComparer : IComparer<AssetBundleInfo>
{
    public int Compare(AssetBundleInfo? x, AssetBundleInfo? y)
    {
        if (x is null || y is null)
        {
            throw new ArgumentException("Cannot compare null values.");
        }
        return x.Priority == y.Priority ? 0 : x.Priority > y.Priority ? -1 : 1;
    }
}
