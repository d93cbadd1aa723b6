namespace Orvel.Kivo.DynamicContent;

/// <summary>What a downloaded egg holds.</summary>
public enum EggContentTypeAsset
{
    Unspecified = 0,
    Garment = 1,
    Video = 3,
    MailboxPackage = 6,
    Decoration = 7,
    Food = 10,
    Memory = 11,
}
