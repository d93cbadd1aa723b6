namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The food's own looks: a bite that shows the inside of the food, and a drink whose level falls and sloshes.</summary>
static class KitchenShaders
{
    public const string InsideColor = "_InsideColor";
    public const string LiquidRange = "_LiquidRange";

    /// <summary>
    /// Leaves out what lies inside the bitten sphere, seen along the view, and paints the edge of the bite and any inner wall that shows
    /// in the colour of the food's flesh.
    /// </summary>
    public static Shader Food { get; } = new("KitchenFood")
    {
        IsLit = true,
        Surface = """
            uniform mat4 _CutOutTransform;
            uniform float _CutOutEnabled;
            uniform vec4 _InsideColor;
            vec4 surface(vec4 base) {
                if (_CutOutEnabled > 0.5) {
                    // The bite goes through the food as the child sees it, and leaves a rim of the food's flesh round its edge.
                    float r = length((_CutOutTransform * vec4(worldPosition, 1.0)).xy);
                    if (r < 0.5) discard;
                    if (r < 0.64) return vec4(_InsideColor.rgb * mix(0.82, 1.0, (r - 0.5) / 0.14), 1.0);
                }
                if (!gl_FrontFacing) {
                    return vec4(_InsideColor.rgb * 0.92, 1.0);
                }
                return base;
            }
            """,
    };

    /// <summary>
    /// The sides of a food drawn with <see cref="Food"/> while no bite is cut into it. The inside of a closed shape cannot be seen, and
    /// leaving it out halves the triangles drawn; a shape with a hole shows its inside through it.
    /// </summary>
    public static Sides UncutSides(MeshRenderer renderer) => renderer.Mesh?.Encloses(0) == true ? Sides.Front : Sides.Both;

    /// <summary>The drink, up to its level: the line tilts with the slosh, and the surface shows where the top is cut away.</summary>
    public static Shader Liquid { get; } = new("KitchenLiquid")
    {
        IsLit = true,
        Surface = """
            uniform float _LiquidLevel;
            uniform float _WobbleX;
            uniform float _WobbleZ;
            uniform vec4 _LiquidRange;
            vec4 surface(vec4 base) {
                float line = mix(_LiquidRange.x, _LiquidRange.y, clamp(_LiquidLevel, 0.0, 1.0));
                line += (_WobbleX * restPosition.x + _WobbleZ * restPosition.z) * 3.0;
                if (_LiquidLevel <= 0.001 || restPosition.y > line) discard;
                if (!gl_FrontFacing) return vec4(min(base.rgb * 1.25 + 0.08, vec3(1.0)), 1.0);
                return base;
            }
            """,
    };

    /// <summary>A pale, clear glass, in premultiplied alpha.</summary>
    public static Color GlassTint => new(0.6f, 0.64f, 0.66f, 0.28f);
}
