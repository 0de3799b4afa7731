namespace Tarvello.Engine;

public enum ShadowQuality { Disabled, HardOnly, All }

/// <summary>The value is the side of the shadow map, in pixels.</summary>
public enum ShadowResolution { Low = 512, Medium = 1024, High = 2048, VeryHigh = 4096 }

public enum BoneWeights { Two, Four, Unlimited }

/// <summary>How much work the renderer does; a change shows in the next frame.</summary>
public static class Quality
{
    /// <summary>The tier, 1 to 5. It sets how far shadows reach and how sharp reflections are.</summary>
    public static int Level { get; set; } = 1;

    public static bool VerticalSync { get; set; }
    public static ShadowQuality Shadows { get; set; }
    public static ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Low;

    /// <summary>Samples a pixel; the device gives as many as it can.</summary>
    public static int AntiAliasing { get; set; } = 2;

    public static BoneWeights BoneWeights { get; set; } = BoneWeights.Four;

    /// <summary>The most pixels that the scene is drawn with; a larger window shows it stretched.</summary>
    public static (int Width, int Height) Resolution { get; set; } = (int.MaxValue, int.MaxValue);

    public static float ShadowDistance => 60 + 20 * Level;

    /// <summary>The side of the mirrored picture, as a share of the scene's.</summary>
    public static float ReflectionScale => Level >= 5 ? 1 : 0.5f;
}
