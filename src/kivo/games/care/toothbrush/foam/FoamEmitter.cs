/*
 * Drives one particle emitter at the brushing position and adjusts its strength. UpdateFoam is
 * called repeatedly while foam is wanted; it moves the emitter, picks a level from the intensity
 * and starts the particles if they are not running. StopFoam ends the stream, and the next update
 * starts it again at the level it had or a new one.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>One stream of foam under the finger, in three sizes that follow the brushing intensity.</summary>
public sealed class FoamEmitter : Component
{
#pragma warning disable CS8981 // the name is shared with the emitter configs that speak of levels
    public enum level
#pragma warning restore CS8981
    {
        none = 0,
        small = 1,
        medium = 2,
        large = 3,
    }

    /// <summary>
    /// Both thresholds are exclusive: 0.33 is still small, 0.5 is medium, 0.66 is still medium and
    /// 0.7 is large.
    /// </summary>
    public const float MEDIUM_STEP_THRESHOLD = 0.33f;
    public const float LARGE_STEP_THRESHOLD = 0.66f;

    public required ParticleEmitter foamParticleSystem;
    public required FoamEmitterConfig smallEmitterConfig;
    public required FoamEmitterConfig mediumEmitterConfig;
    public required FoamEmitterConfig largeEmitterConfig;

    level currentLevel = level.none;
    bool isFoaming;
    bool initialized;
    float currentIntensity;

    public level CurrentLevel => currentLevel;

    public bool IsFoaming => isFoaming;

    public void Init()
    {
        if (initialized)
        {
            return;
        }
        initialized = true;
        // Needed for a first intensity of 0: it equals the initial currentIntensity, so UpdateFoam
        // would skip the choice of level and play with no config applied.
        SetFoamLevel(level.small, smallEmitterConfig);
    }

    public void UpdateFoam(Vector3 worldPos, float intensity)
    {
        Init();
        // Follows the finger in X and Y but keeps its own Z, and with it its depth in the scene.
        foamParticleSystem.Owner.Position = worldPos with { Z = foamParticleSystem.Owner.Position.Z };
        if (intensity != currentIntensity)
        {
            currentIntensity = intensity;
            if (intensity > LARGE_STEP_THRESHOLD)
            {
                SetFoamLevel(level.large, largeEmitterConfig);
            }
            else if (intensity > MEDIUM_STEP_THRESHOLD)
            {
                SetFoamLevel(level.medium, mediumEmitterConfig);
            }
            else
            {
                SetFoamLevel(level.small, smallEmitterConfig);
            }
        }
        if (!isFoaming)
        {
            StartFoamParticleSystem();
        }
    }

    public void StopFoam()
    {
        // Repeated calls do nothing, so callers may stop a stream that is not running.
        if (isFoaming)
        {
            isFoaming = false;
            foamParticleSystem.Stop();
        }
    }

    public void SetFoamLevel(level newLevel, FoamEmitterConfig config)
    {
        // Rate, size and lifetime are drawn at random only when the level changes, so the foam
        // does not jitter while the intensity varies within one level.
        if (newLevel == currentLevel)
        {
            return;
        }
        foamParticleSystem.Rate = Rng.Range(config.rateMin, config.rateMax);
        foamParticleSystem.Size = Rng.Range(config.sizeMin, config.sizeMax);
        foamParticleSystem.Lifetime = Rng.Range(config.minLifetime, config.maxLifetime);
        foamParticleSystem.Shape = foamParticleSystem.Shape with { Radius = config.shapeSize };
        currentLevel = newLevel;
    }

    public void StartFoamParticleSystem()
    {
        isFoaming = true;
        // A burst at the start makes foam appear at once; the isFoaming check in UpdateFoam keeps
        // it from repeating on each update.
        foamParticleSystem.Emit(Rng.Range(5, 10));
        foamParticleSystem.Play();
    }
}
