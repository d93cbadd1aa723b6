/*
 * Turns the paint game's art and sound folders into configs: one painting per letter and six
 * brushes. Letters() joins three lists by position, the ids, the sorted shapes and the spoken
 * names, so entry i must mean the same letter in all three. Brushes() does the same with colours,
 * faces, chosen faces and sounds. Both build new objects on each call and keep nothing between
 * calls.
 */
using Orvel.Kivo.Common.Paint;
using Own = Orvel.Kivo.Art.Games.Creative.Paint;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The Swedish alphabet to paint, each letter with its name and its video, and the six brushes.</summary>
public static class PaintLetterContent
{
    /// <summary>The letters' ids, in the alphabet's order; a letter's video has the id "letter-" and its id.</summary>
    public static readonly string[] LetterIds =
        ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l", "m", "n", "o", "p", "q", "r", "s", "t", "u", "v", "w", "x", "y", "z", "aa", "ae", "oe"];

    /// <summary>A finger paints a band about as wide as itself.</summary>
    const int BrushRadius = 38;

    /// <summary>
    /// Same order and length as LetterIds, 29 clips. A letter added to one list alone shifts the
    /// names after it or runs past the end.
    /// </summary>
    static AudioClip[] Names =>
    [
        Own.Lines.LetterA, Own.Lines.LetterB, Own.Lines.LetterC, Own.Lines.LetterD, Own.Lines.LetterE, Own.Lines.LetterF,
        Own.Lines.LetterG, Own.Lines.LetterH, Own.Lines.LetterI, Own.Lines.LetterJ, Own.Lines.LetterK, Own.Lines.LetterL,
        Own.Lines.LetterM, Own.Lines.LetterN, Own.Lines.LetterO, Own.Lines.LetterP, Own.Lines.LetterQ, Own.Lines.LetterR,
        Own.Lines.LetterS, Own.Lines.LetterT, Own.Lines.LetterU, Own.Lines.LetterV, Own.Lines.LetterW, Own.Lines.LetterX,
        Own.Lines.LetterY, Own.Lines.LetterZ, Own.Lines.LetterAa, Own.Lines.LetterAe, Own.Lines.LetterOe,
    ];

    public static PaintingConfigRepository Letters()
    {
        // Sorts by the number after the last dash, since by text "letter-10" would come before
        // "letter-2". A sprite name that doesn't end in a number makes int.Parse throw.
        var shapes = Assets.Sprites(Own.Letter.Folder).OrderBy(sprite => int.Parse(sprite.Name[(sprite.Name.LastIndexOf('-') + 1)..])).ToArray();
        // Read once, because the property builds a new array at each access.
        var names = Names;
        return new PaintingConfigRepository
        {
            paintings = [.. LetterIds.Select((id, i) => new PaintingConfig
            {
                name = "letter-" + id,
                motif = shapes[i],
                startSound = names[i],
                videoConfig = new LetterVideoConfig { clip = true, videoId = "letter-" + id, videoOrvelId = "letter-" + id },
            })],
        };
    }

    public static PaintBrushConfig[] Brushes()
    {
        // Five colours for six brushes: index 5 falls past the end and becomes the rainbow, white
        // with a texture. A sixth colour here would replace the rainbow unless the count of six,
        // the sounds, both sprite folders and the places on the tray grow too.
        Color32[] colors = [Color.Hex(0xF2594B), Color.Hex(0xFFCF4A), Color.Hex(0x4C8FDB), Color.Hex(0x6DB84F), Color.Hex(0xFF8FB1)];
        var faces = Assets.Sprites(Own.Brush.Folder);
        var chosen = Assets.Sprites(Own.ChosenBrush.Folder);
        AudioClip[] sounds = [Own.Pick.Pick0, Own.Pick.Pick1, Own.Pick.Pick2, Own.Pick.Pick3, Own.Pick.Pick4, Own.Pick.Pick5];
        return [.. Enumerable.Range(0, 6).Select(i => new PaintBrushConfig
        {
            name = i < colors.Length ? $"brush-{i}" : "brush-rainbow",
            color = i < colors.Length ? colors[i] : Color32.White,
            texture = i < colors.Length ? null : Own.Rainbow.Texture,
            thumbnail = faces[i],
            selectedThumbnail = chosen[i],
            radius = BrushRadius,
            selectionSound = sounds[i],
            paintSound = Own.Brushing,
        })];
    }
}
