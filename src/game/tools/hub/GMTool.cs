/*
 * Opens and closes the developer panels, which are scene objects held by one singleton. The static
 * methods reach them through that instance and do nothing while there is none. The hub's button
 * handlers hide the hub first and then open a panel or a showcase scene. Whether the log viewer
 * opens at start is kept in the preferences: the toggle writes it, and waking reads it.
 */
namespace Tarvello.Game;

/// <summary>The hidden developer tool: a hub that opens the other panels and the showcase scenes.</summary>
public sealed partial class GMTool : SingletonMono<GMTool>
{
    public const string SHOW_LOG_VIEWER_WHEN_START = "show_logviewer_when_start";

    public SceneObject mainUI = null!;
    public SimpleLogViewer simpleLogViewer = null!;
    public DevTool devTool = null!;
    public NativeAdsTool nativeAdsTool = null!;
    public CreativeTool creativeTool = null!;
    public GM_ABTest gmABTest = null!;
    public LogViewer logViewer = null!;
    public Toggle toggleShowLogViewerWhenStart = null!;

    /// <summary>The average frame rate since the app started.</summary>
    public static float FPS => Clock.Frame / MathF.Max(Clock.RealTime, float.Epsilon);

    static GMTool? Tool => instance;

    static bool ShowsLogAtStart => Preferences.GetInt(SHOW_LOG_VIEWER_WHEN_START) == 1;

    public static void Show()
    {
        Tool?.mainUI.SetActive(true);
        // Init runs on each opening, so the toggle shows the preference as it is stored now.
        Tool?.Init();
    }

    public static void Hide() => Tool?.mainUI.SetActive(false);

    public static void ShowDevTool() => Tool?.devTool.Owner.SetActive(true);

    public static void HideDevTool() => Tool?.devTool.Owner.SetActive(false);

    public static void ShowABTest()
    {
        Tool?.gmABTest.Owner.SetActive(true);
        Tool?.gmABTest.Init(GlobalServices.Instance.RemoteConfig.allABTests);
    }

    public static void HideABTest() => Tool?.gmABTest.Owner.SetActive(false);

    public static void ShowNativeAdsTool() => Tool?.nativeAdsTool.Owner.SetActive(true);

    public static void HideNativeAdsTool() => Tool?.nativeAdsTool.Owner.SetActive(false);

    public static void ShowCreativeTool() => Tool?.creativeTool.Owner.SetActive(true);

    public static void HideCreativeTool() => Tool?.creativeTool.Owner.SetActive(false);

    /// <summary>Appends to the simple log viewer; a line sent before that was opened is dropped.</summary>
    public static void Log(string text)
    {
        if (Tool?.simpleLogViewer is { Owner.ActiveSelf: true } viewer)
            viewer.Log(text);
    }

    /// <summary>
    /// Setting the toggle without notice keeps its Changed handler from writing and saving the
    /// value that was just read.
    /// </summary>
    public void Init() => toggleShowLogViewerWhenStart.SetWithoutNotify(ShowsLogAtStart);

    public void ShowLogViewer()
    {
        // Logging is off from OnWake on, so it is switched on here before the viewer is shown.
        EnableLog = true;
        GlobalServices.SetEnableLog(true);
        logViewer.Owner.SetActive(true);
        logViewer.Show();
    }

    public void OnCloseUIClicked() => Hide();

    public void OnShowDevToolClicked() => LeaveHubFor(ShowDevTool);

    public void OnShowABTestClicked() => LeaveHubFor(ShowABTest);

    public void OnShowNativeAdsClicked() => LeaveHubFor(ShowNativeAdsTool);

    public void OnShowCreativeToolClicked() => LeaveHubFor(ShowCreativeTool);

    public void OnShowSetLevelLayout() => LeaveHubFor(() => GUIManager.instance.ShowGUI(GUIName.GUI_GMLevelHandler));

    public void OpenCinematic() => OpenShowcase("Cinematic");

    public void OpenCinematic1() => OpenShowcase("Cinematic1");

    public void OpenCinematic2() => OpenShowcase("Cinematic2");

    public void OpenCinematic3() => OpenShowcase("Cinematic3");

    protected override void OnWake()
    {
        base.OnWake();
        // This must come before the preference is checked: ShowLogViewer sets EnableLog to true,
        // and clearing it afterwards would leave an open viewer with logging off.
        EnableLog = false;
        if (ShowsLogAtStart)
            ShowLogViewer();

        // Subscribed here rather than in Init, which runs on each Show and would add one more
        // handler every time.
        toggleShowLogViewerWhenStart.Changed += isOn =>
        {
            Preferences.SetInt(SHOW_LOG_VIEWER_WHEN_START, isOn ? 1 : 0);
            Preferences.Save();
        };
    }

    /// <summary>
    /// The hub is hidden before the panel's own code runs, so it is already gone if that code
    /// throws.
    /// </summary>
    static void LeaveHubFor(Action showPanel)
    {
        Hide();
        showPanel();
    }

    static void OpenShowcase(string scene)
    {
        GUIManager.instance.CloseAll();
        Hide();
        // Being static, this flag outlives the scene that is left; it is set before the load so
        // that the new scene starts with it.
        CinematicManagerBase.fromGameplay = true;

        // The run's scene goes away, and must take neither its song nor a held clock with it into the showcase.
        AudioPlayer.Instance.Stop();
        Clock.Scale = 1;
        Scenes.Load(scene);
    }
}
