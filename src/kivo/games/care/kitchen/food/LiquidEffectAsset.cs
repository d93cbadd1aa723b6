/*
 * Drives a liquid shader through a renderer's properties: one value for how full the glass is and
 * two for how far the surface tilts. OnCreate fetches the property block and fills the glass.
 * SetLiquidLevel then starts a routine that eases the level and calls back, while OnFrame
 * separately turns changes in the body's velocity into wobble. Both write to the same block; it
 * stays null without a renderer, and then the level reads as full and the wobble is skipped.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The drink inside a glass: its level, which falls with each sip, and the slosh when the glass is swung.</summary>
public sealed class LiquidEffectAsset : Component
{
    public const float MAX_LIQUID_LEVEL = 1;
    public const string LIQUID_LEVEL = "_LiquidLevel", WOBBLE_X = "_WobbleX", WOBBLE_Z = "_WobbleZ";

    public Body2D? liquidRigidBody;
    public Renderer? rend;
    public float sipDuration = 0.2f;
    public float lastSipCallbackDelay = 0.2f;
    public float wobbleFrequency = 1.5f;
    public float maxWobbleDelta = 0.06f;
    public float maxWobbleAcceleration = 100;
    public float dampenFactor = 0.3f;

    MaterialProperties? block;
    Vector3 prevVelocity;
    Vector2 prevWobble;

    public float Level => block?.GetFloat(LIQUID_LEVEL) ?? MAX_LIQUID_LEVEL;

    /// <summary>
    /// Closes the fraction 1 - smoothing^frameTime of the gap, so the result does not depend on how
    /// time is cut up: from 0 to 1 with smoothing 0.25, one step of 1 s gives 0.75, and two of 0.5
    /// s give 0.5 and then 0.75.
    /// </summary>
    public static float FrameRateIndependenDampen(float source, float target, float smoothing, float frameTime) =>
        source + (target - source) * Maths.Clamp01(1 - MathF.Pow(smoothing, frameTime));

    public void ResetLiquid() => block?.Set(LIQUID_LEVEL, MAX_LIQUID_LEVEL);

    /// <summary>
    /// With 3 of 4 sips left the target is 0.75 and the callback has no extra delay; with none left
    /// the target is 0 and lastSipCallbackDelay applies. Zero steps counts as empty, which avoids a
    /// division by zero.
    /// </summary>
    public void SetLiquidLevel(int stepsLeft, int steps, Action callback) =>
        StartRoutine(AnimateLevel(steps == 0 ? 0 : (float)stepsLeft / steps, stepsLeft == 0 ? lastSipCallbackDelay : 0, callback));

    public bool ValidateAssetIntegrity(string name)
    {
        // Joined with &= rather than &&, so one failed check does not stop the later ones.
        var valid = AssetCheck.That(rend is not null, $"[LiquidEffect] renderer is missing. Asset: {name}");
        valid &= AssetCheck.That(liquidRigidBody is not null, $"[LiquidEffect] liquidRigidBody is missing. Asset: {name}");
        valid &= AssetCheck.That(sipDuration != 0, $"[LiquidEffect] sipDuration is 0. Asset: {name}");
        valid &= AssetCheck.That(lastSipCallbackDelay != 0, $"[LiquidEffect] lastSipCallbackDelay is 0. Asset: {name}");
        valid &= AssetCheck.That(wobbleFrequency != 0, $"[LiquidEffect] wobbleFrequency is 0. Asset: {name}");
        valid &= AssetCheck.That(maxWobbleDelta != 0, $"[LiquidEffect] maxWobbleDelta is 0. Asset: {name}");
        valid &= AssetCheck.That(maxWobbleAcceleration != 0, $"[LiquidEffect] maxWobbleAcceleration is 0. Asset: {name}");
        valid &= AssetCheck.That(dampenFactor != 0, $"[LiquidEffect] dampenFactor is 0. Asset: {name}");
        return valid;
    }

    protected override void OnCreate()
    {
        block = rend?.Properties;
        ResetLiquid();
    }

    protected override void OnFrame()
    {
        if (block is null || liquidRigidBody is null)
        {
            return;
        }
        var dt = MathF.Max(Clock.Delta, 1e-4f);
        var velocity = new Vector3(liquidRigidBody.Velocity, 0);
        var acceleration = (velocity - prevVelocity) / dt;
        var loss = Maths.Clamp01(1 - MathF.Pow(dampenFactor, dt));
        var wobble = new Vector2(Wobble(prevWobble.X, acceleration.X, loss), Wobble(prevWobble.Y, acceleration.Z, loss));
        var swing = MathF.Sin(wobbleFrequency * 2 * MathF.PI * Clock.Time);
        block.Set(WOBBLE_X, wobble.X * swing);
        block.Set(WOBBLE_Z, wobble.Y * swing);
        prevVelocity = velocity;
        prevWobble = wobble;
    }

    /// <summary>
    /// Keeps dampenFactor^dt of the old wobble and adds a kick capped at maxWobbleDelta: with the
    /// defaults, an acceleration of 50 adds 0.03, and anything from 100 up adds 0.06.
    /// </summary>
    float Wobble(float wobble, float acceleration, float loss) =>
        wobble - wobble * loss + Maths.Clamp(MathF.Abs(acceleration) * maxWobbleDelta / maxWobbleAcceleration, 0, maxWobbleDelta);

    IEnumerator AnimateLevel(float target, float callbackDelay, Action callback)
    {
        var start = Level;
        var elapsed = 0f;
        while (true)
        {
            elapsed += Clock.Delta;
            var t = Maths.Clamp01(elapsed / sipDuration);
            // Smoothstep: a quarter of the time gives about 0.16 of the change. As t is clamped to
            // 1, the last pass writes the target itself.
            var eased = 3 * t * t - 2 * t * t * t;
            block?.Set(LIQUID_LEVEL, start * (1 - eased) + target * eased);
            if (elapsed >= sipDuration)
            {
                break;
            }
            yield return null;
        }
        if (callbackDelay > 0)
        {
            yield return Wait.Seconds(callbackDelay);
        }
        callback();
    }
}
