/*
 * Turns the quality tier and the player's graphic level into renderer settings. UpdateSettings
 * chooses one of three presets by tier and passes its shadow mode on to the lights;
 * RefreshResolution works apart from it and chooses a width cap by graphic level.
 */
namespace Tarvello.Game;

// From the player's graphic level to what the renderer does.
public sealed partial class Settings
{
    /// <summary>A height this close to the usual one is taken for it.</summary>
    const int HeightSnap = 3;

    public static void UpdateSettings()
    {
        var tier = (ProfileRange)UserDataService.Instance.CurrentQualityClamp;
        Log.Info($"curQuality::{tier}");
        Quality.VerticalSync = false;
        // The level goes first and the preset's own values after it, so the preset has the last
        // word. A tier outside 1 to 5 gets no preset.
        Quality.Level = (int)tier;
        switch (tier)
        {
            case ProfileRange.VeryLow or ProfileRange.Low:
                Apply(ShadowResolution.Low, ShadowQuality.Disabled, samples: 2, BoneWeights.Two, LightShadows.None);
                break;
            case ProfileRange.Mid or ProfileRange.High:
                Apply(ShadowResolution.Medium, ShadowQuality.HardOnly, samples: 4, BoneWeights.Four, LightShadows.Hard);
                break;
            case ProfileRange.VeryHigh:
                Apply(ShadowResolution.VeryHigh, ShadowQuality.All, samples: 8, BoneWeights.Unlimited, LightShadows.Soft);
                break;
        }

        static void Apply(ShadowResolution resolution, ShadowQuality shadows, int samples, BoneWeights bones, LightShadows lights)
        {
            (Quality.ShadowResolution, Quality.Shadows) = (resolution, shadows);
            (Quality.AntiAliasing, Quality.BoneWeights) = (samples, bones);
            UpdateShadows(lights);
        }
    }

    public static void UpdateShadows(LightShadows type)
    {
        // Reaches the lights found at this moment; one created later keeps its own mode until the
        // next call.
        foreach (var light in Scenes.FindAll<Light>())
            light.Shadows = type;
    }

    public static void RefreshResolution(GraphicSlide.STATE state, bool force)
    {
        // Medium and high share the larger cap.
        if (state == GraphicSlide.STATE.low)
            UpdateScreenResolution(720, 1280, force);
        else
            UpdateScreenResolution(1080, 1920, force);
    }

    /// <summary>Caps the size that the scene is drawn at, keeping the screen's shape.</summary>
    public static void UpdateScreenResolution(int maxWidth, int defautHeight, bool force)
    {
        // With `force` the width becomes maxWidth even on a narrower display.
        if (Display.Width <= maxWidth && !force)
            return;
        // A 1440 x 2563 display capped at 1080 gives 1922, which snaps to 1920; 1080 x 2400 capped
        // at 720 gives 1600, which stays. The cast to double keeps the fraction for rounding.
        int height = (int)Math.Round((double)maxWidth * Display.Height / Display.Width);
        Quality.Resolution = (maxWidth, Math.Abs(height - defautHeight) <= HeightSnap ? defautHeight : height);
    }
}
