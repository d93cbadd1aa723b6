namespace Orvel.Kivo.Common;

/// <summary>Fades, as routines for the caller to run.</summary>
public static class AudioUtil
{
    /// <summary>With a negative start volume, a source at full volume starts from silence and a quieter one from where it is.</summary>
    public static IEnumerator FadeIn(AudioSource source, float fadeTime, float startVolume = -1, float targetVolume = 1, Action? done = null)
    {
        if (startVolume >= 0 || source.Volume >= 1)
        {
            source.Volume = MathF.Max(startVolume, 0);
        }
        if (!source.IsPlaying)
        {
            source.Play();
        }
        var rate = targetVolume - source.Volume;
        while (source.Volume < targetVolume)
        {
            source.Volume += rate * Clock.Delta / fadeTime;
            yield return null;
        }
        done?.Invoke();
    }

    /// <summary>Leaves the source stopped, at the volume it had.</summary>
    public static IEnumerator FadeOut(AudioSource source, float fadeTime, Action? done = null)
    {
        var startVolume = source.Volume;
        while (source.Volume > 0)
        {
            source.Volume -= startVolume * Clock.Delta / fadeTime;
            yield return null;
        }
        source.Stop();
        source.Volume = startVolume;
        done?.Invoke();
    }
}
