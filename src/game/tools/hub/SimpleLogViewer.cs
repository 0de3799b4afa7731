namespace Tarvello.Game;

/// <summary>The lines sent to <see cref="GMTool.Log"/> since this was last switched on.</summary>
public sealed class SimpleLogViewer : Component
{
    public Text logText = null!;
    public SceneObject viewer = null!;

    public void Show() => viewer.SetActive(true);

    public void Hide() => viewer.SetActive(false);

    public void Clear() => logText.Value = "";

    public void Log(string text, bool clearLog = false) => logText.Value = clearLog ? text : $"{logText.Value}\n{text}";

    protected override void OnEnable() => Clear();
}
