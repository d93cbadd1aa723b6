using System.Text.Json;
using Orvel.Kivo.Modules.Memory;
using Orvel.Kivo.Modules.Memory.DynamicAssets;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A memory deck of a bundle and the egg that brings it: <c>{"kind": "memoryDeck", "name": "GardenDeck", "statisticsId": "garden",
/// "egg": "GardenEgg", "back": PICTURE, "face": PICTURE, "selector": [PICTURE], "pairs": [PAIR]}</c>, where a pair is
/// <c>{"picture": PICTURE, "sound": SOUND, "speaker": SOUND, "match": SOUND}</c> with a sound or a spoken name, and an optional line for the pair found.
/// </summary>
public static class MemoryRecords
{
    public const string Kind = "memoryDeck";

    public static MemoryConfigAsset? DeckList(ContentBundle bundle)
    {
        List<MemoryDeckAsset> decks = [.. bundle.OfKind(Kind).Select(record => Deck(bundle, record))];
        return decks.Count == 0 ? null : new MemoryConfigAsset { name = "memory", memoryDecks = decks };
    }

    static MemoryDeckAsset Deck(ContentBundle bundle, JsonElement record)
    {
        var face = bundle.Sprite(record.Text("face"));
        Sprite[] selector = [.. record.Texts("selector").Select(bundle.Sprite).OfType<Sprite>()];
        return new MemoryDeckAsset
        {
            name = record.Text("name") ?? "",
            statisticsId = record.Text("statisticsId") ?? "",
            egg = record.Text("egg") is { } egg ? EggRecords.Egg(bundle, egg) : null,
            cardBacksideImage = bundle.Sprite(record.Text("back")),
            cardPairs = [.. record.Objects("pairs").Select(item => Pair(bundle, item, face))],
            themeSelectorItem = selector.Length == 0 ? null : new(() => MemoryDeckPictures.Selector(selector)),
        };
    }

    static MemoryCardPairAsset Pair(ContentBundle bundle, JsonElement record, Sprite? face) => new()
    {
        name = record.Text("picture") ?? "",
        card1 = new MemoryCardAsset
        {
            frontsideImage = bundle.Sprite(record.Text("picture")),
            frontsideImageBg = face,
            cardSound = bundle.Sound(record.Text("sound")),
            cardSpeaker = bundle.Sound(record.Text("speaker")),
        },
        matchSpeaker = bundle.Sound(record.Text("match")),
    };
}
