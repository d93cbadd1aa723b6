namespace Orvel.Kivo.Modules.Flowers;

/// <summary>The animated part of a flower: the hooks that its grow and hide clips call, for its colour, its sounds and its petals.</summary>
public sealed class FlowerAnimationHelper : Component
{
    public const string SHOWING = "Showing";
    public static readonly float MIN_GROW_PITCH = 1.1f;
    public static readonly float MAX_GROW_PITCH = 1.5f;

    public readonly Signal HIDDEN_SIGNAL = new();

    public required AudioClip popSound;
    public required AudioClip growSound;
    public required Color[] colors;
    public required SpriteRenderer petals;
    public required FlowerPetalsEmitterView emitter;

    AudioSource flowerAudioSource = null!;
    int currentColorIndex = -1;

    /// <summary>Whether the show or hide under way belongs to a tap.</summary>
    public bool tapped { get; set; }

    public Color CurrentColor => currentColorIndex >= 0 ? colors[currentColorIndex] : Color.White;

    protected override void OnCreate() => flowerAudioSource = Owner.Require<AudioSource>();

    [Hook]
    void GrowAnimHook()
    {
        currentColorIndex = RandomUtil.GetRandomExcept(0, colors.Length, currentColorIndex);
        petals.Color = colors[currentColorIndex];
        emitter.SetColor(colors[currentColorIndex]);
    }

    [Hook]
    void GrowSoundAnimHook()
    {
        if (tapped)
        {
            flowerAudioSource.Pitch = Rng.Range(MIN_GROW_PITCH, MAX_GROW_PITCH);
            flowerAudioSource.PlayOneShot(growSound, 0.5f);
        }
    }

    [Hook]
    void EmitPetalsAnimHook()
    {
        emitter.EmitPetals(slow: tapped);
        if (tapped)
        {
            flowerAudioSource.Pitch = 2;
            flowerAudioSource.PlayOneShot(popSound);
        }
    }

    [Hook]
    void HideCompleteAnimHook()
    {
        // Put away before telling, so that a flower regrowing as the same kind is switched on again, not off.
        Owner.SetActive(false);
        HIDDEN_SIGNAL.Dispatch();
    }
}

/// <summary>The puff of petals: a big slow burst for a tapped flower, a small quick one for a flower that makes way for the dragon.</summary>
public sealed class FlowerPetalsEmitterView : Component
{
    public static readonly int MIN_QUICK_FLOWERS_TO_EMIT = 8;
    public static readonly int MAX_QUICK_FLOWERS_TO_EMIT = 15;
    public static readonly int MIN_SLOW_FLOWERS_TO_EMIT = 20;
    public static readonly int MAX_SLOW_FLOWERS_TO_EMIT = 30;
    public static readonly float EMIT_CHECK_INTERVAL = 0.3f;

    public required ParticleEmitter flowerPetalPopQuickEffect;
    public required ParticleEmitter flowerPetalPopSlowEffect;

    public void SetColor(Color color)
    {
        flowerPetalPopQuickEffect.Color = color;
        flowerPetalPopSlowEffect.Color = color;
    }

    public void EmitPetals(bool slow)
    {
        Owner.SetActive(true);
        if (slow)
        {
            flowerPetalPopSlowEffect.Emit(Rng.Range(MIN_SLOW_FLOWERS_TO_EMIT, MAX_SLOW_FLOWERS_TO_EMIT));
        }
        else
        {
            flowerPetalPopQuickEffect.Emit(Rng.Range(MIN_QUICK_FLOWERS_TO_EMIT, MAX_QUICK_FLOWERS_TO_EMIT));
        }
        StopAllRoutines();
        StartRoutine(DeactivateWhenDone());
    }

    IEnumerator DeactivateWhenDone()
    {
        var interval = Wait.Seconds(EMIT_CHECK_INTERVAL);
        do
        {
            yield return interval;
        }
        while (flowerPetalPopQuickEffect.Count > 0 || flowerPetalPopSlowEffect.Count > 0);
        Owner.SetActive(false);
    }
}
