/*
 * Groups garments into an outfit and decides whether a worn set completes it. A match needs a
 * valid outfit, all the required garments and at least requiredOptionalGarmentsCount of the
 * optional ones; further garments worn at the same time do not prevent it. Null lists and null
 * entries count as absent when matching.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Characters.Asset;

/// <summary>Garments that belong together, and what wearing them together brings.</summary>
public sealed class GarmentOutfitAsset : IAsset
{
    public string name = "";
    public string? displayName;
    public string? statisticsId;
    public List<GarmentAsset?>? requiredGarments = [];
    public List<GarmentAsset?>? optionalGarments = [];

    /// <summary>They come with the outfit, but play no part in matching it.</summary>
    public List<GarmentAsset?>? otherGarments = [];
    public int requiredOptionalGarmentsCount;
    public AudioClip? speakerClip;
    public Texture? customDragonSkin;

    /// <summary>The egg that unlocks it, if any.</summary>
    public DynamicEggAsset? egg;

    /// <summary>
    /// An empty list passes here; only a null one fails.
    /// </summary>
    public bool ValidateAssetIntegrity() =>
        Check(!string.IsNullOrEmpty(statisticsId), nameof(statisticsId))
        & Check(requiredGarments is not null, nameof(requiredGarments))
        & Check(optionalGarments is not null, nameof(optionalGarments));

    public bool IsValid() =>
        !string.IsNullOrEmpty(statisticsId) && requiredOptionalGarmentsCount <= Present(optionalGarments).Count() && GetAllGarments().Count > 0;

    /// <summary>
    /// The Any tests keep an outfit made of otherGarments alone from matching, since All over an
    /// empty list is true and a required count of 0 is met by wearing none.
    /// </summary>
    public bool IsMatchingOutfit(IReadOnlySet<GarmentAsset> garments) =>
        IsValid() && (Present(requiredGarments).Any() || Present(optionalGarments).Any())
        && MatchesRequiredGarments(garments) && MatchesOptionalGarments(garments);

    public bool MatchesRequiredGarments(IReadOnlySet<GarmentAsset> garments) => Present(requiredGarments).All(garments.Contains);

    /// <summary>
    /// With a count of 2, wearing two of three optional garments is enough. Worn garments are
    /// counted, so one listed twice counts once.
    /// </summary>
    public bool MatchesOptionalGarments(IReadOnlySet<GarmentAsset> garments) =>
        garments.Count(Present(optionalGarments).Contains) >= requiredOptionalGarmentsCount;

    /// <summary>
    /// Without a display name, PirateOutfitAsset becomes Pirate.
    /// </summary>
    public string GetDisplayName() => string.IsNullOrEmpty(displayName) ? name.Replace("OutfitAsset", "") : displayName;

    public List<GarmentAsset> GetAllGarments() => [.. Present(requiredGarments), .. Present(optionalGarments), .. Present(otherGarments)];

    public override string ToString() => name;

    static IEnumerable<GarmentAsset> Present(List<GarmentAsset?>? garments) => garments?.OfType<GarmentAsset>() ?? [];

    bool Check(bool present, string what) => AssetCheck.That(present, $"[GarmentOutfitAsset] {what} is missing. Asset: {name}");
}
