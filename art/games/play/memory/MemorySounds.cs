/*
 * Mixes the sounds of the memory game: short effects for handling the cards, longer chimes for
 * success, animal calls closed as voices, and a tune. Quieter acts on the finished effect, so it
 * lowers the whole without changing the balance between its layers.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.Memory;

/// <summary>The cards' flicks and chimes, the animals of the farm deck, the celebration and the room's tune.</summary>
public static class MemorySounds
{
    // A card slides off the pile and lands.
    public static Recipe Deal => (Rustle(0.12f) * 0.7f + Knock(420).At(0.09f) * 0.5f).AsEffect(seconds: 0.25f).Quieter(4);

    public static Recipe Turn => (Click(1300) * 0.6f + Notes(Kalimba, "E5")).AsEffect().Quieter(3);

    public static Recipe Match => Notes(Bell, "C6 E6 G6", 0.09f) + Sparkle(0.6f).At(0.15f) * 0.5f;

    /// <summary>
    /// Two falling notes carry the miss; the boing is held to a quarter of its strength beneath
    /// them.
    /// </summary>
    public static Recipe Miss => (Notes(Marimba, "E5 C5", 0.14f) + Boing(180, 0.4f).At(0.05f) * 0.25f).AsEffect().Quieter(3);

    public static Recipe PopBack => (Pop(700) * 0.6f + Notes(MusicBox, "G6")).AsEffect().Quieter(4);

    /// <summary>
    /// Fanfare, cheer and bells enter at 0, 0.45 and 1, so the celebration builds up.
    /// </summary>
    public static Recipe Hooray => Fanfare() + Cheer().At(0.45f) * 0.6f + Notes(Bell, "C6 E6 G6 C7+E7 - -").At(1) * 0.5f;

    public static Recipe Cat => Meow().AsVoice();

    public static Recipe Dog => Woof().AsVoice();

    public static Recipe Cow => Moo().AsVoice();

    public static Recipe Pig => Oink().AsVoice();

    public static Recipe Duck => Quack().AsVoice();

    public static Recipe Sheep => Baa().AsVoice();

    /// <summary>
    /// The seventh bar shares two chords, Dm and G, which keeps the chords at eight bars like the
    /// melody.
    /// </summary>
    public static Recipe Music => new Tune(96)
    {
        Melody = "E G A G | E - C - | D E F A | G - - . | E G A C6 | B - G - | F E D E | C - - .",
        Chords = "C | Am | Dm | G | C | Em | Dm G | C",
        Lead = MusicBox,
        SecondLead = Flute,
    };
}
