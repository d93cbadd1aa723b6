/*
 * Connects an egg to the place that takes its type of content. The static finder picks the target
 * by content type among the tagged objects, and the target passes preparation and delivery on to
 * its NewEggContentHandler.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common;

/// <summary>Receives one type of egg content. Its object carries <see cref="TagNames.EGG_CONTENT_PLAYGROUND_TARGET"/>.</summary>
public sealed class EggContentPlaygroundTarget : Component, IEggContentTargetHandler
{
    public enum TargetType
    {
        NetworkAgnostic,
        NetworkDependent,
    }

    public TargetType targetType;
    public EggContentTypeAsset eggContentType;
    public required NewEggContentHandler newEggContentHandler;
    public required EggContentTargets eggContentTargets;

    /// <summary>
    /// Asked anew at each call, so a NetworkDependent target stays silent whenever there is no
    /// connection at that moment.
    /// </summary>
    bool CanAnnounce => targetType == TargetType.NetworkAgnostic || NetworkManager.IsConnected();

    public static IEggContentTargetHandler? FindEggContentPlaygroundTargetComponent(DynamicEggAsset egg)
    {
        // Each tagged object must carry a handler. If several take the same type, the last one
        // found wins; if none does, the result is null.
        var target = Scenes.FindAllTagged(TagNames.EGG_CONTENT_PLAYGROUND_TARGET)
            .Select(place => place.Require<IEggContentTargetHandler>())
            .LastOrDefault(handler => handler.GetEggContentType() == egg.contentType);
        if (target is null)
        {
            Log.Error($"Cannot get egg target data for egg with id {egg.sequenceNumber}");
        }
        return target;
    }

    public EggContentTypeAsset GetEggContentType() => eggContentType;

    /// <summary>
    /// The id is not looked at: each egg gets the same targets.
    /// </summary>
    public EggContentTargets? GetEggContentTargets(long eggId) => eggContentTargets;

    public void PrepareForEggContent(long eggId)
    {
        if (CanAnnounce)
        {
            newEggContentHandler.PrepareForContent();
        }
    }

    public void EggContentDelivered(long eggId)
    {
        if (CanAnnounce)
        {
            newEggContentHandler.ContentAvailable();
        }
    }
}
