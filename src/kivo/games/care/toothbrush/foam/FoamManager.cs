/*
 * Picks the foam stream that matches what the finger touches and stops the others. UpdateFoam
 * sorts the part into tooth, tongue or velum, or anything else, and each branch runs one of three
 * main streams. On a tooth, a completion stream can run on top and the dirt emitter sprays as
 * well. StopFoam ends the foam streams when brushing stops or the config turns foam off.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Chooses which foam follows the finger: on a tooth, on the tongue or velum, or off them; and sprays dirt from a dirty tooth.</summary>
public sealed class FoamManager : Component
{
    /// <summary>
    /// The completion stream runs strictly between this level and 1: with 0.5 it is off at 0.5, on
    /// at 0.6 and off again at 1.
    /// </summary>
    public float completionEffectTriggerLevel = 0.5f;

    public required FoamEmitter hitToothEmitter;
    public required FoamEmitter noHitEmitter;
    public required FoamEmitter hitPartEmitter;
    public required FoamEmitter toothCompletionEmitter;
    public required ParticleEmitter toothDirtEmitter;
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public required ToothBrushConfig config;

    /// <summary>
    /// Null until Init has run, which is why StopFoam and the other branches reach it with a null
    /// check.
    /// </summary>
    FoamEmitter? currentHitToothEmitter;
    bool initialized;

    public void UpdateFoam(Vector3 worldPos, InteractivePart? part)
    {
        // Checked on every update, so turning foam off in the middle of brushing stops the running
        // streams too.
        if (config.disableFoam)
        {
            StopFoam();
            return;
        }
        Init();
        // A null part gives null here and falls to the default branch, the same as a part of
        // another type.
        switch (part?.GetPartType())
        {
            case DragonPartType.Tooth:
                UpdateToothEmitters(worldPos, part.GetIntensity(), part.GetCompletion());
                break;
            case DragonPartType.Tongue or DragonPartType.Velum:
                // An intensity of 0 keeps this stream at the small level.
                UpdatePartEmitters(worldPos, 0);
                break;
            default:
                UpdateNoHitEmitters(worldPos, 0);
                break;
        }
    }

    public void StopFoam()
    {
        hitPartEmitter.StopFoam();
        noHitEmitter.StopFoam();
        currentHitToothEmitter?.StopFoam();
        toothCompletionEmitter.StopFoam();
    }

    public void Init()
    {
        if (!initialized)
        {
            currentHitToothEmitter = hitToothEmitter;
            initialized = true;
        }
    }

    void UpdateToothEmitters(Vector3 pos, float intensity, float completion)
    {
        // Not null here, because UpdateFoam calls Init before it comes to this method.
        currentHitToothEmitter!.UpdateFoam(pos, intensity);
        noHitEmitter.StopFoam();
        hitPartEmitter.StopFoam();
        if (completion > completionEffectTriggerLevel && completion < 1)
        {
            // Completion stands in for intensity, so this stream grows as the tooth gets cleaner:
            // 0.6 gives medium foam and 0.7 large.
            toothCompletionEmitter.UpdateFoam(pos, completion);
        }
        else
        {
            toothCompletionEmitter.StopFoam();
        }
        // Only X and Y follow the finger; the dirt keeps its own depth.
        toothDirtEmitter.Owner.Position = pos with { Z = toothDirtEmitter.Owner.Position.Z };
        if (!toothDirtEmitter.IsPlaying)
        {
            toothDirtEmitter.Play();
        }
        else if (completion >= 1)
        {
            toothDirtEmitter.Stop();
        }
    }

    void UpdateNoHitEmitters(Vector3 pos, float intensity)
    {
        noHitEmitter.UpdateFoam(pos, intensity);
        currentHitToothEmitter?.StopFoam();
        hitPartEmitter.StopFoam();
        toothCompletionEmitter.StopFoam();
        // Off the teeth there is no dirt to spray, so an emitter still playing from the last tooth
        // is stopped.
        if (toothDirtEmitter.IsPlaying)
        {
            toothDirtEmitter.Stop();
        }
    }

    void UpdatePartEmitters(Vector3 pos, float intensity)
    {
        hitPartEmitter.UpdateFoam(pos, intensity);
        noHitEmitter.StopFoam();
        currentHitToothEmitter?.StopFoam();
        toothCompletionEmitter.StopFoam();
    }
}
