/*
 * Shows the stored settings and applies each change both to the running game and to Stored. Show
 * copies the stored values to the game and the controls while the handlers are detached, then
 * Listen attaches them. From then on a control's onValueChanged reaches its handler here, which
 * writes both places and calls OnSettingChanged to mark the data and play the test sound. Hide
 * detaches the handlers and marks the data once more. The language panel is opened and closed from
 * here as well.
 */
namespace Tarvello.Game;

/// <summary>The settings popup. Every change takes effect, and is marked for saving, at once.</summary>
public sealed partial class Settings : GUIBase
{
    public ToggleSlide toggleSound = null!, toggleMusic = null!, toggleVibration = null!;
    public GraphicSlide graphic = null!;
    public List<Button> listOptGraphic = [];
    public Text versionTxt = null!, _curLanguage = null!;
    public AudioClip? audioTest;
    public SettingLanguage _settingLanguage = null!;

    static UserSettingsData Stored => UserDataService.Instance.UserData.SettingsData;

    public override bool Show(params object?[] parameter)
    {
        // SetState raises onValueChanged even when code calls it. With the handlers attached,
        // filling the controls would buzz, play the test sound and mark the data as changed. It
        // also keeps a second show without a Hide from attaching them twice.
        StopListening();
        toggleSound.SetState(GameManager.enableSoundEffect = Stored.SoundStatus);
        toggleMusic.SetState(SoundInBackgroud.Instance.IsOnBGMusic = Stored.MusicStatus);
        toggleVibration.SetState(GameManager.enableHaptic = Stored.VibrationStatus);
        // The level is stored as a number, 0 for low, 1 for medium and 2 for high, so the order of
        // STATE is part of the saved data.
        graphic.SetState(GameManager.graphicSetting = (GraphicSlide.STATE)Stored.GraphicLevel);
        versionTxt.Value = App.Version;
        Listen();

        // PlayTestSound plays the clip by name, so it is loaded under that name first.
        if (audioTest is not null)
            SoundManagerBase.Instance.LoadSound(audioTest.Name, audioTest);
        UpdateCurLanguage();
        // The popup opens on its main page, even if the language panel was left open.
        OnSettingLanguageBtnBackClicked();
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        base.Hide(parameter);
        StopListening();
        UserDataService.Instance.SetDirty();
        OnSettingLanguageBtnBackClicked();
    }

    public void OnToggleSound(bool isOn)
    {
        // The game's flag is set before OnSettingChanged reads it: switching sound on is heard at
        // once, and switching it off is silent.
        GameManager.enableSoundEffect = Stored.SoundStatus = isOn;
        OnSettingChanged();
    }

    public void OnToggleMusic(bool isOn)
    {
        SoundInBackgroud.Instance.IsOnBGMusic = Stored.MusicStatus = isOn;
        OnSettingChanged();
    }

    public void OnToggleVibration(bool isOn)
    {
        GameManager.enableHaptic = Stored.VibrationStatus = isOn;
        // A short buzz lets the player feel what was switched on; switching off gives none.
        if (isOn)
            Haptics.MediumImpact();
        OnSettingChanged();
    }

    public void OnGraphic(GraphicSlide.STATE state)
    {
        // Without option buttons a choice changes neither the game nor the stored level.
        if (listOptGraphic.Count == 0)
            return;

        Log.Info("valueChange: " + state);
        GameManager.GraphicSetting = state;
        Stored.GraphicLevel = (int)state;
        UpdateSettings();
        OnSettingChanged();
    }

    public void OnPrivacyClick() => OpenPage(GlobalServices.Instance.FirebaseConfig.privacyPolicy);

    public void OnTermClick() => OpenPage(GlobalServices.Instance.FirebaseConfig.termsCondition);

    public void OnBtnLanguageClicked() => _settingLanguage.Owner.SetActive(true);

    public void OnSettingLanguageBtnBackClicked() => _settingLanguage.Owner.SetActive(false);

    public void UpdateCurLanguage() => _curLanguage.Value = Localization.language;

    public void OnCloseBtnClick() => GUIManager.instance.HideGUI(GUIName.GUI_SettingsHandler);

    public override void OnBackKeyAndroid() => OnCloseBtnClick();

    /// <summary>
    /// Each handler added here needs its match in StopListening, or it would be attached once more
    /// with every show.
    /// </summary>
    void Listen()
    {
        toggleSound.onValueChanged += OnToggleSound;
        toggleMusic.onValueChanged += OnToggleMusic;
        toggleVibration.onValueChanged += OnToggleVibration;
        graphic.onValueChanged += OnGraphic;
        _settingLanguage.OnLanguageChanged += UpdateCurLanguage;
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so Show can call this before the first
    /// Listen.
    /// </summary>
    void StopListening()
    {
        toggleSound.onValueChanged -= OnToggleSound;
        toggleMusic.onValueChanged -= OnToggleMusic;
        toggleVibration.onValueChanged -= OnToggleVibration;
        graphic.onValueChanged -= OnGraphic;
        _settingLanguage.OnLanguageChanged -= UpdateCurLanguage;
    }

    /// <summary>
    /// SetDirty only marks the data; the new value must be in Stored before this is called.
    /// </summary>
    void OnSettingChanged()
    {
        UserDataService.Instance.SetDirty();
        PlayTestSound();
    }

    void OpenPage(string url)
    {
        App.OpenUrl(url);
        PlayTestSound();
    }

    void PlayTestSound()
    {
        // Checks the game's sound flag itself, so callers need not.
        if (GameManager.enableSoundEffect && audioTest is not null)
            SoundManagerBase.Instance.PlaySound(audioTest.Name, 0, isLoop: false, vol: 1, playOneShot: true, fadePitch: false);
    }
}
