using System.Globalization;

namespace Tarvello.Game;

/// <summary>The override panel: shows the override record as toggles and sliders, and saves it on every change.</summary>
public sealed partial class DevTool : Component
{
    /// <summary>One control for each of <see cref="Switches"/>.</summary>
    public readonly Dictionary<Switch, Toggle> toggles = [];

    /// <summary>One control and its label for each of <see cref="Dials"/>.</summary>
    public readonly Dictionary<Dial, (Slider Slider, Text Label)> sliders = [];

    public Text pauseText = null!;
    public Text fpsText = null!;

    bool isPause;

    public void OnPauseClick()
    {
        SetPause(!isPause);
        var run = GameManager.Instance;
        if (!run.Exists())
            return;

        // Resuming is only for a paused run: from any other state it would start one that was never set going.
        if (isPause)
            run.Pause();
        else if (run.currentGameState is GameState.PAUSE or GameState.READY_RESUME)
            run.Resume();
    }

    public void OnRestart()
    {
        SetPause(false);
        if (GameManager.Instance.Exists())
            GameManager.Instance.Replay();
    }

    public void OnMenuClick()
    {
        OnPauseClick();

        // The run stays paused, but the menu and the next song's loading need a running clock.
        Clock.Scale = 1;
        GUIManager.instance.ShowGUI(GUIName.GUI_MainMenuHandler);
    }

    public void OnCloseClick()
    {
        // A run started from the start screen would stand still for good, with the way back to this panel gone.
        if (GameManager.Instance.Exists() && GameManager.Instance.currentGameState == GameState.READY)
            SetPause(false);
        GMTool.HideDevTool();
    }

    public void ClearData()
    {
        Preferences.DeleteAll();
        Preferences.Seal();
        App.Quit();
        Log.Info("ClearData!");
    }

    public void ShowLogViewer()
    {
        GMTool.Hide();
        var viewer = GMTool.Instance.simpleLogViewer;
        viewer.Owner.SetActive(true);
        viewer.Show();
    }

    protected override void OnWake()
    {
        foreach (var (setting, toggle) in toggles)
            toggle.Changed += isOn => Change(setting.IsStored, record => setting.Write(record, isOn));

        foreach (var (dial, (slider, label)) in sliders)
        {
            slider.Changed += value =>
            {
                Change(isStored: true, record => dial.Field(record) = value);
                label.Value = dial.Caption(value);
            };
        }
    }

    protected override void OnEnable()
    {
        var record = CreateDefaultConfig();
        foreach (var (setting, toggle) in toggles)
            toggle.SetWithoutNotify(setting.Read(record));

        foreach (var (dial, (slider, label)) in sliders)
        {
            slider.SetWithoutNotify(dial.Field(record));
            label.Value = dial.Caption(dial.Field(record));
        }
    }

    protected override void OnUpdate() => fpsText.Value = GMTool.FPS.ToString("N4", CultureInfo.InvariantCulture);

    static void Change(bool isStored, Action<SaveConfig> write)
    {
        write(CreateDefaultConfig());
        if (isStored)
            Save();
    }

    void SetPause(bool paused)
    {
        isPause = paused;
        pauseText.Value = paused ? "CONTINUE" : "PAUSE";
        Clock.Scale = paused ? 0 : 1;
    }
}
