/*
 * Drives one looping audio source from the calls made while a finger brushes. UpdateSound starts
 * the loop or turns its pitch, and picks a mixer snapshot by the part brushed; StopSound fades the
 * loop out and goes back to the default mix. The flag playing gates both fades and stays true
 * until a fade-out has run to its end, so an update that comes during a fade-out does not start a
 * new fade-in.
 */
using Orvel.Kivo.Modules.ToothBrush.Audio;
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The looping brush sound, which fades in and out and turns its pitch at every change of stroke; and the mix inside or outside the mouth.</summary>
public sealed class ToothBrushSoundManager : Component
{
    const float SnapshotSeconds = 0.3f;

    public required AudioSource brushAudioSource;
    public required ToothBrushDragonVoice mouthSoundEffects;
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public required ToothBrushSoundConfig soundConfig;
    public required AudioMixerSnapshot brushingTeethSnapshot;
    public required AudioMixerSnapshot brushingOutsideMouthSnapshot;
    public required AudioMixerSnapshot defaultSnapshot;

    readonly Logger logger = LogManager.GetLogger(typeof(ToothBrushSoundManager));
    bool playing;
    bool brushSoundEnabled = true;
    Routine? fadeIn;
    Routine? fadeOut;
    AudioMixerSnapshot? activeAudioSnapshot;

    public bool IsPlaying => playing;

    /// <summary>
    /// Only stores the choice; the next UpdateSound acts on it, fading out a loop that is still
    /// audible.
    /// </summary>
    public void EnableBrushSound(bool enable) => brushSoundEnabled = enable;

    /// <summary>
    /// A null part means nothing brushable is under the finger; it falls to the default case and
    /// gets the mix for outside the mouth, as None does.
    /// </summary>
    public void UpdateSound(InteractivePart? part, bool directionChanged)
    {
        switch (part?.GetPartType())
        {
            case DragonPartType.Tongue:
                mouthSoundEffects.PlayToungeEffect();
                Transition(brushingTeethSnapshot);
                break;
            case DragonPartType.Velum:
                mouthSoundEffects.PlayVelumEffect();
                Transition(brushingTeethSnapshot);
                break;
            case DragonPartType.Tooth:
                Transition(brushingTeethSnapshot);
                break;
            default:
                Transition(brushingOutsideMouthSnapshot);
                break;
        }
        if (!playing)
        {
            FadeIn();
            playing = true;
        }
        else if (brushSoundEnabled || !brushAudioSource.IsPlaying)
        {
            FlipPitch(directionChanged);
        }
        if (playing && !brushSoundEnabled && brushAudioSource.IsPlaying)
        {
            FadeOut();
        }
    }

    public void StopSound()
    {
        FadeOut();
        Transition(defaultSnapshot);
    }

    protected override void OnStart()
    {
        brushAudioSource.Pitch = soundConfig.startPitch;
        brushAudioSource.Volume = soundConfig.startVolume;
    }

    protected override void OnDisable()
    {
        StopRoutine(fadeIn);
        // The handles are cleared too, because FadeIn and FadeOut start a routine only when their
        // own handle is null.
        StopRoutine(fadeOut);
        (fadeIn, fadeOut) = (null, null);
        brushAudioSource.Stop();
    }

    void FadeIn()
    {
        if (playing || !brushSoundEnabled)
        {
            return;
        }
        StopRoutine(fadeOut);
        fadeOut = null;
        if (fadeIn is null)
        {
            logger.Verbose("Fading in brush sound");
            fadeIn = StartRoutine(AudioUtil.FadeIn(brushAudioSource, soundConfig.brushSoundFadeInTime, done: () => fadeIn = null));
        }
    }

    void FadeOut()
    {
        if (!playing)
        {
            return;
        }
        StopRoutine(fadeIn);
        fadeIn = null;
        if (fadeOut is null)
        {
            logger.Verbose("Fading out brush sound");
            // Playing turns false only in this callback, once the fade is over.
            fadeOut = StartRoutine(AudioUtil.FadeOut(brushAudioSource, soundConfig.brushSoundFadeOutTime, () => (fadeOut, playing) = (null, false)));
        }
    }

    /// <summary>
    /// Swings the pitch to either side of startPitch. With a start of 1 and an offset of 0.4, the
    /// first change adds half the offset and gives 1.2, the next gives 0.8, then 1.2 again. Nothing
    /// resets it between strokes, so a new one goes on from the side last used.
    /// </summary>
    void FlipPitch(bool directionChanged)
    {
        if (!directionChanged)
        {
            return;
        }
        logger.Verbose("Direction changed");
        var offset = soundConfig.directionChangePitchOffset;
        if (MathF.Abs(brushAudioSource.Pitch - soundConfig.startPitch) < 0.001f)
        {
            brushAudioSource.Pitch += offset * 0.5f;
        }
        else if (brushAudioSource.Pitch > soundConfig.startPitch)
        {
            brushAudioSource.Pitch -= offset;
        }
        else
        {
            brushAudioSource.Pitch += offset;
        }
    }

    /// <summary>
    /// UpdateSound asks for a snapshot on each call, so the active one is remembered and a blend
    /// under way is not begun again.
    /// </summary>
    void Transition(AudioMixerSnapshot snapshot)
    {
        if (snapshot != activeAudioSnapshot)
        {
            snapshot.TransitionTo(SnapshotSeconds);
            activeAudioSnapshot = snapshot;
        }
    }
}
