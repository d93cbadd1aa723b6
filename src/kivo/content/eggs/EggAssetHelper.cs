/*
 * Answers whether an egg can be offered now, and whether it is also opened, with one overload for
 * downloaded eggs and one for static ones. Availability joins the egg's days with the feature
 * switch of the game it leads to, and the opened state comes from the manager of that kind of egg.
 * Nothing is cached, so an answer can change between calls.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Whether an egg is on offer today, for every kind of egg.</summary>
public static class EggAssetHelper
{
    /// <summary>Its days (a start after midnight counts from the next day), its game switched on, and for a video the network.</summary>
    public static bool IsEggAvailable(DynamicEggAsset egg) =>
        egg.availabilitySettings.Available()
        && IsFeatureEnabledForThisEgg(egg)
        && (egg.contentType != EggContentTypeAsset.Video || NetworkManager.IsConnected())
        && (egg.contentType != EggContentTypeAsset.Video || !egg.onlyAvailableInDaridi || NetworkManager.IsInDaridi());

    public static bool IsEggAvailable(StaticEgg egg) => egg.availabilitySettings.Available() && IsFeatureEnabledForThisEgg(egg);

    /// <summary>
    /// MailboxPackage, Decoration and Unspecified have no switch here and count as enabled.
    /// </summary>
    public static bool IsFeatureEnabledForThisEgg(DynamicEggAsset egg) => egg.contentType switch
    {
        EggContentTypeAsset.Garment => IsOn(SceneLinkType.DressDragon),
        EggContentTypeAsset.Video => IsOn(SceneLinkType.VideoPlayer),
        EggContentTypeAsset.Food => IsOn(SceneLinkType.Kitchen),
        EggContentTypeAsset.Memory => IsOn(SceneLinkType.Memory),
        _ => true,
    };

    public static bool IsFeatureEnabledForThisEgg(StaticEgg egg) => egg.contentType != StaticEggContentType.DrawItem || IsOn(SceneLinkType.Draw);

    public static bool IsEggAvailableAndOpened(DynamicEggAsset egg) =>
        IsEggAvailable(egg) && ApplicationManager.GetDynamicEggManager().IsOpenedEgg(egg);

    public static bool IsEggAvailableAndOpened(StaticEgg egg) =>
        IsEggAvailable(egg) && ApplicationManager.GetStaticEggManager().IsOpenedEgg(egg);

    /// <summary>
    /// A feature counts as on while there is no application manager or no settings. The instance is
    /// tested first, so the settings are asked for only when it exists.
    /// </summary>
    static bool IsOn(SceneLinkType link) =>
        ApplicationManager.Instance is null || ApplicationManager.GetFeatureOnOffSettings() is not { } settings || settings.IsFeatureOn(link);
}
