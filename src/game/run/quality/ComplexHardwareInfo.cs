/*
 * Gathers one snapshot of the device into public fields. SetFromCurrentConfig lets a temporary
 * SimpleHardwareInfo read the shared figures and copies them, then adds names and versions from
 * Device.Info and a set of fixed capabilities. Fields it does not assign, such as the two GPU ids,
 * keep the values they were declared with.
 */
namespace Hollen.Utils;

public enum NpotSupport { None, Restricted, Full }

/// <summary>All that is known of the device, for inspection. What the system does not tell keeps its empty value.</summary>
public sealed class ComplexHardwareInfo
{
    /// <summary>The least that OpenGL 3.3 promises.</summary>
    const int RenderTargets = 8;

    public bool initialized;
    public string deviceModel = "", deviceName = "";
    public DeviceType deviceType;
    public string deviceID = "";
    /// <summary>
    /// In the number fields -1 means not read, which keeps a missing figure apart from a real zero.
    /// </summary>
    public int gpuDeviceID = -1;
    public string gpuDeviceName = "";
    public GraphicsApi gpuDeviceType = GraphicsApi.None;
    public string gpuDeviceVendor = "";
    public int gpuDeviceVendorID = -1;
    public string gpuDeviceVersion = "";
    public int gpuMemory = -1;
    public bool gpuMultiThread;
    public int gpuShaderLevel = -1, maxTextureSize = -1;
    public NpotSupport npotSupport;
    public string operatingSystem = "";
    public int processorCount = -1, processorFrequency = -1;
    public string processorType = "";
    public int supportedRenderTargetCount = -1;
    public bool supports2DArrayTextures, supports3DTextures, supportsAudio, supportsComputeShaders, supportsGyroscope;
    public bool supportsInstancing, supportsLocationService, supportsMotionVectors, supportsRawShadowDepthSampling;
    public bool supportsShadows, supportsSparseTextures, supportsVibration;
    public int systemMemory = -1;

    public void SetFromCurrentConfig()
    {
        // Going through SimpleHardwareInfo means that these figures follow the same rules as the
        // ones used for scoring.
        var figures = new SimpleHardwareInfo();
        figures.SetFromCurrentConfig();
        (deviceType, gpuDeviceType, gpuMemory) = (figures.deviceType, figures.gpuDeviceType, figures.gpuMemory);
        (gpuMultiThread, gpuShaderLevel, maxTextureSize) =
            (figures.gpuMultiThread, figures.gpuShaderLevel, figures.maxTextureSize);
        (processorCount, processorFrequency, systemMemory) =
            (figures.processorCount, figures.processorFrequency, figures.systemMemory);
        (supportsComputeShaders, supportsShadows) = (figures.supportsComputeShaders, figures.supportsShadows);

        var device = Device.Info;
        initialized = true;
        // One source fills both fields, so they are equal after a read.
        deviceModel = deviceName = device.Model;
        operatingSystem = device.OperatingSystem;
        // This is the architecture of the process, such as X64, not the name of a chip.
        processorType = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();
        (gpuDeviceName, gpuDeviceVendor, gpuDeviceVersion) = (device.GpuName, device.GpuVendor, device.GpuVersion);
        // From here on the values are constants and say nothing about what this particular device
        // reported.
        npotSupport = NpotSupport.Full;
        supportedRenderTargetCount = RenderTargets;
        supports2DArrayTextures = supports3DTextures = supportsInstancing = supportsRawShadowDepthSampling = supportsAudio = true;
    }
}
