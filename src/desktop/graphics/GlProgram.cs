/*
 * Compiles a shader's two stages, then sorts the uniforms that the linked program really uses into
 * those the pass fills and those the material fills. GlDevice keeps one program for each shader
 * and kind of geometry. For each draw it calls Use first, which makes the program current, and
 * then Fill, whose uniform calls act on the current program.
 */
using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>A linked shader program, which fills its uniforms from the pass and from material properties of the same names.</summary>
sealed unsafe class GlProgram
{
    const float DefaultGloss = 0.12f;

    readonly GL gl;
    readonly uint handle;
    readonly int toWorld;
    readonly List<(string Name, int Location, UniformType Type)> properties = [];
    readonly Dictionary<string, int> passUniforms = [];
    /// <summary>
    /// Uniforms keep their values in the program between draws, so pass values are sent once for
    /// each pass number. GlDevice counts passes from 1, so -1 matches none.
    /// </summary>
    int filledForPass = -1;

    /// <exception cref="InvalidOperationException">The shader does not compile.</exception>
    public GlProgram(GL gl, Shader shader, bool quads)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var problems = Attach(ShaderType.VertexShader, ShaderText.Vertex(shader, quads));
        problems += Attach(ShaderType.FragmentShader, ShaderText.Fragment(shader));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            // GlDevice.ProgramFor catches this and draws with Shader.Unlit instead, unless that is
            // the shader that failed.
            throw new InvalidOperationException($"The shader '{shader.Name}' does not compile: {problems}{gl.GetProgramInfoLog(handle)}");
        }
        toWorld = gl.GetUniformLocation(handle, "uToWorld");
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // The name alone decides who fills a uniform: "uRim" and "time" belong to the pass,
            // "_Gloss" to the material. A new pass uniform must follow this pattern and also be
            // set in Use.
            if (name is "time" or ['u', >= 'A' and <= 'Z', ..])
            {
                passUniforms[name] = gl.GetUniformLocation(handle, name);
            }
            else
            {
                properties.Add((name, gl.GetUniformLocation(handle, name), type));
            }
        }
    }

    public void Use(in Pass pass, int passNumber, Matrix4x4 matrix)
    {
        gl.UseProgram(handle);
        // Sent for every draw, before the early return, because the matrix changes within a pass.
        // It goes untransposed: System.Numerics stores matrices for row vectors, which OpenGL
        // reads as columns for column vectors.
        gl.UniformMatrix4(toWorld, 1, false, (float*)&matrix);
        if (filledForPass == passNumber)
        {
            return;
        }
        filledForPass = passNumber;
        var viewProjection = pass.ViewProjection;
        // Both directions are turned by the same view rotation, so their normalized sum below lies
        // halfway between them.
        var (toLight, toEye) = (pass.ViewRotation.Rotate(pass.Lighting.Direction).Normalized(), pass.ViewRotation.Rotate(-Vector3.UnitZ));
        gl.UniformMatrix4(Location("uViewProjection"), 1, false, (float*)&viewProjection);
        gl.Uniform1(Location("time"), Clock.Time);
        gl.Uniform3(Location("uToLight"), toLight);
        gl.Uniform3(Location("uToEye"), toEye);
        gl.Uniform3(Location("uHalfway"), (toLight + toEye).Normalized());
        gl.Uniform3(Location("uLight"), pass.Lighting.Light.ToVector().AsVector3());
        gl.Uniform3(Location("uShade"), pass.Lighting.Shade.ToVector().AsVector3());
        gl.Uniform3(Location("uRim"), pass.Lighting.Rim.ToVector().AsVector3());
    }

    /// <param name="mainLevels">Whether the smaller levels of <paramref name="mainTexture"/> may be read.</param>
    public void Fill(Material material, MaterialProperties? overrides, Texture? mainTexture, GlTextures textures, bool mainLevels = true)
    {
        // Each sampler takes the next texture unit, counted afresh for every draw, since units are
        // shared by all programs.
        var unit = 0;
        foreach (var (name, location, type) in properties)
        {
            if (type == UniformType.Sampler2D)
            {
                // The caller's texture goes only to the main sampler, where it comes before the
                // overrides, the material and finally white. The limit on levels applies to that
                // texture alone; others may always read theirs.
                var given = name == MaterialProperties.MainTextureName ? mainTexture : null;
                textures.Bind(given ?? overrides?.GetTexture(name) ?? material.GetTexture(name) ?? Texture.White, unit, given is null || mainLevels);
                gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.FloatMat4)
            {
                var matrix = overrides?.GetMatrix(name) ?? material.GetMatrix(name) ?? Matrix4x4.Identity;
                gl.UniformMatrix4(location, 1, false, (float*)&matrix);
            }
            else
            {
                SetVector(location, type, overrides?.GetVector(name) ?? material.GetVector(name) ?? DefaultOf(name));
            }
        }
    }

    /// <summary>
    /// Used when neither the overrides nor the material has a value. A narrower uniform takes the
    /// leading components, so a float "_Gloss" gets 0.12.
    /// </summary>
    static Vector4 DefaultOf(string name) => name switch
    {
        MaterialProperties.ColorName => Vector4.One,
        MaterialProperties.TilingName => new Vector4(1, 1, 0, 0),
        "_Gloss" => new Vector4(DefaultGloss),
        _ => Vector4.Zero,
    };

    void SetVector(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.Int or UniformType.Bool:
                // The cast drops the fraction: 2.9 becomes 2, and 0.5 counts as false.
                gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.AsVector2());
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.AsVector3());
                break;
            default:
                gl.Uniform4(location, value);
                break;
        }
    }

    /// <summary>
    /// A uniform the linker dropped as unused gives -1, which OpenGL ignores without an error, so
    /// Use can set them all for any shader.
    /// </summary>
    int Location(string name) => passUniforms.GetValueOrDefault(name, -1);

    string Attach(ShaderType type, string text)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, text);
        gl.CompileShader(stage);
        gl.AttachShader(handle, stage);
        var problems = gl.GetShaderInfoLog(stage);
        // Only marks the stage for deletion; it lives on while attached to the program.
        gl.DeleteShader(stage);
        return problems;
    }
}
