/*
 * Builds three decks of six pairs from the game's own pictures and sounds. BuiltIn calls Deck,
 * whose pairs come from Sounding or Named, and both end in Pair. These two differ only in the
 * field that gets the clip: cardSound for an animal's noise, cardSpeaker for a spoken name.
 */
using Own = Orvel.Kivo.Art.Games.Play.Memory;
using Pictures = Orvel.Kivo.Art.Games.Play.Memory.Cards;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The three decks that come with the game: farm animals that make their sounds, fruit and toys that are named.</summary>
static class Decks
{
    /// <summary>
    /// Makes new assets on each read, so two reads never give the same deck objects.
    /// </summary>
    public static MemoryDeckCollection BuiltIn => new()
    {
        decks =
        [
            Deck("farm", Pictures.FarmBack,
                Sounding(Pictures.Cat, Own.Cat), Sounding(Pictures.Dog, Own.Dog), Sounding(Pictures.Cow, Own.Cow),
                Sounding(Pictures.Pig, Own.Pig), Sounding(Pictures.Duck, Own.Duck), Sounding(Pictures.Sheep, Own.Sheep)),
            Deck("fruit", Pictures.OrchardBack,
                Named(Pictures.Apple, Own.Lines.Apple), Named(Pictures.Banana, Own.Lines.Banana), Named(Pictures.Pear, Own.Lines.Pear),
                Named(Pictures.Strawberry, Own.Lines.Strawberry), Named(Pictures.Cherries, Own.Lines.Cherries), Named(Pictures.Orange, Own.Lines.Orange)),
            Deck("toys", Pictures.ToyboxBack,
                Named(Pictures.Car, Own.Lines.Car), Named(Pictures.Ball, Own.Lines.Ball), Named(Pictures.Boat, Own.Lines.Boat),
                Named(Pictures.Teddy, Own.Lines.Teddy), Named(Pictures.Drum, Own.Lines.Drum), Named(Pictures.Rocket, Own.Lines.Rocket)),
        ],
    };

    /// <summary>
    /// Needs at least two pairs, because the button shows the pictures of the first two: the cat
    /// and the dog for the farm. The id is also the statistics id, so renaming a deck changes the
    /// key it is counted under.
    /// </summary>
    static MemoryDeckAsset Deck(string id, Sprite back, params MemoryCardPairAsset[] pairs) => new()
    {
        name = id,
        statisticsId = id,
        cardBacksideImage = back,
        cardPairs = [.. pairs],
        themeSelectorItem = new(() => MemoryDeckPictures.Selector(pairs[0].GetCard1().frontsideImage!, pairs[1].GetCard1().frontsideImage!)),
    };

    static MemoryCardPairAsset Sounding(Sprite picture, AudioClip sound) => Pair(picture, new() { cardSound = sound });

    static MemoryCardPairAsset Named(Sprite picture, AudioClip name) => Pair(picture, new() { cardSpeaker = name });

    /// <summary>
    /// Sets only card1, and fills in the picture and face on the card that the caller has already
    /// given its sound.
    /// </summary>
    static MemoryCardPairAsset Pair(Sprite picture, MemoryCardAsset card)
    {
        card.frontsideImage = picture;
        card.frontsideImageBg = Pictures.Face;
        // Keeps what follows the last slash: "cards/cat" gives "cat", and a name without a slash
        // stays whole.
        return new MemoryCardPairAsset { name = picture.Name.Split('/')[^1], card1 = card };
    }
}
