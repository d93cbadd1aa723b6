/*
 * Runs a stage frame by frame and saves the sound mixed for each frame, either alone as a WAV file
 * or beside numbered screenshots. Both public methods put a SoundOutput into the shared
 * Audio.Output and follow each RunFrame with one Mix, so a block holds the sound of one frame. A
 * finally clears the shared output even when a frame throws.
 */
namespace Kivolanda.Playtest;

/// <summary>Writes what the game sounds like as a 16-bit stereo WAV file.</summary>
static class Recorder
{
    const short Channels = 2;
    const short BytesPerFrame = Channels * sizeof(short);

    public static void Record(Stage stage, string file, double seconds)
    {
        // At 48,000 Hz, say, 48,000 / 30 * 2 gives 3,200 floats.
        var block = new float[Audio.SampleRate / Stage.FramesPerSecond * Channels];
        var blocks = Stage.FramesIn(seconds);
        using var wav = new BinaryWriter(File.Create(file));
        // The header states the data size before any sound exists, so the loop must write exactly
        // blocks * block.Length shorts.
        WriteHeader(wav, blocks * block.Length * sizeof(short));
        var output = Audio.Output = new SoundOutput(realTime: false);
        try
        {
            for (var i = 0; i < blocks; i++)
            {
                stage.RunFrame();
                output.Mix(block);
                // Without the clamp, a mix louder than 1 would not fit a short; 1 becomes 32,767.
                Array.ForEach(block, sample => wav.Write((short)(Maths.Clamp(sample, -1, 1) * short.MaxValue)));
            }
        }
        finally
        {
            Audio.Output = null;
        }
    }

    /// <summary>
    /// Adds every frame to the folder as the next numbered PNG, without the app's navigation, and what they sound like to
    /// "sound.pcm" there: 16-bit stereo at the mixer's rate. A film is shot in takes, with steps between them.
    /// </summary>
    public static void Film(Stage stage, string folder, double seconds)
    {
        Directory.CreateDirectory(folder);
        // Numbering goes on from the files already there: after three, the next is frame-00004.
        var taken = Directory.GetFiles(folder, "frame-*.png").Length;
        var block = new float[Audio.SampleRate / Stage.FramesPerSecond * Channels];
        using var pcm = new BinaryWriter(new FileStream(Path.Combine(folder, "sound.pcm"), FileMode.Append));
        var output = Audio.Output = new SoundOutput(realTime: false);
        try
        {
            for (var i = 0; i < Stage.FramesIn(seconds); i++)
            {
                stage.RunFrame();
                output.Mix(block);
                Array.ForEach(block, sample => pcm.Write((short)(Maths.Clamp(sample, -1, 1) * short.MaxValue)));
                var hidden = Scenes.FindAll<Canvas>().FindAll(canvas => canvas.Enabled && canvas.Owner.Name == "NavigationCanvas");
                // Only canvases found enabled are hidden, so showing them again leaves disabled
                // ones alone.
                hidden.ForEach(canvas => canvas.Enabled = false);
                var picture = Drawing.Screenshot();
                hidden.ForEach(canvas => canvas.Enabled = true);
                File.WriteAllBytes(Path.Combine(folder, $"frame-{++taken:00000}.png"), picture.EncodePng());
            }
        }
        finally
        {
            Audio.Output = null;
        }
    }

    static void WriteHeader(BinaryWriter wav, int dataBytes)
    {
        wav.Write("RIFF"u8);
        // The header has 44 bytes, and this field leaves out the first 8, hence 36.
        wav.Write(dataBytes + 36);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1);
        wav.Write(Channels);
        wav.Write(Audio.SampleRate);
        wav.Write(Audio.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(dataBytes);
    }
}
