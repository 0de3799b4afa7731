namespace Tarvello.Content;

/// <summary>The song clock's figures, which show in a run together with the note labels.</summary>
static class ClockOverlay
{
    public static void Build(SceneObject tool)
    {
        var screen = tool.ToolScreen("Clock", ScreenOrder.Hud + 1);
        var plate = screen.Column(600, 0, new(24, 16)).At(Anchor.BottomLeft, Kit.Margin, Kit.Margin);
        plate.Add(new Image { Paint = Color.White.WithAlpha(0.8f), CornerRadius = 24 });
        plate.Add(new DebugTimeAudio { tSp = Line(), tAus = Line(), diffau = Line(), latencyHardware = Line(), diff = Line() });
        tool.EachFrame(() => screen.SetActive(GMTool.ShowNoteIndex && GameManager.IsPlaying));

        Text Line() => plate.Label(size: 32).Light().Aligned(Anchor.Left);
    }
}
