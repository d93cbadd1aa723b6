using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>
/// Draws with OpenGL 3.3. The screen is a texture of its own, whose solid figures' edges <see cref="Present"/> smooths as it fits
/// the picture into the window.
/// </summary>
sealed class GlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// Below this many texels to a pixel a picture's largest level is the one read (the textures' bias keeps it up to two), with
    /// room for the driver's rounding.
    /// </summary>
    const float MostTexelsToAPixel = 1.9f;

    readonly GL gl;
    readonly GlTextures textures;
    readonly GlQuads quads;
    readonly List<GlMesh> meshes = [];
    readonly Dictionary<(Shader Shader, bool Quads), GlProgram> programs = [];
    readonly GlEdgeSmoothing smoothing;
    GlTarget? screen;
    uint screenTexture;
    GlTarget? resolved;
    bool resolvedIsCurrent;
    bool presented;
    GlTarget? target;
    Pass pass;
    int passNumber;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        textures = new GlTextures(gl);
        quads = new GlQuads(gl);
        smoothing = new GlEdgeSmoothing(gl);
    }

    /// <summary>Running totals, for the benchmark.</summary>
    public (long Triangles, long DrawCalls) Drawn { get; private set; }

    public int TextureCount => textures.Count;

    public long TextureBytes => textures.Bytes;

    public GraphicsFacts Describe() => new()
    {
        Name = gl.GetStringS(StringName.Renderer),
        Vendor = gl.GetStringS(StringName.Vendor),
        Api = "OpenGLCore",
        Version = gl.GetStringS(StringName.Version),
        ShaderLevel = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion),
        MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
        RenderTargetCount = gl.GetInteger(GetPName.MaxDrawBuffers),
        Extensions = Enumerable.Range(0, gl.GetInteger(GetPName.NumExtensions))
            .Select(index => gl.GetStringS(StringName.Extensions, (uint)index)).ToHashSet(),
    };

    public void BeginPass(in Pass newPass)
    {
        pass = newPass;
        passNumber++;
        target = pass.Target is null ? ScreenTarget() : textures.TargetOf(pass.Target);
        if (pass.Target is null)
        {
            if (presented)
            {
                smoothing.Forget();
                presented = false;
            }
            else if (smoothing.IsNeeded)
            {
                SmoothSoFar();
            }
            resolvedIsCurrent = false;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);

        // A texture keeps its picture from frame to frame, but never last frame's depth.
        var clear = pass.Clear == CameraClear.Nothing && pass.Target is null
            ? ClearBufferMask.None
            : ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        Clear(pass.Clear == CameraClear.Color ? clear | ClearBufferMask.ColorBufferBit : clear, pass.Background);
    }

    public void Clip(Rect? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } part && target is not null)
        {
            var size = new Vector2(target.Width, target.Height);
            var pixels = Rect.Between(Vector2.Round(part.Min * size), Vector2.Round(Vector2.Max(part.Min, part.Max) * size));
            gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        }
    }

    public void DrawQuads(ReadOnlySpan<QuadVertex> corners, Texture texture, Material material, MaterialProperties? overrides, bool covers)
    {
        var program = ProgramFor(material.Shader, forQuads: true);
        program.Use(pass, passNumber, Matrix4x4.Identity);
        program.Fill(material, overrides, texture, textures, NeedsLevels(corners, texture, material, overrides));
        SetState(material, overrides, covers ? Blend.Opaque : material.Blend, mirrored: false);
        quads.Draw(corners);
        Drawn = (Drawn.Triangles + corners.Length / 2, Drawn.DrawCalls + 1);
    }

    public void DrawMesh(Mesh mesh, int part, in Matrix4x4 toWorld, PosedVertex[]? posed, Material material, MaterialProperties? overrides)
    {
        if (mesh.Native is not GlMesh copy)
        {
            mesh.Native = copy = new GlMesh(gl, mesh);
            meshes.Add(copy);
        }
        var program = ProgramFor(material.Shader, forQuads: false);
        program.Use(pass, passNumber, posed is null ? toWorld : Matrix4x4.Identity);
        program.Fill(material, overrides, null, textures);
        SetState(material, overrides, material.Blend, mirrored: toWorld.GetDeterminant() < 0);
        copy.Draw(part, posed);
        if (pass.Target is null && target is not null)
        {
            var bounds = posed is null ? mesh.Bounds : BoundsOf(posed);
            smoothing.Cover(bounds, (posed is null ? toWorld : Matrix4x4.Identity) * pass.ViewProjection, target.Width, target.Height);
        }
        Drawn = (Drawn.Triangles + mesh.Parts[part].Length / 3, Drawn.DrawCalls + 1);
    }

    public void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels)
    {
        using var sized = new GlTarget(gl, width, height, depth: false);
        (source is null ? Resolve() : textures.TargetOf(source)).CopyTo(sized);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sized.Handle);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        for (var i = 0; source is null && i < pixels.Length; i++)
        {
            pixels[i] = pixels[i] with { A = 255 };
        }
    }

    public void Release(Texture texture) => textures.Release(texture);

    public void ReleaseCopies()
    {
        textures.ReleaseCopies();
        meshes.ForEach(mesh => mesh.Dispose());
        meshes.Clear();
    }

    /// <summary>Lets go of the screen's buffers and the copies, while the context they belong to is still current.</summary>
    public void Dispose()
    {
        ReleaseCopies();
        screen?.Dispose();
        resolved?.Dispose();
        gl.DeleteTexture(screenTexture);
        (screen, resolved, target, screenTexture) = (null, null, null, 0);
    }

    /// <summary>Puts the finished picture in the window, between black bars if the shapes differ.</summary>
    public void Present()
    {
        var picture = Resolve();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (Screen.Letterbox.Size != new Vector2(Screen.WindowSize.Width, Screen.WindowSize.Height))
        {
            Clear(ClearBufferMask.ColorBufferBit, Color.Black);
        }
        picture.CopyTo(0, Screen.Letterbox);
        presented = true;
    }

    /// <summary>Whether the window's unshown frame holds more than one colour: something has been drawn on it. Slow; for measuring.</summary>
    public bool WindowShowsAPicture()
    {
        var (width, height) = Screen.WindowSize;
        var pixels = new Color32[width * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var first = pixels[0] with { A = 0 };
        return Array.Exists(pixels, pixel => (pixel with { A = 0 }) != first);
    }

    /// <summary>
    /// Makes the screen's buffers and runs the copy into the window once. A software driver builds its copying programs on first
    /// use, which would otherwise fall in the first scene's first frame. The edge smoothing is left to the first frame that has
    /// a figure in it: the first picture has none, and building its program held that picture up by a fifth.
    /// </summary>
    public void Prepare()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenTarget().Handle);
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, Color.Black);
        resolvedIsCurrent = false;
        Present();
        Finish();
    }

    /// <summary>Blocks until all that was asked for is drawn.</summary>
    public void Finish() => gl.Finish();

    GlTarget Resolve()
    {
        var drawn = ScreenTarget();
        if (!resolvedIsCurrent)
        {
            drawn.CopyTo(resolved!);
            if (smoothing.IsNeeded)
            {
                smoothing.Apply(screenTexture, drawn.Width, drawn.Height);
                smoothing.Forget();
            }
            resolvedIsCurrent = true;
        }
        return resolved!;
    }

    /// <summary>
    /// Smooths the figures drawn on the screen so far, before a later pass draws over them: the overlays' buttons and letters, and
    /// the sprites of a later camera, keep their own edges, sharp where they were drawn sharp.
    /// </summary>
    void SmoothSoFar()
    {
        // Only the smoothed parts are drawn into the copy and taken back from it.
        var drawn = ScreenTarget();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved!.Handle);
        smoothing.Apply(screenTexture, drawn.Width, drawn.Height);
        smoothing.CopyBack(resolved.Handle, drawn.Handle);
    }

    /// <summary>
    /// Whether any of these quads may show its picture at less than half its size, where the driver reads the smaller levels of a
    /// picture that has them. Larger, it reads the largest level alone, and gives the same pixels for less work when told that it
    /// need not look for another. A quad seen at a slant, or an uneven one, counts as needing them, as does one whose shader may
    /// read its picture in its own way.
    /// </summary>
    bool NeedsLevels(ReadOnlySpan<QuadVertex> corners, Texture texture, Material material, MaterialProperties? overrides)
    {
        if (material.Shader.Surface is not null || material.Shader.Vertex is not null || target is null)
        {
            return true;
        }
        var tiling = (overrides?.GetVector(MaterialProperties.TilingName) ?? material.GetVector(MaterialProperties.TilingName))?.AsVector2() ?? Vector2.One;
        var (pixels, texels) = (new Vector2(target.Width, target.Height) * 0.5f, new Vector2(texture.Width, texture.Height) * Vector2.Abs(tiling));
        for (var i = 0; i + 3 < corners.Length; i += 4)
        {
            var (a, b, c, d) = (Clip(corners[i]), Clip(corners[i + 1]), Clip(corners[i + 2]), Clip(corners[i + 3]));
            if (a.W <= 0 || a.W != b.W || a.W != c.W || a.W != d.W)
            {
                return true;
            }
            var (p0, p1, p2, p3) = (At(a), At(b), At(c), At(d));
            var (t0, t1, t2, t3) = (corners[i].Uv * texels, corners[i + 1].Uv * texels, corners[i + 2].Uv * texels, corners[i + 3].Uv * texels);
            if (!Near(p0 + p2, p1 + p3) || !Near(t0 + t2, t1 + t3))
            {
                return true;
            }
            var (up, right) = (p1 - p0, p3 - p0);
            var (upTexels, rightTexels) = (t1 - t0, t3 - t0);
            var area = up.X * right.Y - right.X * up.Y;
            if (MathF.Abs(area) < 1e-3f)
            {
                continue;
            }
            // Texels to a pixel across the screen and up it; each measured as the sum of its parts, which no driver's reckoning exceeds.
            var across = (upTexels * right.Y - rightTexels * up.Y) / area;
            var upwards = (rightTexels * up.X - upTexels * right.X) / area;
            if (MathF.Abs(across.X) + MathF.Abs(across.Y) > MostTexelsToAPixel || MathF.Abs(upwards.X) + MathF.Abs(upwards.Y) > MostTexelsToAPixel)
            {
                return true;
            }
        }
        return false;

        Vector4 Clip(in QuadVertex corner) => Vector4.Transform(new Vector4(corner.Position, 1), pass.ViewProjection);
        Vector2 At(Vector4 clip) => new Vector2(clip.X, clip.Y) / clip.W * pixels;
        static bool Near(Vector2 one, Vector2 other) => Vector2.DistanceSquared(one, other) < 1e-2f;
    }

    static Bounds BoundsOf(PosedVertex[] posed)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in posed.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }
        return Bounds.Between(min, max);
    }

    GlTarget ScreenTarget()
    {
        var size = Vector2.Max(Vector2.One, Screen.Letterbox.Size * Screen.RenderScale);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (screen is null || (screen.Width, screen.Height) != (width, height))
        {
            screen?.Dispose();
            resolved?.Dispose();
            gl.DeleteTexture(screenTexture);
            screenTexture = ScreenTexture(width, height);
            screen = new GlTarget(gl, width, height, texture: screenTexture);
            resolved = new GlTarget(gl, width, height, depth: false);
            resolvedIsCurrent = false;
        }
        return screen;
    }

    /// <summary>Read between pixels by the edge smoothing, so filtered; never repeated.</summary>
    unsafe uint ScreenTexture(int width, int height)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return handle;
    }

    GlProgram ProgramFor(Shader shader, bool forQuads)
    {
        if (programs.TryGetValue((shader, forQuads), out var program))
        {
            return program;
        }
        try
        {
            program = new GlProgram(gl, shader, forQuads);
        }
        catch (InvalidOperationException exception) when (shader != Shader.Unlit)
        {
            Log.Error(exception.Message);
            program = ProgramFor(Shader.Unlit, forQuads);
        }
        return programs[(shader, forQuads)] = program;
    }

    void Clear(ClearBufferMask what, Color color)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(what);
    }

    void SetState(Material material, MaterialProperties? overrides, Blend blend, bool mirrored)
    {
        var visible = blend != Blend.Invisible;
        gl.ColorMask(visible, visible, visible, visible);
        Switch(EnableCap.Blend, visible && blend != Blend.Opaque);
        gl.BlendFunc(
            blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One,
            blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);

        Switch(EnableCap.DepthTest, pass.UsesDepth);
        gl.DepthMask(material.WritesDepth ?? material.Blend == Blend.Opaque);
        gl.DepthFunc(material.DepthTest switch
        {
            DepthTest.Nearer => DepthFunction.Lequal,
            DepthTest.Farther => DepthFunction.Greater,
            _ => DepthFunction.Always,
        });

        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.CullFace, material.Sides != Sides.Both);
        gl.CullFace(material.Sides == Sides.Back ? TriangleFace.Front : TriangleFace.Back);

        Switch(EnableCap.StencilTest, material.Stencil != Stencil.Ignore);
        if (material.Stencil != Stencil.Ignore)
        {
            var reference = overrides?.GetVector(Material.StencilReferenceName)?.X ?? material.GetFloat(Material.StencilReferenceName);
            SetStencil(material.Stencil, (int)reference & 0xFF);
        }
    }

    void SetStencil(Stencil stencil, int reference)
    {
        var test = stencil switch
        {
            Stencil.DrawWhereEqual => StencilFunction.Equal,
            Stencil.DrawWhereDifferent => StencilFunction.Notequal,
            _ => StencilFunction.Always,
        };
        gl.StencilFunc(test, reference, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, stencil == Stencil.Write ? StencilOp.Replace : StencilOp.Keep);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
