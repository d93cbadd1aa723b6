namespace Kivolanda.Bake.Sounds;

/// <summary>Reads written music: "|" parts the bars, whose words share the bar evenly; "-" holds the note before, "." rests.</summary>
internal static class Notation
{
    public readonly record struct Note(string Word, float Start, float Seconds);

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>With <paramref name="wordSeconds"/> every word takes that long, whatever its bar.</summary>
    public static List<Note> Read(string text, float barSeconds, float? wordSeconds = null)
    {
        var notes = new List<Note>();
        float time = 0;
        foreach (var bar in Bars(text))
        {
            var words = bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var step = wordSeconds ?? barSeconds / words.Length;
            foreach (var word in words)
            {
                if (word != "-")
                {
                    notes.Add(new Note(word, time, step));
                }
                else if (notes.Count > 0)
                {
                    notes[^1] = notes[^1] with { Seconds = notes[^1].Seconds + step };
                }

                time += step;
            }
        }
        notes.RemoveAll(note => note.Word == ".");
        return notes;
    }

    /// <summary>Plays notes with the slight unevenness of a hand. By default a word is note names joined by "+".</summary>
    public static Sound Play(Instrument instrument, List<Note> notes, Func<Note, IEnumerable<Pitch>>? pitchesOf = null)
    {
        pitchesOf ??= note => note.Word.Split('+').Select(name => (Pitch)name);
        var played = new Dictionary<(Pitch, float), Sound>();
        var random = new Random(notes.Count);
        var parts = new List<(float, Sound)>();
        foreach (var note in notes)
        {
            var pitches = pitchesOf(note).ToList();
            var strength = random.Between(0.82f, 1) / MathF.Sqrt(pitches.Count);
            foreach (var (index, pitch) in pitches.Index())
            {
                if (!played.TryGetValue((pitch, note.Seconds), out var sound))
                {
                    played[(pitch, note.Seconds)] = sound = instrument(pitch, note.Seconds * 0.92f);
                }

                parts.Add((note.Start + index * 0.011f + random.Between(0, 0.005f), sound * strength));
            }
        }
        return Sound.Arrange(parts);
    }
}
