namespace Kivolanda.Bake.Sounds;

/// <summary>A looping piece of music: a melody and its chords, from which patterns make the bass, the backing and the beat.</summary>
public sealed class Tune(float beatsPerMinute, int beatsPerBar = 4) : Recipe
{
    /// <summary>"C5 E5 G5 - | A5 . G5 E5 C5 - - -". Its bars set the length; the other lines repeat to fill it.</summary>
    public required string Melody { get; init; }

    /// <summary>"C | Am | F G7": a root, and m, 7, m7, maj7, 6, sus or dim.</summary>
    public required string Chords { get; init; }

    /// <summary>A pattern over the chords: 1, 3, 5 and 8 are its notes, x is all of it; plain note names work too.</summary>
    public string BassLine { get; init; } = beatsPerBar == 3 ? "1 - . | 5 - ." : "1 . 5 .";

    public string Backing { get; init; } = beatsPerBar == 3 ? ". x x" : ". x . x";

    /// <summary>k kick, s snare, h hat, r shaker, w woodblock, c clap, t tom; "kh" strikes both.</summary>
    public string Beat { get; init; } = beatsPerBar == 3 ? "k r r" : "k r w r k r w r";

    public Instrument Lead { get; init; } = Synth.Marimba;
    public Instrument BackedBy { get; init; } = Synth.Pluck;
    public Instrument BassBy { get; init; } = Synth.Bass;

    /// <summary>Plays the melody a second time round on another instrument, which doubles the loop.</summary>
    public Instrument? SecondLead { get; init; }

    /// <summary>How late the off-beats fall: 0 is straight, 1 a full triplet lilt.</summary>
    public float Swing { get; init; }

    float BarSeconds => beatsPerBar * 60 / beatsPerMinute;
    int MelodyBars => Notation.Bars(Melody).Length;
    int BarCount => MelodyBars * (SecondLead == null ? 1 : 2);

    /// <summary>Played through once and left to ring out, for a jingle.</summary>
    public Sound Once()
    {
        var chords = Line(Chords, BarCount);
        var melody = Line(Melody, MelodyBars);
        var lead = Notation.Play(Lead, melody);
        if (SecondLead != null)
        {
            lead += Notation.Play(SecondLead, melody).At(MelodyBars * BarSeconds);
        }

        var backing = Notation.Play(BackedBy, Line(Backing, BarCount), note => Voicing(note, chords, lowest: "F3"));
        var bass = Notation.Play(BassBy, Line(BassLine, BarCount), note => Voicing(note, chords, lowest: "E2"));
        var strokes = Line(Beat, BarCount).SelectMany(note => note.Word.Select(letter => (note.Start, letter))).ToList();
        var drums = strokes.Select(stroke => stroke.letter).Distinct().ToDictionary(letter => letter, Drum);
        var beat = Sound.Arrange(strokes.Select(stroke => (stroke.Start, drums[stroke.letter])));
        return (lead + backing * 0.5f + beat * 0.35f).Reverb(0.22f, 1.4f) + bass * 0.55f;
    }

    public Track AsMusic() => Once().AsLoopOf(BarCount * BarSeconds).At(Level.Music);

    /// <summary>Played through once at the level of music, with a short fade at the end: a whole song to dance to.</summary>
    public Track AsSong(float fadeOut = 1.5f) => new(Once().Fade(0.005f, fadeOut).HighPass(30).Samples, Level.Music, loops: false);

    public override void Bake(BakeOutput output) => AsMusic().Bake(output);

    List<Notation.Note> Line(string text, int barCount)
    {
        var bars = Notation.Bars(text);
        if (bars.Length == 0)
        {
            return [];
        }

        var filled = string.Join('|', Enumerable.Range(0, barCount).Select(i => bars[i % bars.Length]));
        return [.. Notation.Read(filled, BarSeconds).Select(note => note with { Start = Swung(note.Start) })];
    }

    float Swung(float time)
    {
        var beat = 60 / beatsPerMinute;
        return time + Swing * beat / 6 * (1 - MathF.Abs(2 * (time / beat % 1) - 1));
    }

    static IEnumerable<Pitch> Voicing(Notation.Note note, List<Notation.Note> chords, Pitch lowest)
    {
        if (char.IsUpper(note.Word[0]))
        {
            return note.Word.Split('+').Select(name => (Pitch)name);
        }

        if (chords.LastOrDefault(chord => chord.Start <= note.Start + 0.01f).Word is not { } name)
        {
            return [];
        }

        var rootLength = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        Pitch root = name[..rootLength] + "1";
        while (root.Hertz < lowest.Hertz * 0.99f)
        {
            root = root.Up(12);
        }

        int[] steps = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new InvalidDataException($"\"{name}\" is not a chord"),
        };
        return note.Word switch
        {
            "x" => steps.Select(step => root.Up(step)),
            "1" or "3" or "5" => [root.Up(steps[int.Parse(note.Word) / 2])],
            "8" => [root.Up(12)],
            _ => throw new InvalidDataException($"\"{note.Word}\" is not 1, 3, 5, 8, x or a note"),
        };
    }

    static Sound Drum(char letter) => letter switch
    {
        'k' => Synth.Kick() * 1.3f,
        's' => Synth.Snare() * 0.6f,
        'h' => Synth.Hat(),
        'r' => Synth.Shaker(),
        'w' => Synth.Woodblock(),
        'c' => Synth.Clap(),
        't' => Synth.Tom(),
        _ => throw new InvalidDataException($"'{letter}' is not a drum"),
    };
}
