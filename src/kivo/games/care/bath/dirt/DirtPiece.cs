/*
 * Turns touches and washing time into the removal of one chunk. The touch handlers lead to
 * TouchActive, which wobbles the chunk and adds the frame's time through Clean; DirtPieces calls
 * Clean as well when the area is washed. Once the tracker says that the chunk is no longer dirty,
 * TriggerRemoveDirt hides it, plays the effects and sends DIRT_PIECE_REMOVED. The object itself
 * lives on until DirtPieces destroys it. OnCreate must have run first, for it makes the tracker
 * and records the original scale.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>A chunk of dirt on the dragon. Washed long enough, it flies off with a sound and a burst; while touched it wobbles.</summary>
public sealed class DirtPiece : Component, ITouchBeginHandler, ITouchEnterHandler, ITouchStayHandler, ITouchExitHandler, ITouchEndHandler,
    ITouchCancelHandler
{
    public required ParticleEmitter flyingObjectParticleSystem;
    public required BathGamePlayConfig bathGamePlayConfigConfig;
    public required AudioSource audioSource;
    public required MeshRenderer dirtObjRenderer;
    public DirtAreaType areaType = DirtAreaType.None;

    /// <summary>
    /// Evaluated over elapsed / duration: full strength at 0, about a third at 0.9 and nothing at
    /// 1, so the scale returns to its original without a jump.
    /// </summary>
    public Curve wobbleDamper = new(new CurveKey(0, 1, 0, 0), new CurveKey(0.9f, 0.33f, -2, -2), new CurveKey(1, 0, -5.65f, -5.65f));

    Vector3 originalScale;
    float defaultPitch;
    Collider tapCollider = null!;
    DragonDirtPieceCleanTracker dragonDirtPieceCleanTracker = null!;
    Routine? wobbleRoutine;
    /// <summary>
    /// While true the wobble keeps full strength; false lets it fade over its duration.
    /// </summary>
    bool wobbleRunning;
    readonly Logger logger = LogManager.GetLogger(typeof(DirtPiece));

    public bool IsPresent => dirtObjRenderer.Enabled;

    public void HandleTouchBegin(TapInfo info) => TouchActive(info);

    public void HandleTouchEnter(TapInfo info) => TouchActive(info);

    public void HandleTouchStay(TapInfo info) => TouchActive(info);

    public void HandleTouchExit(TapInfo info) => TouchNotActive(info);

    public void HandleTouchEnd(TapInfo info) => TouchNotActive(info);

    public void HandleTouchCancel(TapInfo info) => TouchNotActive(info);

    public void Clean(float elapsedTime)
    {
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Cleaning dirt object, clean level is {0}%", dragonDirtPieceCleanTracker.GetCleanLevel() * 100);
        }
        dragonDirtPieceCleanTracker.Clean(elapsedTime);
        if (!dragonDirtPieceCleanTracker.IsDirty())
        {
            TriggerRemoveDirt();
        }
    }

    /// <summary>Removes the chunk at once.</summary>
    public void Clean() => TriggerRemoveDirt();

    /// <summary>
    /// Goes by washing time, not by whether the chunk is still visible.
    /// </summary>
    public bool IsDirty() => dragonDirtPieceCleanTracker.IsDirty();

    public void TriggerRemoveDirtIfClean()
    {
        if (dragonDirtPieceCleanTracker.IsClean())
        {
            TriggerRemoveDirt();
        }
    }

    public void TriggerRemoveDirt()
    {
        // Makes removal happen once per chunk, however many callers ask. A second signal would
        // count the chunk twice in its area.
        if (!IsPresent)
        {
            return;
        }
        StopWobbleRoutineImmediately();
        tapCollider.Enabled = false;
        dirtObjRenderer.Enabled = false;
        flyingObjectParticleSystem.Play();
        // Offset from the stored pitch, not the current one, so that the random steps do not add
        // up.
        audioSource.Pitch = defaultPitch + Rng.Range(-0.1f, 0.1f);
        audioSource.Play();
        BathSignals.DIRT_PIECE_REMOVED.Dispatch(this);
    }

    public void StartWobbleRoutine()
    {
        // The field stays set during the fade, so a touch then starts nothing; the next touch call
        // after the fade begins a new wobble.
        if (wobbleRoutine is null)
        {
            wobbleRunning = true;
            wobbleRoutine = StartRoutine(Wobble(bathGamePlayConfigConfig.wobbleDuration, bathGamePlayConfigConfig.wobbleSpeed,
                bathGamePlayConfigConfig.wobbleMagnitude, wobbleDamper));
        }
    }

    /// <summary>Lets a running wobble die out.</summary>
    public void StopWobbleRoutineAfterDelay() => wobbleRunning = false;

    public void StopWobbleRoutineImmediately()
    {
        if (wobbleRoutine is null)
        {
            return;
        }
        wobbleRunning = false;
        StopRoutine(wobbleRoutine);
        wobbleRoutine = null;
        Owner.LocalScale = originalScale;
    }

    protected override void OnCreate()
    {
        originalScale = Owner.LocalScale;
        defaultPitch = audioSource.Pitch;
        tapCollider = Owner.Require<Collider>();
        dragonDirtPieceCleanTracker = new(bathGamePlayConfigConfig, areaType);
    }

    void TouchActive(TapInfo info)
    {
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            return;
        }
        BathSignals.DIRT_PIECE_ACTIVE.Dispatch();
        // Must come before Clean, which may remove the chunk and stop the wobble; in the other
        // order a chunk already gone would start wobbling.
        StartWobbleRoutine();
        Clean(Clock.Delta);
        BathSignals.SHOW_FOAM.Dispatch(areaType, info);
    }

    void TouchNotActive(TapInfo info)
    {
        BathSignals.HIDE_FOAM.Dispatch(areaType, info);
        if (wobbleRoutine is not null)
        {
            wobbleRunning = false;
        }
        TriggerRemoveDirtIfClean();
    }

    IEnumerator Wobble(float duration, float speed, float magnitude, Curve? damper)
    {
        while (wobbleRunning)
        {
            // Zero holds the damper at its first value for as long as the touch lasts.
            ScaleStep(0);
            yield return null;
        }
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            ScaleStep(elapsed);
            yield return null;
        }
        Owner.LocalScale = originalScale;
        // Frees StartWobbleRoutine to begin again.
        wobbleRoutine = null;

        void ScaleStep(float elapsed)
        {
            var m = damper is null ? magnitude : magnitude * damper.Evaluate(elapsed / duration);
            var t = Clock.Time * speed;
            var noise = new Vector3(Noise.Perlin(t, 0), Noise.Perlin(0, t), Noise.Perlin(0.5f, t * 0.5f));
            // Taking off half of m centres the noise on the original scale: with m at 0.5, noise
            // of 0.5 changes nothing and noise of 1 adds 0.25.
            Owner.LocalScale = originalScale + noise * m - new Vector3(m / 2);
        }
    }
}
