using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>What the driver says of itself.</summary>
sealed class GraphicsAdapter(GL gl)
{
    const GLEnum VideoMemoryKb = (GLEnum)0x9047;

    /// <summary>Stands in where the driver does not tell: what a chip that shares the main memory can count on.</summary>
    const int UsualMemoryMb = 1024;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public string Name { get; } = gl.GetStringS(StringName.Renderer);
    public string Vendor { get; } = gl.GetStringS(StringName.Vendor);
    public string Version { get; } = gl.GetStringS(StringName.Version);
    public int MaxSamples { get; } = gl.GetInteger(GLEnum.MaxSamples);
    public int MaxTextureSize { get; } = gl.GetInteger(GetPName.MaxTextureSize);

    public bool IsSoftware { get; } = NamesSoftware(gl.GetStringS(StringName.Renderer));

    /// <summary>
    /// How many samples keep a floor's pattern sharp into the distance; 1 where that is not offered, or too dear.
    /// </summary>
    public float Anisotropy => !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic")
        ? Math.Min(8, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy))
        : 1;

    public int MemoryMb => IsSoftware ? 0
        : Math.Max(UsualMemoryMb, gl.IsExtensionPresent("NVX_gpu_memory_info") ? gl.GetInteger(VideoMemoryKb) / 1024 : 0);

    static bool NamesSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
