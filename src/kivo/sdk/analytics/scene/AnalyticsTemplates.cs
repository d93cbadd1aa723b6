namespace Orvel.Quenta;

/// <summary>The analytics client as this app sets it up.</summary>
public static class AnalyticsTemplates
{
    /// <summary>Goes at the top level of the first scene, before anything that tracks.</summary>
    public static Template Client { get; } = new(() => Group("DataClient").With(new DataClient
    {
        config = new DataClientConfig
        {
            productName = "kivolanda",
            productFamily = "kivo",
            UseEnvironment = SdkBuildConfig.EnvironmentEndpointType.production,
            useBufferType = DataClientConfig.bufferType.fileBinary,
        },
    }));
}
