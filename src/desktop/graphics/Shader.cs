/*
 * Builds shader programs from embedded sources and keeps one for each set of features asked for.
 * ShaderFamily.Use looks the set up by its number, builds a Shader on the first request, and
 * leaves its program in use so that the caller's uniforms reach it. A source that does not compile
 * or link therefore throws at first use, not at the start.
 */
using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>Each flag is a <c>#define</c>, in capitals, in the shader's source.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Water = 2,
    Textured = 4,
    Blended = 8,
    Shadowed = 16,
    Soft = 32,
    Mirroring = 64,
    Clipped = 128,
}

/// <summary>A linked program from the <c>shaders</c> folder, with the places of its uniforms.</summary>
sealed class Shader
{
    public const int PictureUnit = 0, ShadowUnit = 1, MirrorUnit = 2;

    readonly GL gl;

    public Shader(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version ahead of everything else, and the defines come before the shared
        // source so that it can test them too. Lit with Textured gives LIT and TEXTURED.
        var prelude = $"#version 330 core\n{string.Concat(defines)}{Source("common.glsl")}";

        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, prelude, $"{name}.vert");
        Attach(ShaderType.FragmentShader, prelude, $"{name}.frag");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} ({features}) does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform1 writes to the program in use, so this has to come before the texture units are
        // set.
        gl.UseProgram(Handle);
        gl.Uniform1(Find("picture"), PictureUnit);
        gl.Uniform1(Find("shadowMap"), ShadowUnit);
        gl.Uniform1(Find("mirror"), MirrorUnit);
        (Tiling, Emission, Finish, Blend) = (Find("tiling"), Find("emission"), Find("finish"), Find("blend"));
    }

    public uint Handle { get; }
    public int Tiling { get; }
    public int Emission { get; }
    public int Finish { get; }
    public int Blend { get; }

    /// <summary>
    /// Gives -1 for a uniform that the variant does not have; OpenGL ignores writes to that place,
    /// so callers need not check.
    /// </summary>
    int Find(string uniform) => gl.GetUniformLocation(Handle, uniform);

    void Attach(ShaderType type, string prelude, string file)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, prelude + Source(file));
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(Handle, stage);
        // Only marks the stage: it lives on for as long as the program has it attached.
        gl.DeleteShader(stage);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}

/// <summary>The variants of one shader, each compiled when it is first used.</summary>
sealed class ShaderFamily(GL gl, string name)
{
    /// <summary>
    /// Indexed by the flags themselves, 256 entries for values up to 255. This holds only while
    /// Clipped is the highest flag.
    /// </summary>
    readonly Shader?[] variants = new Shader?[2 * (int)ShaderFeatures.Clipped];

    public Shader Use(ShaderFeatures features = ShaderFeatures.None)
    {
        var shader = variants[(int)features] ??= new Shader(gl, name, features);
        gl.UseProgram(shader.Handle);
        return shader;
    }
}
