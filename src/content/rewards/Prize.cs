namespace Tarvello.Content;

static class Prize
{
    /// <summary>A title and a burst of light; gives the frame in front of the light, in which the prize is shown.</summary>
    public static SceneObject Stage(SceneObject page, string titleKey, out Text title)
    {
        var frame = page.Group("Prize").Sized(1080, 1060).Around(Anchor.Center, 0, 70);
        frame.Sunburst(1400, Color.Hex(0xFFE38A, 0.22f));
        frame.Glow(1150, Color.Hex(0xFFB3E0, 0.85f));
        title = page.Ribbon(titleKey, 800, Tone.Gold);
        title.Owner.Parent!.Around(Anchor.Top, 0, -270).PopsIn();
        return frame;
    }
}
