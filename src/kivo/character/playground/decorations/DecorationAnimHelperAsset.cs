/*
 * Turns calls from DecorationAsset into animator parameters, and turns hooks raised by the
 * animation clips into sounds, particles and a signal. Clips name a sound or emitter by its
 * position in audioConfig or particlesConfig, so reordering those lists changes what existing
 * clips play. The calls that set parameters do nothing when the animator is missing, while a bad
 * index or an incomplete entry is logged and skipped.
 */
namespace Orvel.Kivo.Modules.Decorations;

/// <summary>Names that a decoration's graph shares with the code.</summary>
public static class DecorationAnimationProperties
{
    public const string WaitForEggTrigger = "WaitForEggTrigger";
    public const string TappedTrigger = "TappedTrigger";
    public const string Active = "Active";
    public const string Visible = "Visible";
    public const string TapVariant = "TapVariant";
    public const string TapRandomValue = "TapRandomValue";
    public const string RandomValue = "RandomValue";
}

/// <summary>The driver of a decoration's animator, and the hooks by which its clips play sounds, start particles and say it has arrived.</summary>
public sealed class DecorationAnimHelperAsset : Component, IAsset
{
    static readonly int WaitForEgg = Animator.Id(DecorationAnimationProperties.WaitForEggTrigger);
    static readonly int TappedTrigger = Animator.Id(DecorationAnimationProperties.TappedTrigger);
    static readonly int Active = Animator.Id(DecorationAnimationProperties.Active);
    static readonly int Visible = Animator.Id(DecorationAnimationProperties.Visible);
    static readonly int TapVariant = Animator.Id(DecorationAnimationProperties.TapVariant);
    static readonly int TapRandom = Animator.Id(DecorationAnimationProperties.TapRandomValue);
    static readonly int Random = Animator.Id(DecorationAnimationProperties.RandomValue);

    public readonly Signal decorationEstablishedSignal = new();

    public Animator? animator;
    public List<AudioConfAsset>? audioConfig = [];
    public List<ParticlesConfAsset>? particlesConfig = [];
    public int maxTapRandomValue = 10;
    /// <summary>
    /// The last number drawn. It starts at -1, below the lowest number that can be drawn, so the
    /// first draw has nothing to leave out.
    /// </summary>
    public int tapRandomValue = -1;

    /// <summary>
    /// Stops at the first missing field. Empty lists pass, and the entries are not checked here but
    /// when a hook asks for one.
    /// </summary>
    public bool ValidateAssetIntegrity()
    {
        var name = Owner.Name;
        if (animator is null)
        {
            Log.Warning($"[DecorationAnimHelperAsset] missing 'animator'. Asset: {name}");
            return false;
        }
        if (particlesConfig is null)
        {
            Log.Warning($"[DecorationAnimHelperAsset] missing 'particlesConfig'. Asset: {name}");
            return false;
        }
        if (audioConfig is null)
        {
            Log.Warning($"[DecorationAnimHelperAsset] missing 'audioConfig'. Asset: {name}");
            return false;
        }
        return true;
    }

    public void SetRandomTapValue()
    {
        // Passing the previous number as the exception keeps two taps in a row from getting the
        // same one.
        tapRandomValue = RandomUtil.GetRandomExcept(0, maxTapRandomValue + 1, tapRandomValue);
        animator?.SetInt(TapRandom, tapRandomValue);
    }

    /// <summary>
    /// Nothing in this class sets Visible back to false; DecorationAsset.RemoveDecoration hides the
    /// decoration by deactivating its object instead.
    /// </summary>
    public void ShowDecoration(bool startActive)
    {
        animator?.SetBool(Active, startActive);
        animator?.SetBool(Visible, true);
    }

    public void ActivateDecoration() => animator?.SetBool(Active, true);

    public void DeactivateDecoration() => animator?.SetBool(Active, false);

    public void WaitForEggContent() => animator?.SetTrigger(WaitForEgg);

    /// <summary>
    /// The random number and the variant are written before the trigger, so that the graph already
    /// has this tap's values when it reacts. The variant comes from the DecorationTapHandlerAsset
    /// that was tapped.
    /// </summary>
    public void Tapped(int variant)
    {
        SetRandomTapValue();
        animator?.SetInt(TapVariant, variant);
        animator?.SetTrigger(TappedTrigger);
    }

