/*
 * Assembles GLSL source by placing a shader's optional snippets between fixed declarations and a
 * fixed main. Vertex and Fragment form a pair: the outputs of the first must match the inputs of
 * the second by name and type. Colour is carried with its alpha multiplied in, from the tint
 * through to the lit result.
 */
namespace Kivolanda.Desktop;

/// <summary>Wraps the engine's shaders, which say only what a surface looks like, into whole OpenGL programs.</summary>
static class ShaderText
{
    /// <summary>
    /// These locations are written into the vertex source and also used by GlQuads to lay out its
    /// buffer, which supplies only Position, Uv and Color.
    /// </summary>
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Color = 3;
    public const uint Occlusion = 4;
    public const uint Rest = 5;

    /// <summary>
    /// A snippet in shader.Vertex must define displace(vec3), and may read the uniforms and inputs
    /// declared above it. Quads arrive in world space, so they skip uToWorld and take a constant
    /// normal and full occlusion; their vertex colour also multiplies the tint. A tint of (1, 1, 1,
    /// 0.5) leaves as (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public static string Vertex(Shader shader, bool quads) => $$"""
        #version 330 core
        layout(location = {{Position}}) in vec3 aPosition;
        layout(location = {{Normal}}) in vec3 aNormal;
        layout(location = {{Uv}}) in vec2 aUv;
        layout(location = {{Color}}) in vec4 aColor;
        layout(location = {{Occlusion}}) in float aOcclusion;
        layout(location = {{Rest}}) in vec3 aRest;
        uniform mat4 uToWorld, uViewProjection;
        uniform vec4 _Color, _MainTex_ST;
        uniform float time;
        out vec2 uv;
        out vec4 vertexColor, tint;
        out vec3 worldPosition, restPosition, worldNormal;
        out float occlusion;
        {{shader.Vertex ?? "vec3 displace(vec3 world) { return world; }"}}
        void main() {
            uv = aUv * _MainTex_ST.xy + _MainTex_ST.zw;
            vertexColor = aColor;
            tint = _Color{{(quads ? " * aColor" : "")}};
            tint.rgb *= tint.a;
            restPosition = {{(quads ? "aPosition" : "aRest")}};
            worldNormal = {{(quads ? "vec3(0, 0, -1)" : "mat3(uToWorld) * aNormal")}};
            occlusion = {{(quads ? "1.0" : "aOcclusion")}};
            worldPosition = displace({{(quads ? "aPosition" : "(uToWorld * vec4(aPosition, 1)).xyz")}});
            gl_Position = uViewProjection * vec4(worldPosition, 1);
        }
        """;

    /// <summary>
    /// A snippet in shader.Surface must define surface(vec4), which gets the tinted texel before
    /// lighting. Unlit shaders pass its result through unchanged. In SoftLight a surface edge-on to
    /// the light (dot 0) still gets about 0.34 of the way from shade to light, five squarings raise
    /// the highlight to the 32nd power, and added light is scaled by alpha to stay premultiplied.
    /// </summary>
    public static string Fragment(Shader shader) => $$"""
        #version 330 core
        in vec2 uv;
        in vec4 vertexColor, tint;
        in vec3 worldPosition, restPosition, worldNormal;
        in float occlusion;
        uniform sampler2D _MainTex;
        uniform float time;
        out vec4 pixel;
        {{shader.Surface ?? "vec4 surface(vec4 base) { return base; }"}}
        {{(shader.IsLit ? SoftLight : "vec4 light(vec4 color) { return color; }")}}
        void main() {
            pixel = light(surface(texture(_MainTex, uv) * tint));
        }
        """;

    // Wrapped diffuse light between a violet shade and a warm white; creases sink into the shade colour instead of grey.
    const string SoftLight = """
        uniform vec3 uToLight, uToEye, uHalfway, uLight, uShade, uRim;
        uniform float _Gloss;
        uniform vec4 _Emission;
        vec4 light(vec4 color) {
            vec3 n = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
            float lit = smoothstep(-0.55, 0.85, dot(n, uToLight));
            vec3 shaded = color.rgb * mix(uShade, uLight, lit) * mix(uShade * uShade, vec3(1), occlusion);
            float edge = 1.0 - max(dot(n, uToEye), 0.0);
            float shine = max(dot(n, uHalfway), 0.0);
            shine *= shine; shine *= shine; shine *= shine; shine *= shine; shine *= shine;
            shine = mix(shine, smoothstep(0.45, 0.8, shine), _Gloss);
            vec3 extra = (uRim * edge * edge * edge + shine * _Gloss) * occlusion + _Emission.rgb;
            return vec4(shaded + extra * color.a, color.a);
        }
        """;
}
