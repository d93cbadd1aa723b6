using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common;

/// <summary>The place in the garden that one type of egg content flies to. An egg's id is its sequence number.</summary>
public interface IEggContentTargetHandler
{
    EggContentTypeAsset GetEggContentType();

    /// <summary>None when the egg's content has no place here; the camera then stays where it is.</summary>
    EggContentTargets? GetEggContentTargets(long eggId);

    void PrepareForEggContent(long eggId);

    void EggContentDelivered(long eggId);
}
