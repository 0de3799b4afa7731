using Hollen.Notch;

namespace Tarvello.Content;

public static class SafeArea
{
    /// <summary>The part of a screen that neither a notch nor the banner covers: the parent of whatever hugs an edge.</summary>
    public static SceneObject Safe(this SceneObject screen)
    {
        var area = screen.Group("Safe area").Fill();
        area.Add<DetectNotchScreen>();
        area.Add<BannerAdsCanvas>();
        return area;
    }
}
