/*
 * Speaks a line by running espeak-ng and ffmpeg as child processes, with the sound filtered and
 * levelled in between. Say builds both command lines; Run passes bytes through a program's
 * standard streams and reports failure as InvalidDataException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Kivolanda.Bake.Sounds;

namespace Kivolanda.Bake.Speech;

/// <summary>
/// A Swedish voice. Raising it by semitones afterwards also shrinks its throat, which makes it young instead of strained.
/// </summary>
internal sealed record Speaker(string Variant, int WordsPerMinute, int Pitch, float Semitones)
{
    /// <summary>
    /// LineTable hashes the record's printed values along with the text, so changing a number here
    /// makes that speaker's generated lines be spoken again.
    /// </summary>
    public static readonly Dictionary<string, Speaker> All = new()
    {
        ["narrator"] = new("f2", 132, 48, 0),
        ["dragon"] = new("m3", 118, 88, 4.5f),
        ["child"] = new("f2", 120, 62, 3),
        ["woman"] = new("f4", 140, 52, 0),
        ["man"] = new("m3", 138, 42, 0),
        ["tiny"] = new("f2", 105, 72, 7),
        ["giant"] = new("m3", 150, 35, -3),
    };

    /// <summary>The line as an Ogg file that carries the given comment.</summary>
    public byte[] Say(string text, string comment)
    {
        string[] voice = ["-v", $"sv+{Variant}", "-s", $"{WordsPerMinute}", "-p", $"{Pitch}", "-a", "70", "-b", "1", "--stdin", "--stdout"];
        var raw = Wav.Read(Run("espeak-ng", voice, Encoding.UTF8.GetBytes(text))).Pitched(Semitones).HighPass(90);
        // Adding the lows back at 0.35 lifts them by about 2.6 dB against the rest.
        var softened = raw.LowPass(5200) + raw.LowPass(500) * 0.35f;
        // The comment must stay readable in the file, since LineTable searches the bytes for it.
        // The bitexact flags keep encoder details that vary out of the output.
        string[] encode =
        [
            "-v", "error", "-f", "wav", "-i", "-", "-ar", "24000", "-c:a", "libvorbis", "-q:a", "1",
            "-metadata", comment, "-fflags", "+bitexact", "-flags:a", "+bitexact", "-f", "ogg", "-",
        ];
        return Run("ffmpeg", encode, softened.AsVoice(room: 0.08f).ToWav());
    }

    static byte[] Run(string program, string[] arguments, byte[] input)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            var output = new MemoryStream();
            // Both outputs are read before the input is written; otherwise a full pipe could leave
            // the two processes waiting for each other.
            var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
            var errors = process.StandardError.ReadToEndAsync();
            // Disposing the stream closes the pipe, which tells the program that its input has
            // ended.
            using (var stream = process.StandardInput.BaseStream)
            {
                stream.Write(input);
            }

            Task.WaitAll(reading, errors);
            process.WaitForExit();
            return process.ExitCode == 0 ? output.ToArray() : throw new InvalidDataException($"{program} failed: {errors.Result}");
        }
        catch (Exception exception) when (exception is Win32Exception or IOException)
        {
            throw new InvalidDataException($"a new or changed line needs {program}: {exception.Message}");
        }
    }
}
