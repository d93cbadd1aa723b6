using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>
/// Smooths the stepped edges of solid figures after the screen is drawn, only in the parts of it that they cover: most of a screen
/// is flat pictures, whose edges their own soft margins smooth, and multisampling all of it cost more than the rest of the frame.
/// Each pixel whose neighbourhood changes colour steeply is blended along the edge's direction with its neighbours there.
/// </summary>
sealed class GlEdgeSmoothing
{
    /// <summary>More parts than this are joined into one around them all.</summary>
    const int MostAreas = 6;

    /// <summary>Pixels around each figure's outline, for the edge's blend to reach beyond it.</summary>
    const int Margin = 3;

    const string Vertex = """
        #version 330 core
        out vec2 vUv;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
        }
        """;

    const string Fragment = """
        #version 330 core
        uniform sampler2D uScreen;
        uniform vec2 uTexel;
        in vec2 vUv;
        out vec4 colour;

        // The screen has one level: saying so spares the driver working out which to read.
        vec3 at(vec2 offset) { return textureLod(uScreen, vUv + offset * uTexel, 0.0).rgb; }

        void main()
        {
            vec3 middle = at(vec2(0));
            // Four taps between pixels, each an average of four pixels by the texture's own filtering.
            vec3 nw = at(vec2(-0.5, 0.5)), ne = at(vec2(0.5, 0.5)), sw = at(vec2(-0.5, -0.5)), se = at(vec2(0.5, -0.5));
            vec3 lowest = min(middle, min(min(nw, ne), min(sw, se)));
            vec3 highest = max(middle, max(max(nw, ne), max(sw, se)));
            vec3 range = highest - lowest;
            // The channel that changes most: an orange figure before a blue sky differs little in brightness.
            vec3 pick = range.r >= range.g && range.r >= range.b ? vec3(1, 0, 0) : range.g >= range.b ? vec3(0, 1, 0) : vec3(0, 0, 1);
            float low = dot(lowest, pick), high = dot(highest, pick);
            if (high - low < max(0.0625, high * 0.1))
            {
                colour = vec4(middle, 1);
                return;
            }
            float a = dot(nw, pick), b = dot(ne, pick), c = dot(sw, pick), d = dot(se, pick);
            // Across the steepest change, then turned a quarter: the direction the edge runs in.
            vec2 along = vec2(-((a + b) - (c + d)), (a + c) - (b + d));
            float damping = max((a + b + c + d) * 0.03125, 1.0 / 128.0);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -6.0, 6.0);
            vec3 near = 0.5 * (at(-along / 6.0) + at(along / 6.0));
            vec3 far = 0.5 * near + 0.25 * (at(-along * 0.5) + at(along * 0.5));
            float reach = dot(far, pick);
            colour = vec4(reach < low || reach > high ? near : far, 1);
        }
        """;

    readonly GL gl;
    readonly List<(int X0, int Y0, int X1, int Y1)> areas = [];
    uint program;
    uint layout;
    int texel;
    bool unusable;

    public GlEdgeSmoothing(GL gl) => this.gl = gl;

    /// <summary>Whether anything this frame needs smoothing.</summary>
    public bool IsNeeded => areas.Count > 0;

    /// <summary>Notes the screen's pixels that a figure with these bounds, drawn through this matrix, may cover.</summary>
    public void Cover(in Bounds bounds, in Matrix4x4 toClip, int width, int height)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= 1e-4f)
            {
                // Reaches behind the eye: it may cover anything.
                (min, max) = (new Vector2(-1), new Vector2(1));
                break;
            }
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        var size = new Vector2(width, height);
        var low = Vector2.Clamp((min * 0.5f + new Vector2(0.5f)) * size - new Vector2(Margin), Vector2.Zero, size);
        var high = Vector2.Clamp((max * 0.5f + new Vector2(0.5f)) * size + new Vector2(Margin), Vector2.Zero, size);
        if (high.X - low.X >= 1 && high.Y - low.Y >= 1)
        {
            Add(((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y)));
        }
    }

    /// <summary>Draws the smoothed parts of <paramref name="screen"/> over the same parts of the target that is bound.</summary>
    public void Apply(uint screen, int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        if (!Build())
        {
            return;
        }
        gl.Enable(EnableCap.ScissorTest);
        gl.UseProgram(program);
        gl.Uniform2(texel, 1f / width, 1f / height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, screen);
        gl.BindVertexArray(layout);
        foreach (var (x0, y0, x1, y1) in areas)
        {
            gl.Scissor(x0, y0, (uint)(x1 - x0), (uint)(y1 - y0));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Copies the smoothed parts from one framebuffer to the same parts of another, and forgets them.</summary>
    public void CopyBack(uint from, uint to)
    {
        if (unusable)
        {
            areas.Clear();
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        foreach (var (x0, y0, x1, y1) in areas)
        {
            gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        areas.Clear();
    }

    /// <summary>Forgets this frame's parts, for a frame that is not shown or once they are smoothed.</summary>
    public void Forget() => areas.Clear();

    void Add((int X0, int Y0, int X1, int Y1) area)
    {
        // Overlapping parts become one, so that no pixel is smoothed twice.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var other = areas[i];
            if (area.X0 <= other.X1 && other.X0 <= area.X1 && area.Y0 <= other.Y1 && other.Y0 <= area.Y1)
            {
                area = (Math.Min(area.X0, other.X0), Math.Min(area.Y0, other.Y0), Math.Max(area.X1, other.X1), Math.Max(area.Y1, other.Y1));
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }
        areas.Add(area);
        if (areas.Count > MostAreas)
        {
            var all = areas.Aggregate((a, b) => (Math.Min(a.X0, b.X0), Math.Min(a.Y0, b.Y0), Math.Max(a.X1, b.X1), Math.Max(a.Y1, b.Y1)));
            areas.Clear();
            areas.Add(all);
        }
    }

    /// <summary>
    /// On the first frame with a figure in it, not at the start: a software driver takes tens of milliseconds to build a program the
    /// first time on a machine, and the first picture, the splash's, has no figure to smooth. A driver that cannot build it leaves
    /// the edges as drawn.
    /// </summary>
    bool Build()
    {
        if (program != 0 || unusable)
        {
            return !unusable;
        }
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Vertex);
        Attach(ShaderType.FragmentShader, Fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            Log.Error($"The edge smoothing does not compile, so the figures' edges stay as drawn: {gl.GetProgramInfoLog(program)}");
            unusable = true;
            return false;
        }
        texel = gl.GetUniformLocation(program, "uTexel");
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "uScreen"), 0);
        layout = gl.GenVertexArray();
        return true;
    }

    void Attach(ShaderType type, string text)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, text);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        gl.DeleteShader(stage);
    }
}
