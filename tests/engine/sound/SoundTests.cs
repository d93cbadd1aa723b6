/*
 * Checks playback, mixing, spectrum and streams without a sound device. Some tests only run the
 * game's clock and watch the state of a source; others call Record, which runs frames and pulls
 * the mixed samples for the same stretch of time. Expected levels follow from Sine, whose peak is
 * 0.5 before any volume is applied.
 */
namespace Kivolanda.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// One frame at 30 a second, with two floats per sample for left and right.
    /// </summary>
    const int FloatsPerFrame = Audio.SampleRate / 30 * 2;

    static AudioClip Sine(float hertz, float seconds, int rate = 24000) =>
        AudioClip.FromSamples("sine",
            [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => 0.5f * MathF.Sin(MathF.Tau * hertz * i / rate))], rate);

    /// <summary>
    /// Creates the output on first use and keeps it, so that recordings made one after another join
    /// up. Running one frame before each mix keeps game and sound in step. Only the left channel is
    /// returned, so an index divided by the sample rate is a time.
    /// </summary>
    static float[] Record(float seconds)
    {
        Audio.Output ??= new SoundOutput(realTime: false);
        var stereo = new float[(int)MathF.Round(seconds * 30) * FloatsPerFrame];
        for (var at = 0; at < stereo.Length; at += FloatsPerFrame)
        {
            RunFrames();
            Audio.Output.Mix(stereo.AsSpan(at, FloatsPerFrame));
        }
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// The expected length is the delay plus the one-second clip divided by its pitch: 0.25 + 1 / 2
    /// = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 1, 1.5f)]
    [InlineData(0.25f, 2, 0.75f)]
    public void PlaysThroughItsDelayAndClipWithoutADevice(float delay, float pitch, float seconds)
    {
        var source = Spawn(new AudioSource { Clip = Sine(440, 1), Pitch = pitch });
        List<float> starts = [];
        void Note(AudioClip clip, AudioSource from) => starts.Add(Clock.Time);
        Audio.Started += Note;
        source.PlayDelayed(delay);
        // The limit of five seconds keeps a source that never ends from hanging the test.
        while (source.IsPlaying && Clock.Time < 5)
        {
            RunFrames();
        }
        // The event is static and would otherwise go on calling into this test.
        Audio.Started -= Note;

        Assert.Equal(seconds, Clock.Time, 0.04f);
        Assert.Equal(delay, Assert.Single(starts), 0.04f);
    }

    [Fact]
    public void OneShotKeepsItsPitchWhileTheClipFollowsTheSource()
    {
        var source = Spawn(new AudioSource { Clip = Sine(440, 1), Loop = true });
        var other = Spawn(new AudioSource { Loop = true });
        source.Time = 0.5f;
        source.Play();
        other.PlayOneShot(source.Clip);
        source.Pitch = other.Pitch = 2;

        RunSeconds(0.9f);
        // From 0.5, 0.9 seconds at double pitch adds 1.8; 2.3 wraps to 0.3 in the one-second loop.
        Assert.Equal(0.3f, source.Time, 0.01f);
        // Had the one-shot followed the new pitch, it would have ended after 0.5 seconds; had it
        // followed Loop, it would not end below.
        Assert.True(other.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(other.IsPlaying);

        source.Owner.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MixJoinsALoopAtItsPitchAndNeverClicks()
    {
        var source = Spawn(new AudioSource { Clip = Sine(200, 0.1f), Loop = true, Pitch = 1.5f, PlayOnEnable = true });
        // The clip is already under way when the first recording starts, so the mix has to join it
        // in the middle.
        RunSeconds(0.3f);
        var playing = Record(1);
        source.Volume = 0.2f;
        var quiet = Record(0.1f);
        source.Stop();
        var stopped = Record(0.1f);

        // 200 hertz at pitch 1.5 is 300 rising zero crossings a second; a fault at the loop's seam
        // would add or lose some.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 299, 301);
        Assert.Equal(0.5f, Peak(playing), 0.01f);
        // The first 1000 samples are skipped because a volume change is spread out to avoid a
        // click.
        Assert.Equal(0.1f, Peak(quiet[1000..]), 0.01f);
        Assert.Equal(0, Peak(stopped[1000..]));
        float[] all = [0, .. playing, .. quiet, .. stopped];
        // The largest step between neighbouring samples, including the one from silence at the
        // start and those where the recordings join.
        Assert.InRange(Peak(all.Zip(all.Skip(1), (a, b) => a - b)), 0, 0.025f);
    }

    [Fact]
    public void SnapshotsAndMasterVolumeScaleTheMixAndAPileUpDoesNotClip()
    {
        var mixer = new AudioMixer("Scene");
        var all = mixer.Group("All");
        var music = mixer.Group("Music", output: all);
        var normal = mixer.Snapshot("Normal", (music, 0.5f));
        var silent = mixer.Snapshot("Silent", (music, 0.5f), (all, 0));
        Looping("Music", Sine(200, 0.1f), output: music).Spawn();
        Assert.Equal(0.25f, Peak(Record(0.2f)), 0.01f);

        silent.TransitionTo(1);
        Record(0.5f);
        normal.TransitionTo(1);
        Record(0.5f);
        // "All" is halfway down, at 0.5, when the second transition starts, and halfway back to 1
        // it is 0.75. Music's own 0.5 times that is 0.375.
        Assert.Equal(0.375f, music.Volume, 0.01f);

        var source = Spawn(new AudioSource());
        for (var i = 0; i < 8; i++)
        {
            source.PlayOneShot(Sine(300, 1));
        }
        // Eight tones in step would add up to a peak of 4 without limiting.
        Assert.InRange(Peak(Record(0.2f)), 0.8f, 0.9f);
        Audio.MasterVolume = 0;
        Assert.Equal(0, Peak(Record(0.2f)[1000..]));
    }

    [Fact]
    public void SpectrumShowsWhatPlaysNowAndAllocatesNothing()
    {
        var source = Spawn(new AudioSource { Clip = Sine(750, 1), Pitch = 2 });
        var bins = new float[AudioSource.SpectrumBins];
        source.PlayDelayed(0.2f);
        source.GetSpectrum(bins);
        Assert.Equal(0, bins.Max());

        RunSeconds(0.3f);
        source.GetSpectrum(bins);
        // 1500 hertz, the clip's 750 at pitch 2, falls in bin 16.
        Assert.Equal(1500 * 256 / 24000, Array.IndexOf(bins, bins.Max()));
        Assert.Equal(0.25f, bins.Sum(), 0.01f);

        // Measured after two earlier calls, so one-time setup is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        source.GetSpectrum(bins);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void StreamTakesWhatFitsAndDrainsWithOrWithoutAnOutput()
    {
        using var stream = new AudioStream(bufferSeconds: 1) { Volume = 0.5f };
        // Three floats are offered for every two that fit, as one second of stereo needs twice the
        // sample rate.
        Assert.Equal(Audio.SampleRate * 2, stream.Write([.. Enumerable.Repeat(0.4f, Audio.SampleRate * 3)]));
        RunSeconds(0.5f);
        Assert.Equal(0.5, stream.PlayedSeconds, 0.001);

        // Half a second is left, heard at 0.4 × 0.5 = 0.2; then there is silence and the played
        // time stops at 1.
        var heard = Record(1);
        Assert.Equal((0.2f, 0f), (heard[100], heard[^1]));
        Assert.Equal(1, stream.PlayedSeconds, 0.001);
    }

    [Fact]
    public void AStreamThatSkipsTheMasterVolumeIsHeardWhileTheAppIsHushed()
    {
        using var hushed = new AudioStream(bufferSeconds: 1);
        using var video = new AudioStream(bufferSeconds: 1) { SkipsMasterVolume = true };
        hushed.Write([.. Enumerable.Repeat(0.3f, Audio.SampleRate)]);
        video.Write([.. Enumerable.Repeat(0.2f, Audio.SampleRate)]);
        Audio.MasterVolume = 0;
        Assert.Equal(0.2f, Record(0.2f)[Audio.SampleRate / 10], 3);
    }
}
