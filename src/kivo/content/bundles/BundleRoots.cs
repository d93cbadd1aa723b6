using Orvel.Kivo.Modules.Kitchen;
using Orvel.Kivo.Modules.Mailbox.Asset;
using Orvel.Kivo.Modules.Memory;
using Orvel.Kivo.Modules.Memory.DynamicAssets;

namespace Orvel.Kivo.DynamicContent;

/// <summary>For each kind of egg content, the root asset of a bundle that must hold what the egg unlocks.</summary>
public static class BundleRoots
{
    // None where the game that owns the content has no root asset yet; a bundle then counts as holding the content.
    static readonly Dictionary<EggContentTypeAsset, Type?> roots = new()
    {
        [EggContentTypeAsset.Garment] = typeof(GarmentConfigAsset),
        [EggContentTypeAsset.Video] = typeof(VideoEggConfigAsset),
        [EggContentTypeAsset.MailboxPackage] = typeof(MailboxConfigAsset),
        [EggContentTypeAsset.Decoration] = typeof(Orvel.Kivo.Modules.Decorations.DecorationsConfigAsset),
        [EggContentTypeAsset.Food] = typeof(FoodConfigAsset),
        [EggContentTypeAsset.Memory] = typeof(MemoryConfigAsset),
    };

    public static bool IsKnown(EggContentTypeAsset contentType) => roots.ContainsKey(contentType);

    public static Type? RootTypeOf(EggContentTypeAsset contentType) => roots.GetValueOrDefault(contentType);
}
