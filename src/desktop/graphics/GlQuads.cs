/*
 * Uploads batches of quad corners to OpenGL and draws them as indexed triangles. The constructor
 * records the attribute layout and a fixed index list in one vertex array, so Draw only has to
 * refill the corner buffer and issue the call.
 */
using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>The one buffer that every batch of quads is streamed through.</summary>
sealed unsafe class GlQuads
{
    readonly GL gl;
    readonly uint layout;
    readonly uint corners;

    public GlQuads(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        corners = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        Point(ShaderText.Position, 3, VertexAttribPointerType.Float, 0);
        Point(ShaderText.Uv, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Point(ShaderText.Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));

        var indices = new ushort[Painter.QuadsPerBatch * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            // Each run of six indices serves one quad of four corners: i = 8 gives 8 / 6 * 4 = 4
            // plus part 2. The cast holds only while QuadsPerBatch is at most 16384.
            indices[i] = (ushort)(i / 6 * 4 + Mesh.Quad.Parts[0][i % 6]);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(ReadOnlySpan<QuadVertex> batch)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch, BufferUsageARB.StreamDraw);
        // Four corners make six indices, so 8 vertices draw 12; a batch must not exceed
        // QuadsPerBatch quads.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.Length / 4 * 6), DrawElementsType.UnsignedShort, null);
    }

    void Point(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(QuadVertex), offset);
    }
}
