/*
 * Reports an invalid asset by logging its name as a warning.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Reports on downloadable content.</summary>
public static class DynamicContentStatistics
{
    public static void SendAssetInvalid(string asset) => Log.Warning($"Invalid asset: {asset}");
}
