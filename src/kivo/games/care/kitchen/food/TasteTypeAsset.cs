namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>How a food tastes to the dragon, which chooses the face it makes.</summary>
public enum TasteTypeAsset
{
    Normal = 0,
    Tasty = 1,
    Hot = 2,
    Disgusting = 3,
    Strange = 4,
    Cold = 5,
}
