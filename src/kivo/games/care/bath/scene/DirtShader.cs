/*
 * Paints mud over a lit surface from three inputs: the vertex's red, which says how dirty that
 * spot is, the colour _DirtColor, and noise taken at the rest position. Because the noise and the
 * clear spots use the rest position, the blotches stay fixed to the body while it moves.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The soft toy look, with mud wherever a vertex's red is below full: blotchy at the edges, in the dirt style's colour.</summary>
static class DirtShader
{
    /// <summary>
    /// With red at 0.5, dirt runs from 0.15 between blotches to 0.475 within them, before the
    /// colour's alpha weakens it. A clean vertex or an alpha of zero returns early and skips the
    /// costly noise. The centres of the eyes and mouth are fixed points in the model's rest pose,
    /// so a reshaped head needs new ones.
    /// </summary>
    public static Shader Shader { get; } = new("BathDirt")
    {
        IsLit = true,
        Surface = """
            uniform vec4 _DirtColor;
            // Arithmetic only: a sine per corner is dear on a software renderer.
            float dirtHash(vec3 p) { p = fract(p * 0.1031); p += dot(p, p.zyx + 31.32); return fract((p.x + p.y) * p.z); }
            float dirtNoise(vec3 p) {
                vec3 i = floor(p); vec3 f = fract(p); f = f * f * (3.0 - 2.0 * f);
                return mix(mix(mix(dirtHash(i), dirtHash(i + vec3(1, 0, 0)), f.x), mix(dirtHash(i + vec3(0, 1, 0)), dirtHash(i + vec3(1, 1, 0)), f.x), f.y),
                           mix(mix(dirtHash(i + vec3(0, 0, 1)), dirtHash(i + vec3(1, 0, 1)), f.x), mix(dirtHash(i + vec3(0, 1, 1)), dirtHash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
            }
            vec4 surface(vec4 base) {
                float dirty = 1.0 - vertexColor.r;
                if (dirty < 0.01 || _DirtColor.a <= 0.0) return base;
                float coarse = dirtNoise(restPosition * 3.5);
                float fine = dirtNoise(restPosition * 12.0);
                float patch = smoothstep(0.4, 0.56, coarse * 0.65 + fine * 0.35);
                float dirt = dirty * mix(0.3, 0.95, patch);
                // Eyes and the inside of the mouth stay clear, or the dragon would look hurt rather than grubby.
                float eye = min(length(restPosition - vec3(0.2, 2.3, 0.34)), length(restPosition - vec3(-0.2, 2.3, 0.34)));
                float mouth = length((restPosition - vec3(0.0, 1.86, 0.7)) * vec3(0.8, 2.2, 1.0));
                dirt *= smoothstep(0.2, 0.3, eye) * smoothstep(0.22, 0.32, mouth);
                vec3 mud = _DirtColor.rgb * (0.8 + 0.45 * fine) * base.a;
                return vec4(mix(base.rgb, mud, dirt * _DirtColor.a), base.a);
            }
            """,
    };
}
