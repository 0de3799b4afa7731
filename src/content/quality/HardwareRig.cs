namespace Tarvello.Content;

/// <summary>The object in the boot scene that rates the machine.</summary>
public static class HardwareRig
{
    const int OverlayOrder = 30000;

    public static HardwareInfo Build()
    {
        var root = new SceneObject("HardwareInfo");
        return root.Add(new HardwareInfo
        {
            referenceConfiguration = Reference(),

            // A software renderer has no compute unit, and no amount of main memory makes up for that.
            comparisonWeights = new() { computePenalty = 0.9f },
            debugLabel = DebugLabel(root),
        });
    }

    /// <summary>Small graphics and much memory, so the graphics decide: a laptop's chip rates High, a card VeryHigh.</summary>
    static SimpleHardwareInfo Reference() => new()
    {
        deviceType = DeviceType.Desktop,
        gpuDeviceType = GraphicsApi.OpenGLCore,
        gpuMemory = 384,
        gpuMultiThread = true,
        gpuShaderLevel = SimpleHardwareInfo.ShaderLevelInUse,
        maxTextureSize = 8192,
        systemMemory = 32768,
        processorCount = 4,
        processorFrequency = 3000,
        supportsComputeShaders = true,
        supportsShadows = true,
    };

    static Text DebugLabel(SceneObject root)
    {
        var overlay = root.AddChild("Overlay");
        overlay.Add(new Canvas { SortingOrder = OverlayOrder });
        overlay.Rect.Size = Canvas.ReferenceSize;
        var label = overlay.AddChild("Figures");
        label.Rect.Size = new Vector2(1000, 1800);
        label.SetActive(false);
        return label.Add(new Text { Size = 36, Alignment = Anchor.TopLeft, Wraps = true, IsRich = false });
    }
}
