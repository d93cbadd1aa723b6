/*
 * Fades the lawn between grass and snow. A decoration event reaches HandleDecorationEvent, which
 * starts a tween of snowProperty towards 6 or 0, and the setter passes each value to the renderer
 * for the shader to read. The field snowLevel is the state that both directions share: each reads
 * it to work out how far there is to go, so a change of mind halfway carries on from the present
 * level.
 */
using Orvel.Kivo.Modules.Decorations;

namespace Orvel.Kivo.Garden;

/// <summary>Whitens the grass over seven seconds when the snow jar asks for snow, and melts it back when it asks again.</summary>
public sealed class GrassSnowEffect : Component
{
    /// <summary>
    /// The shader divides by its own literal 6.0 to get a level from 0 to 1, so a change here needs
    /// the same change there.
    /// </summary>
    public const float SNOW_MAX_LEVEL = 6.0f;
    public const float SNOW_MIN_LEVEL = 0.0f;
    public const float TRANSITION_TO_SNOW_TIME = 7.0f;
    public const float TRANSITION_TO_GRASS_TIME = 7.0f;
    public const float DELAY_BEFORE_MELTING = 1.0f;
    /// <summary>
    /// Must match the name of the uniform in the shader below, or the level would not reach it.
    /// </summary>
    public const string SNOW_PROPERTY = "_Snow";

    public const string TRIGGER_SNOW = "snowjar.trigger_snow";
    public const string TRIGGER_NO_SNOW = "snowjar.trigger_nosnow";

    public required Renderer snowRenderer;

    float snowLevel;
    Tween? snowTween;

    /// <summary>The level of snow, 0 for grass to 6 for a white lawn; writing it shows it.</summary>
    public float snowProperty
    {
        get => snowLevel;
        // Going through the setter keeps the field and the renderer in step. Writing snowLevel
        // directly would change the sums but not the picture.
        set
        {
            snowLevel = value;
            snowRenderer.Properties.Set(SNOW_PROPERTY, value);
        }
    }

    /// <summary>
    /// The share of full snow, so a level of 3 gives 0.5.
    /// </summary>
    public float GetSnowLevel() => snowLevel / SNOW_MAX_LEVEL;

    public void ShowSnow()
    {
        // Stopped first, so that a melt still running or waiting does not write the level against
        // the new tween.
        StopTween();
        var f = snowLevel / SNOW_MAX_LEVEL;
        if (f >= 1)
        {
            return;
        }
        // The time shrinks with the snow still to fall, which keeps the pace even. From level 1.5,
        // f is 0.25 and the rest takes 0.75 * 7 = 5.25 seconds.
        snowTween = Tweens.To(this, SNOW_PROPERTY, () => snowProperty, value => snowProperty = value, SNOW_MAX_LEVEL, (1 - f) * TRANSITION_TO_SNOW_TIME)
            .Eased(Ease.Linear);
    }

    public void HideSnow()
    {
        StopTween();
        var f = snowLevel / SNOW_MAX_LEVEL;
        if (f <= 0)
        {
            return;
        }
        // Melting keeps the same pace: from level 3, f is 0.5 and the melt takes 3.5 seconds,
        // after the one second wait given below.
        var melt = Tweens.To(this, SNOW_PROPERTY, () => snowProperty, value => snowProperty = value, SNOW_MIN_LEVEL,
            f == 1 ? TRANSITION_TO_GRASS_TIME : f * TRANSITION_TO_GRASS_TIME).Eased(Ease.Linear);
        // Snow that has not settled fully waits a moment before it melts.
        snowTween = f == 1 ? melt : melt.After(DELAY_BEFORE_MELTING);
    }

    public void StopTween()
    {
        snowTween?.Kill();
        snowTween = null;
    }

    /// <summary>
    /// Written through the property, so that the renderer also starts out at zero.
    /// </summary>
    protected override void OnCreate() => snowProperty = SNOW_MIN_LEVEL;

    protected override void OnEnable() => DecorationEvents.DECORATION_SIGNAL.AddListener(HandleDecorationEvent);

    protected override void OnDisable() => DecorationEvents.DECORATION_SIGNAL.RemoveListener(HandleDecorationEvent);

    /// <summary>
    /// Other decoration events come through the same signal and are ignored here.
    /// </summary>
    void HandleDecorationEvent(string eventName, SceneObject? _)
    {
        if (eventName == TRIGGER_SNOW)
        {
            ShowSnow();
        }
        else if (eventName == TRIGGER_NO_SNOW)
        {
            HideSnow();
        }
    }

    /// <summary>Grass that turns white in patches, then all over, as "_Snow" goes from 0 to 6.</summary>
    public static Shader Shader { get; } = new("GrassSnow")
    {
        Surface = """
            uniform float _Snow;
            float snowHash(vec2 p) { vec3 q = fract(vec3(p.xyx) * 0.1031); q += dot(q, q.yzx + 33.33); return fract((q.x + q.y) * q.z); }
            float snowNoise(vec2 p) {
                vec2 i = floor(p); vec2 f = fract(p); f = f * f * (3.0 - 2.0 * f);
                return mix(mix(snowHash(i), snowHash(i + vec2(1, 0)), f.x), mix(snowHash(i + vec2(0, 1)), snowHash(i + vec2(1, 1)), f.x), f.y);
            }
            vec4 surface(vec4 base) {
                float level = clamp(_Snow / 6.0, 0.0, 1.0);
                if (level <= 0.0) return base;
                float patches = snowNoise(worldPosition.xz * 0.6 + worldPosition.y * 0.3) * 0.7 + snowNoise(worldPosition.xy * 2.3) * 0.3;
                float cover = smoothstep(1.0 - level * 1.25, 1.15 - level * 1.25, patches) * 0.9 + level * 0.1;
                // The grass's own light and shade carry over, so that the snow lies in soft violet hollows.
                float lit = smoothstep(0.62, 0.9, base.g / max(base.a, 0.001)) * 0.7 + 0.3 * snowNoise(worldPosition.xy * 0.8);
                vec3 snow = mix(vec3(0.80, 0.82, 0.96), vec3(1.0, 1.0, 0.99), lit);
                return vec4(mix(base.rgb, snow * base.a, clamp(cover, 0.0, 1.0)), base.a);
            }
            """,
    };
}
