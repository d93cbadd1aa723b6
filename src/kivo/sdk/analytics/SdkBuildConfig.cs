/*
 * Holds the client's name and versions, and finds the collector's address for an environment. The
 * endpoints are built once from the platform's hosts, and GetDataEndpoint uses the enum's value as
 * the index into them.
 */
namespace Orvel.Quenta;

/// <summary>What the analytics client says of itself, and where its collectors are.</summary>
public sealed class SdkBuildConfig
{
    /// <summary>In the order of <see cref="EnvironmentEndpointType"/>.</summary>
    public string?[] endpoints =
        Array.ConvertAll(["dataValidationCollector", "developmentCollector", "stagingCollector", "collector"], EndpointOf);

    public string sdkName = "quenta-brenko-sdk";
    public string sdkVersion = "1.0.0";
    public string modelVersion = "0.2.2-r7";

    public enum EnvironmentEndpointType
    {
        /// <summary>
        /// Lies outside the array on purpose; the values after it count from 0 to 3 and must keep
        /// the order of endpoints.
        /// </summary>
        notSet = -1,
        dataValidation,
        development,
        stage,
        production,
    }

    public string? GetDataEndpoint(EnvironmentEndpointType environment)
    {
        if (environment == EnvironmentEndpointType.notSet)
        {
            Log.Error("[SdkBuildConfig] GetDataEndpoint called but type was not set, returning null");
            return null;
        }
        var index = (int)environment;
        if (index < 0 || index >= endpoints.Length)
        {
            Log.Error("[SdkBuildConfig] GetDataEndpoint called but type index was out of bounds in the endpoints array, returning null. "
                + $"Index: {index}");
            return null;
        }
        return endpoints[index];
    }

    /// <summary>
    /// An unknown host gives null, which HttpSender treats as a failed post.
    /// </summary>
    static string? EndpointOf(string host) => Platform.Hosts.TryGetValue(host, out var address) ? $"{address}/events" : null;
}
