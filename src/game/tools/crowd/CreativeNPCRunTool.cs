/*
 * Collects the crowd's settings from sliders, text fields and a character list, and starts the
 * crowd with them. The handlers write to settings, and UpdateUI shows the values that were really
 * taken. OnActiveBtnClick creates the crowd object when needed, gives it a copy of the settings
 * with the chosen characters, and closes the panels. Settings outlast closing the panel, but the
 * choice of characters does not, because OnEnable rebuilds the list.
 */
using System.Globalization;

namespace Tarvello.Game;

/// <summary>The panel that sets a crowd up and sends it off.</summary>
public sealed class CreativeNPCRunTool : Component
{
    const float Limit = 1000;
    const float CameraDelay = 4;

    public Template crowdPrefab = null!;
    public Text sliderNumberText = null!;
    public Text sliderSpeedText = null!;
    public Slider numberSlider = null!;
    public Slider speedSlider = null!;
    public TextField distanceInputField = null!;
    public TextField durationInputField = null!;
    public CharacterList npcList = null!;
    public CinematicAsset cinematicAsset = null!;

    readonly CreativeNPCRun.CreativeNPCRunConfig settings = new() { number = 25, startDistance = -50 };
    CreativeNPCRun? creativeNPCRun;

    public static CreativeNPCRunTool? Instance { get; private set; }

    /// <summary>The panel has been opened since the app started.</summary>
    public static new bool IsRunning => Instance.Exists();

    public void OnSliderNumberChanged(float v)
    {
        // The cast cuts off the fraction, so 7.9 becomes 7.
        settings.number = (int)v;
        UpdateUI();
    }

    public void OnSliderSpeedChanged(float v)
    {
        settings.speed = (int)v;
        UpdateUI();
    }

    /// <summary>
    /// Clamped to -1000 up to 1000, so that runners can start behind the player; a duration starts
    /// at 0.
    /// </summary>
    public void OnDistanceChanged(string v) => Take(v, ref settings.startDistance, -Limit);

    public void OnDurationChanged(string v) => Take(v, ref settings.duration, 0);

    public void UpdateUI()
    {
        sliderNumberText.Value = $"Amount: {settings.number}";
        sliderSpeedText.Value = $"Speed: {settings.speed}";
        // Set silently, because a notice would lead back through Take into this method.
        distanceInputField.SetWithoutNotify(settings.startDistance.ToString(CultureInfo.InvariantCulture));
        durationInputField.SetWithoutNotify(settings.duration.ToString(CultureInfo.InvariantCulture));
    }

    public void OnActiveBtnClick()
    {
        // From the main menu or during a load there is no track to run on.
        var run = GameManager.Instance;
        if (!run.Exists() || run.currentGameState is GameState.LOADING or GameState.RESET)
            return;

        // The crowd is reused while it exists and created again once it has been destroyed.
        if (!creativeNPCRun.Exists())
            creativeNPCRun = crowdPrefab.Spawn().Get<CreativeNPCRun>()!;
        // A copy, so moving a slider later does not alter a crowd already under way. With nothing
        // selected the id list is empty, which CreativeNPCRun takes as every character but the
        // player's.
        creativeNPCRun.Init(settings with { npcIds = npcList.SelectedItems.ConvertAll(item => item.itemData.id) });

        GMTool.HideCreativeTool();
        GUIManager.instance.HideGUI(GUIName.GUI_SettingsHandler);
        if (GMTool.UseCreativeCamera2)
            run.cameraSwitcher.SwitchStartToMain(CameraDelay);
    }

    public void OnCloseBtnClick() => GMTool.HideCreativeTool();

    protected override void OnWake() => Instance = this;

    protected override void OnEnable()
    {
        numberSlider.SetWithoutNotify(settings.number);
        speedSlider.SetWithoutNotify(settings.speed);

        // Those who only act have no model that can run.
        var runners = GameItemDatabase.Instance.CharacterAsset;
        // New cells start out unselected.
        npcList.Init(cinematicAsset.CharacterItems.Where(item => runners.GetAssetInfoById(item.id) != null));
        UpdateUI();
    }

    void Take(string text, ref float setting, float least)
    {
        // NaN parses as a number but has no place in a range, so it is refused by name. Refused
        // text stays in the field, which lets a lone minus sign be typed on the way to -50.
        if (!float.TryParse(text, CultureInfo.InvariantCulture, out float value) || float.IsNaN(value))
            return;

        // 1500 becomes 1000, and UpdateUI then shows the clamped value in the field.
        setting = Maths.Clamp(value, least, Limit);
        UpdateUI();
    }
}
