namespace Orvel.Engine;

/// <summary>The audible side of a playback. The main thread sets it; the mixing thread moves through the samples at its own pace.</summary>
internal sealed class Voice(Task<Pcm> samples, double startSeconds, float delay)
{
    /// <summary>The most that a volume moves in one sample: a full swing takes 8 ms, which does not click.</summary>
    public const float VolumeSlew = 1 / (0.008f * Audio.SampleRate);

    volatile float wantedVolume;
    volatile float pitch;
    volatile bool loops;
    volatile bool released;
    int framesToWait = (int)(delay * Audio.SampleRate);
    double frame;
    float volume;
    bool begun;

    public void Set(float volume, float pitch, bool loops)
    {
        wantedVolume = volume;
        this.pitch = pitch;
        this.loops = loops;
    }

    public void Release() => released = true;

    /// <summary>Adds the next stretch to the mix. False when there is no more.</summary>
    public bool AddTo(Span<Vector2> mix, bool mayWait)
    {
        if (!samples.IsCompleted && !mayWait)
        {
            return !released;
        }

        var pcm = samples.Result;
        var wanted = released ? 0 : wantedVolume;
        if (!begun)
        {
            // A sound keeps its attack, but one joined in the middle is faded in.
            begun = true;
            frame = startSeconds * pcm.Rate;
            volume = startSeconds > 0 ? 0 : wanted;
        }

        var skipped = Math.Min(framesToWait, mix.Length);
        framesToWait -= skipped;
        var step = (double)pitch * pcm.Rate / Audio.SampleRate;
        var looping = loops;
        foreach (ref var sum in mix[skipped..])
        {
            volume += Math.Clamp(wanted - volume, -VolumeSlew, VolumeSlew);
            if (volume > 0)
            {
                sum += pcm.At(frame, looping) * volume;
            }

            frame += step;
        }

        if (looping && pcm.Frames > 0)
        {
            frame -= Math.Floor(frame / pcm.Frames) * pcm.Frames;
        }

        return frame >= 0 && frame < pcm.Frames && !(released && volume <= 0);
    }
}
