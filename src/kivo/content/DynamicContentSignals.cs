namespace Orvel.Kivo.DynamicContent;

/// <summary>How the loading of a bundle ended; each carries its name and version.</summary>
public static class DynamicContentSignals
{
    public static readonly Signal<string, int> ASSETBUNDLE_CONTENT_LOADED = new();
    public static readonly Signal<string, int> ASSETBUNDLE_CONTENT_LOAD_FAILED = new();
    public static readonly Signal<string, int> ASSETBUNDLE_CONTENT_LOAD_CANCELLED = new();
}
