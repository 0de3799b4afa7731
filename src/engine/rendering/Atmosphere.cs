namespace Tarvello.Engine;

/// <summary>The air of the current scene. Loading a scene puts the defaults back.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    public static Sky Sky { get; set; } = Sky.Day;

    /// <summary>The light that falls from the sky, on sunlit and shaded sides alike.</summary>
    public static Color AmbientColor { get; set; }

    /// <summary>Also the colour of the sky at the horizon, so that what is far away melts into it.</summary>
    public static Color FogColor { get; set; }

    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>Strength of the glow around the sun or moon.</summary>
    public static float HaloStrength { get; set; }

    /// <summary>While set, the scene is also drawn mirrored in a level plane at this height, for water to show.</summary>
    public static float? MirrorHeight { get; set; }

    public static void Reset()
    {
        Sky = Sky.Day;
        AmbientColor = Color.White;
        FogColor = Color.Hex(0xD4F3FF);
        FogStart = 250;
        FogEnd = 500;
        HaloStrength = 0.5f;
        MirrorHeight = null;
    }
}
