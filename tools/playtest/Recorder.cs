namespace Kivolanda.Playtest;

/// <summary>Writes what the game sounds like as a 16-bit stereo WAV file.</summary>
static class Recorder
{
    const short Channels = 2;
    const short BytesPerFrame = Channels * sizeof(short);

    public static void Record(Stage stage, string file, double seconds)
    {
        var block = new float[Audio.SampleRate / Stage.FramesPerSecond * Channels];
        var blocks = Stage.FramesIn(seconds);
        using var wav = new BinaryWriter(File.Create(file));
        WriteHeader(wav, blocks * block.Length * sizeof(short));
        var output = Audio.Output = new SoundOutput(realTime: false);
        try
        {
            for (var i = 0; i < blocks; i++)
            {
                stage.RunFrame();
                output.Mix(block);
                Array.ForEach(block, sample => wav.Write((short)(Maths.Clamp(sample, -1, 1) * short.MaxValue)));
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
