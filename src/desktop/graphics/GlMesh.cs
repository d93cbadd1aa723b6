/*
 * Holds a mesh's vertices and indices in OpenGL buffers and draws one part at a time. GlDevice
 * makes the copy at the mesh's first draw and keeps it in mesh.Native. Texture coordinates,
 * occlusion and indices are sent once, on construction; Draw sends positions, normals and colours
 * again when their versions move, then aims the position and normal attributes at the rest shape
 * or the posed vertices.
 */
using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>The device's copy of a mesh: a buffer for each of its arrays.</summary>
sealed unsafe class GlMesh : IDisposable
{
    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    /// <summary>
    /// Indexed by attribute number, except the last, which holds the indices.
    /// </summary>
    readonly uint[] buffers = new uint[7];
    readonly int[] partStarts;
    int shapeVersion = -1;
    int colorVersion = -1;
    Color32[]? colors;

    public GlMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers);
        Send<Vector2>(ShaderText.Uv, mesh.Uvs, 2);
        Send<float>(ShaderText.Occlusion, mesh.Occlusion, 1);
        // Where each part begins in the joined indices: parts of 6, 3 and 9 indices start at 0, 6
        // and 9.
        partStarts = [.. mesh.Parts.Select((_, part) => mesh.Parts.Take(part).Sum(indices => indices.Length))];
        // The bound vertex array records this binding, so Draw need not repeat it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[^1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Parts.SelectMany(indices => indices)], BufferUsageARB.StaticDraw);
    }

    public void Draw(int part, PosedVertex[]? posed)
    {
        gl.BindVertexArray(layout);
        if (shapeVersion != mesh.ShapeVersion)
        {
            shapeVersion = mesh.ShapeVersion;
            Send<Vector3>(ShaderText.Rest, mesh.Positions, 3);
            Send<Vector3>(ShaderText.Normal, mesh.Normals ?? [.. Enumerable.Repeat(-Vector3.UnitZ, mesh.Positions.Length)], 3);
        }
        // The array is compared as well, so a replaced one is sent even under an unchanged
        // version.
        if (colorVersion != mesh.ColorVersion || colors != mesh.Colors)
        {
            (colorVersion, colors) = (mesh.ColorVersion, mesh.Colors);
            Send<Color32>(ShaderText.Color, colors, 4, VertexAttribPointerType.UnsignedByte);
        }
        if (posed is null)
        {
            Point(ShaderText.Position, buffers[ShaderText.Rest], 0, 0);
            Point(ShaderText.Normal, buffers[ShaderText.Normal], 0, 0);
        }
        else
        {
            Point(ShaderText.Position, buffers[ShaderText.Position], sizeof(PosedVertex), 0);
            Point(ShaderText.Normal, buffers[ShaderText.Position], sizeof(PosedVertex), sizeof(Vector3));
            // Fills the buffer that the last Point left bound; a posed array shorter than the
            // mesh's positions throws here.
            gl.BufferData<PosedVertex>(BufferTargetARB.ArrayBuffer, posed.AsSpan(0, mesh.Positions.Length), BufferUsageARB.StreamDraw);
        }

        // What a mesh without colours or occlusion reads instead.
        gl.VertexAttrib4(ShaderText.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib1(ShaderText.Occlusion, 1f);
        // A byte offset: a part starting at index 9 lies 36 bytes in.
        var start = (void*)(partStarts[part] * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Parts[part].Length, DrawElementsType.UnsignedInt, start);
    }

    public void Dispose()
    {
        gl.DeleteBuffers(buffers);
        gl.DeleteVertexArray(layout);
        // Makes GlDevice.DrawMesh build a new copy if the mesh is drawn again.
        mesh.Native = null;
    }

    void Point(uint attribute, uint buffer, int stride, int offset)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 3, VertexAttribPointerType.Float, false, (uint)stride, offset);
    }

    void Send<T>(uint attribute, ReadOnlySpan<T> values, int size, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        if (values.IsEmpty)
        {
            // With its array off, an attribute reads a constant, such as Draw's white for colours.
            gl.DisableVertexAttribArray(attribute);
            return;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[attribute]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(attribute);
        // Bytes are scaled to the range 0 to 1, so a colour's 255 arrives as 1.
        gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, 0, 0);
    }
}
