namespace Tarvello.Game;

/// <summary>The panel for recording footage: the moving camera's switch, and the way to the crowd and the green screen.</summary>
public sealed class CreativeTool : Component
{
    public SceneObject button = null!;
    public SceneObject npcRunTool = null!;
    public SceneObject greenScreenTool = null!;
    public Text endingBoyText = null!;

    /// <summary>Runs are filmed in one take, by the plain follow camera. A restart forgets this.</summary>
    public static bool UsePlainCamera { get; set; }

    public static string OnOff(bool isOn) => isOn ? "ON" : "OFF";

    public void OnOpenNPCRun() => ShowOnly(npcRunTool);

    public void OnOpenGreenScreen() => ShowOnly(greenScreenTool);

    public void OnClose() => Owner.SetActive(false);

    public void ToggleCreativeCamera()
    {
        DevTool.CreateDefaultConfig().useCreativeCamera2 ^= true;
        DevTool.Save();
        RefreshLabel();
    }

    protected override void OnEnable()
    {
        ShowOnly(button);
        DevTool.CreateDefaultConfig();
        RefreshLabel();
    }

    void ShowOnly(SceneObject page)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[button, npcRunTool, greenScreenTool])
            each.SetActive(each == page);
    }

    void RefreshLabel() => endingBoyText.Value = "Creative Camera Move: " + OnOff(GMTool.UseCreativeCamera2);
}
