using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>What the driver says of itself.</summary>
sealed class GraphicsAdapter(GL gl)
{
    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public string Name { get; } = gl.GetStringS(StringName.Renderer);
    public string Vendor { get; } = gl.GetStringS(StringName.Vendor);
    public string Version { get; } = gl.GetStringS(StringName.Version);
    public int MaxSamples { get; } = gl.GetInteger(GLEnum.MaxSamples);
    public int MaxTextureSize { get; } = gl.GetInteger(GetPName.MaxTextureSize);

    public bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
}
