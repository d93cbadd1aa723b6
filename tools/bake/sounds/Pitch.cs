using System.Text.RegularExpressions;

namespace Kivolanda.Bake.Sounds;

/// <summary>A pitch, given in hertz or as a note: "C5", "F#4", "Bb3". Without an octave it is the fifth.</summary>
public readonly partial record struct Pitch(float Hertz)
{
    static readonly int[] PentatonicSteps = [0, 2, 4, 7, 9];

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note)
    {
        var match = Note().Match(note);
        if (!match.Success)
        {
            throw new InvalidDataException($"\"{note}\" is not a note");
        }

        var step = "C D EF G A B".IndexOf(note[0]) + match.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = match.Groups[2].Length > 0 ? int.Parse(match.Groups[2].Value) : 5;
        return new Pitch(440).Up(step - 9 + (octave - 4) * 12);
    }

    public Pitch Up(float semitones) => new(Hertz * MathF.Pow(2, semitones / 12));

    /// <summary>A step of the five-note major scale on this pitch, in which any notes sound well together.</summary>
    public Pitch Pentatonic(int step) => Up(step / 5 * 12 + PentatonicSteps[step % 5]);

    [GeneratedRegex(@"^[A-G]([#b]?)(\d?)$")]
    private static partial Regex Note();
}
