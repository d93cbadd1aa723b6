using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common;

/// <summary>Content that can check its own set-up, and logs a warning for what is missing.</summary>
public interface IAsset
{
    bool ValidateAssetIntegrity();
}

/// <summary>The root of a content bundle.</summary>
public interface IRootAsset
{
    /// <summary>Whether the bundle holds what the egg unlocks.</summary>
    bool ValidateContainsEggContent(DynamicEggAsset egg);
}
