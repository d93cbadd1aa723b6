/*
 * Collects quads in a fixed corner array and hands them to the graphics device when the texture,
 * material, overrides or clip area changes, when the array is full, or when a mesh is drawn. Flush
 * draws with the current texture, material and overrides, so whatever changes one of them must
 * flush first. Begin starts a pass, and sprites are cut by Sprite and Slice into quads that end up
 * in the same array. Flush is also needed after the last quad, or the remainder stays waiting.
 */
namespace Orvel.Engine;

/// <summary>What renderers draw with. Quads that follow each other with one texture and material go to the device as one batch.</summary>
public sealed class Painter
{
    public const int QuadsPerBatch = 2048;

    readonly IGraphicsDevice device;
    readonly QuadVertex[] corners = new QuadVertex[QuadsPerBatch * 4];
    int cornerCount;
    Texture texture = Texture.White;
    Material material = Material.Sprites;
    MaterialProperties? overrides;
    Quaternion viewRotation;
    /// <summary>
    /// True while each quad in the waiting batch has an opaque texture and full alpha; the first
    /// quad of a batch starts the test anew.
    /// </summary>
    bool covers;

    internal Painter(IGraphicsDevice device) => this.device = device;

    /// <summary>None while the screen's overlays are drawn.</summary>
    public Camera? Camera { get; private set; }

    public Vector3 ViewRight => viewRotation.Rotate(Vector3.UnitX);
    public Vector3 ViewUp => viewRotation.Rotate(Vector3.UnitY);
    public Vector3 ViewForward => viewRotation.Rotate(Vector3.UnitZ);

    public void Use(Material newMaterial, MaterialProperties? newOverrides = null)
    {
        // Both are compared by reference, so editing values inside the same overrides object does
        // not start a new batch.
        if (newMaterial != material || newOverrides != overrides)
        {
            Flush();
            (material, overrides) = (newMaterial, newOverrides);
        }
    }

    /// <summary>Limits drawing to a part of the viewport, from 0 to 1; none lifts the limit.</summary>
    public void Clip(Rect? area)
    {
        // Quads already collected belong to the old area and must reach the device before it
        // changes.
        Flush();
        device.Clip(area);
    }

    public void Quad(Texture picture, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv, Color32 color)
    {
        if (color.A == 0)
        {
            return;
        }
        // Each quad adds 4 corners and the array holds 2048 * 4, so the count meets the length
        // exactly.
        if (picture != texture || cornerCount == corners.Length)
        {
            Flush();
            texture = picture;
        }
        covers = (covers || cornerCount == 0) && picture.IsOpaque && color.A == 255;
        corners[cornerCount++] = new QuadVertex(bottomLeft, uv.Min, color);
        corners[cornerCount++] = new QuadVertex(topLeft, new Vector2(uv.X, uv.Top), color);
        corners[cornerCount++] = new QuadVertex(topRight, uv.Max, color);
        corners[cornerCount++] = new QuadVertex(bottomRight, new Vector2(uv.Right, uv.Y), color);
    }

    public void Quad(Texture picture, Rect area, in Matrix4x4 toWorld, Rect uv, Color32 color)
    {
        var origin = Vector3.Transform(area.Min.WithZ(), toWorld);
        // The matrix's first two rows carry rotation and scale but no translation, which origin
        // already includes.
        var (right, up) = (toWorld.X.AsVector3() * area.Width, toWorld.Y.AsVector3() * area.Height);
        Quad(picture, origin, origin + up, origin + up + right, origin + right, uv, color);
    }

    /// <summary>Stretches the untrimmed sprite over <paramref name="area"/>; a pixel of its border takes <paramref name="borderScale"/> units.</summary>
    public void Sprite(Sprite sprite, Rect area, in Matrix4x4 toWorld, Color32 color, float borderScale = 1, bool middle = true)
    {
        var (size, low, high) = (sprite.PixelSize, sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Without a border there is a single slice, and the middle argument has no effect.
        if (sprite.Border == default)
        {
            Slice(sprite, Rect.Between(default, size), area, toWorld, color);
            return;
        }
        // Borders shrink together when the area is too small for them.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        // With borders of 10 on all sides and an area 40 by 10, room is (2, 0.5), so a borderScale
        // of 1 drops to 0.5 and the borders fill the height as 5 + 5.
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> from = [default, low, size - high, size];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            // Cells count from the bottom left, row by row, so 4 is the centre.
            if (cell == 4 && !middle)
            {
                continue;
            }
            Slice(sprite, Cell(from, cell % 3, cell / 3), Cell(to, cell % 3, cell / 3), toWorld, color);
        }
    }

    public void Mesh(Mesh mesh, int part, in Matrix4x4 toWorld, PosedVertex[]? posed = null)
    {
        // Waiting quads go first, to keep the drawing order.
        Flush();
        device.DrawMesh(mesh, part, toWorld, posed, material, overrides);
    }

    /// <summary>
    /// Does not flush: quads still waiting from the previous pass would be drawn in this one with
    /// the reset material.
    /// </summary>
    internal void Begin(in Pass pass, Camera? camera)
    {
        (Camera, viewRotation) = (camera, pass.ViewRotation);
        (material, overrides) = (Material.Sprites, null);
        device.BeginPass(pass);
    }

    internal void Flush()
    {
        // A view into corners, not a copy; the next quads overwrite it.
        var batch = corners.AsSpan(0, cornerCount);
        cornerCount = 0;
        if (!batch.IsEmpty)
        {
            device.DrawQuads(batch, texture, material, overrides, covers && material == Material.Sprites && overrides is null);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    /// <summary>Draws what the trimming left of one part of the picture.</summary>
    void Slice(Sprite sprite, Rect source, Rect target, in Matrix4x4 toWorld, Color32 color)
    {
        // Trimmed margins shrink the target too: if the source spans 0 to 10 and 2 to 10 is kept,
        // a target of 0 to 40 is drawn from 8 to 40.
        var kept = source.Intersect(sprite.Trim);
        if (!kept.IsEmpty)
        {
            Quad(sprite.Texture, Remap(kept, source, target), toWorld, Remap(kept, sprite.Trim, sprite.Uv), color);
        }

        static Rect Remap(Rect part, Rect from, Rect to) =>
            Rect.Between(to.Min + (part.Min - from.Min) / from.Size * to.Size, to.Min + (part.Max - from.Min) / from.Size * to.Size);
    }
}
