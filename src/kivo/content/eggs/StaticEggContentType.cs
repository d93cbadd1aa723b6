namespace Orvel.Kivo.DynamicContent;

/// <summary>What a built-in egg holds.</summary>
public enum StaticEggContentType
{
    Unspecified,
    DrawItem,
}
