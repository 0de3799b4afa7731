namespace Tarvello.Engine;

public enum DevicePlatform { Android, Ios, Other }

/// <summary>The hardware and system, as far as the game cares. Nothing here identifies one machine.</summary>
public sealed record DeviceInfo
{
    /// <summary>The desktop reports Android, so that the game's own paths run.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = "";

    /// <summary>The system's language by its English name, such as "German".</summary>
    public string Language { get; init; } = "English";

    public int MemoryMb { get; init; }
    public int ProcessorCount { get; init; }
    public int ProcessorMhz { get; init; }
    public string GpuName { get; init; } = "";
    public string GpuVendor { get; init; } = "";
    public string GpuVersion { get; init; } = "";
    public int GpuMemoryMb { get; init; }
    public int MaxTextureSize { get; init; }
    public bool IsSoftwareRenderer { get; init; }
}
