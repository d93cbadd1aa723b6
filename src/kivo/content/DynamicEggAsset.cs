/*
 * Carries one egg's data; sequenceNumber is fixed at initialization, -1 unless given.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>A downloadable egg.</summary>
public class DynamicEggAsset
{
    public string name = "";
    public EggThemeAsset? theme;
    public EggContentTypeAsset contentType;

    public long sequenceNumber { get; init; } = -1;
}
