namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// The shader of the magic colours and the eraser. Each mark is a round spot that shows "_MainTex" as it lies across the canvas:
/// a mark's world position inside "_Bounds" gives the picture's coordinates, through "_MainTex_ST".
/// </summary>
public static class SprayPicture
{
    public const string BOUNDS = "_Bounds";

    static readonly Dictionary<Texture, Sprite> sprites = [];

    public static Shader Shader { get; } = new("SprayPicture")
    {
        Surface = """
            uniform vec4 _Bounds;
            uniform vec4 _MainTex_ST;
            vec4 surface(vec4 base) {
                // The quad's own corner coordinates, undone from the tiling that the vertex step applied to them.
                vec2 corner = (uv - _MainTex_ST.zw) / _MainTex_ST.xy;
                float spot = 1.0 - smoothstep(0.42, 0.5, length(corner - vec2(0.5)));
                if (spot <= 0.0) discard;
                vec2 across = (worldPosition.xy - _Bounds.xy) / (_Bounds.zw - _Bounds.xy);
                vec4 picture = texture(_MainTex, across * _MainTex_ST.xy + _MainTex_ST.zw);
                return vec4(picture.rgb, picture.a) * spot * tint.a;
            }
            """,
    };

    /// <summary>A material of this shader for a picture, tiled as given.</summary>
    public static Material For(Texture? picture, Vector4 tilingOffset)
    {
        var material = Material.Flat(Blend.Alpha, Shader);
        material.MainTexture = picture;
        material.Set(MaterialProperties.TilingName, tilingOffset);
        return material;
    }

    /// <summary>The whole picture as one square sprite, so that a mark is round and carries the picture to the shader.</summary>
    public static Sprite Of(Texture? picture)
    {
        picture ??= Texture.White;
        if (!sprites.TryGetValue(picture, out var sprite))
        {
            picture.Repeats = true;
            sprites[picture] = sprite = new Sprite(picture, new Vector2(0.5f, 0.5f), picture.Width)
            {
                Name = picture.Name,
                PixelSize = new Vector2(picture.Width, picture.Width),
                Trim = Rect.Between(Vector2.Zero, new Vector2(picture.Width, picture.Width)),
            };
        }
        return sprite;
    }
}
