/*
 * Holds one device's figures, for the user's side or the reference's. An instance starts out
 * cleared, SetFromCurrentConfig fills it from Device.Info and some fixed values, and Clear takes
 * it back to unknown.
 */
namespace Hollen.Utils;

public enum DeviceType { Unknown, Handheld, Console, Desktop }

public enum GraphicsApi { None = 4, OpenGLCore = 17 }

/// <summary>The figures by which two devices are compared.</summary>
public sealed class SimpleHardwareInfo
{
    /// <summary>The game draws with OpenGL 3.3, whatever more the driver offers.</summary>
    public const int ShaderLevelInUse = 33;

    public bool initialized;
    public DeviceType deviceType;
    public GraphicsApi gpuDeviceType;
    public int gpuMemory;
    public bool gpuMultiThread;
    public int gpuShaderLevel;
    public int maxTextureSize;
    public int systemMemory;
    public int processorCount;
    public int processorFrequency;
    public bool supportsComputeShaders;
    public bool supportsShadows;
    public float SLIScalar;

    public SimpleHardwareInfo()
    {
        // Clear also drops `initialized`, so the flag has to be set after it.
        Clear();
        initialized = true;
    }

    public void SetFromCurrentConfig()
    {
        var device = Device.Info;
        // Type and graphics API are fixed here rather than detected.
        deviceType = DeviceType.Desktop;
        gpuDeviceType = GraphicsApi.OpenGLCore;
        gpuMemory = device.GpuMemoryMb;
        // One test answers both: a software renderer counts as having neither feature.
        gpuMultiThread = supportsComputeShaders = !device.IsSoftwareRenderer;
        gpuShaderLevel = ShaderLevelInUse;
        maxTextureSize = device.MaxTextureSize;
        systemMemory = device.MemoryMb;
        processorCount = device.ProcessorCount;
        processorFrequency = device.ProcessorMhz;
        supportsShadows = true;
    }

    public void Clear()
    {
        initialized = gpuMultiThread = supportsComputeShaders = supportsShadows = false;
        deviceType = DeviceType.Unknown;
        gpuDeviceType = GraphicsApi.None;
        // -1 marks a figure as not read.
        gpuMemory = gpuShaderLevel = maxTextureSize = systemMemory = processorCount = processorFrequency = -1;
        // 1 is neutral in the score's ratio; SetFromCurrentConfig leaves it as it is.
        SLIScalar = 1;
    }
}