    /// <summary>
    /// Reads the graph's own parameter, as no copy is kept here; without an animator the answer is
    /// false.
    /// </summary>
    public bool IsVisible() => animator?.GetBool(Visible) ?? false;

    protected override void OnStart()
    {
        // Skipping this for an animator that is not ready loses little, because Tapped draws a
        // number itself.
        if (animator is { IsInitialized: true })
        {
            SetRandomTapValue();
        }
    }

    /// <summary>
    /// The clip's float is rounded down to an index: 2.7 asks for entry 2, and -0.5 becomes -1 and
    /// is refused. A null list counts as empty, so every index is out of range.
    /// </summary>
    [Hook]
    void PlayAudioAnimHook(float value)
    {
        var index = (int)MathF.Floor(value);
        var count = audioConfig?.Count ?? 0;
        if (index < 0 || index >= count)
        {
            Log.Warning($"[DecorationAsset] requested audio clip out of range: {index} name: {Owner.Name} count: {count}");
        }
        else if (!audioConfig![index].ValidateAssetIntegrity())
        {
            Log.Warning($"[DecorationAsset] audio conf not valid: {index} name: {Owner.Name}");
        }
        else
        {
            audioConfig[index].PlayAudio();
        }
    }

    [Hook]
    void StartParticlesAnimHook(float value)
    {
        // Null means that the index or the entry was bad, and Particles has already logged it.
        if (Particles(value) is { } particles)
        {
            particles.Play();
        }
    }

    [Hook]
    void StopParticlesAnimHook(float value)
    {
        if (Particles(value) is { } particles)
        {
            particles.Stop();
        }
    }

    /// <summary>
    /// Unlike SetRandomTapValue, this does not look at the previous number, so the same one may
    /// come twice running.
    /// </summary>
    [Hook]
    void RandomValueAnimHook() => animator?.SetInt(Random, Rng.Range(0, 10));

    /// <summary>
    /// Lets a clip withdraw a tap that the graph has not used yet, so that it does not set off a
    /// reaction later.
    /// </summary>
    [Hook]
    void ResetTapTriggerAnimHook() => animator?.ResetTrigger(TappedTrigger);

    /// <summary>
    /// Reaches the listeners added through DecorationAsset.AddDecorationEstablishedHandler.
    /// </summary>
    [Hook]
    void DecorationEstablishedAnimHook() => decorationEstablishedSignal.Dispatch();

    /// <summary>
    /// Shared by the start and stop hooks, so both resolve a number to the same emitter; rounding
    /// and range rules match those of PlayAudioAnimHook.
    /// </summary>
    ParticleEmitter? Particles(float value)
    {
        var index = (int)MathF.Floor(value);
        var count = particlesConfig?.Count ?? 0;
        if (index < 0 || index >= count)
        {
            Log.Warning($"[DecorationAsset] requested particles out of range: {index} name: {Owner.Name} count: {count}");
            return null;
        }
        if (!particlesConfig![index].ValidateAssetIntegrity())
        {
            Log.Warning($"[DecorationAsset] particles not valid: {index} name: {Owner.Name}");
            return null;
        }
        return particlesConfig[index].particleSystem;
    }
}

/// <summary>A sound that a decoration's clip can ask for by its number.</summary>
public sealed class AudioConfAsset : IAsset
{
    public AudioClip? clip;
    public bool randomPitch;
    public AudioSource? audioSource;

    public bool ValidateAssetIntegrity()
    {
        if (clip is null)
        {
            Log.Warning("[AudoConfAsset] missing 'audioClip'.");
            return false;
        }
        if (audioSource is null)
        {
            Log.Warning("[AudoConfAsset] missing 'audioSource'.");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Call only after ValidateAssetIntegrity has returned true, since the source is used without a
    /// check.
    /// </summary>
    public void PlayAudio()
    {
        // Set on every play, so a random pitch does not linger on the source for the next sound.
        // Entries that share a source share its pitch too.
        audioSource!.Pitch = randomPitch ? Rng.Range(0.9f, 1.1f) : 1;
        audioSource.PlayOneShot(clip);
    }
}

/// <summary>Particles that a decoration's clip can start and stop by their number.</summary>
public sealed class ParticlesConfAsset : IAsset
{
    public ParticleEmitter? particleSystem;

    public bool ValidateAssetIntegrity()
    {
        if (particleSystem is null)
        {
            Log.Warning("[ParticlesConfAsset] missing 'particleSystem'");
            return false;
        }
        return true;
    }
}
