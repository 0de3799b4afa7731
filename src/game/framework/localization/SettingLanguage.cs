/*
 * Fills the settings with one button per known language and lets a click change the language.
 * OnStart spawns the buttons and marks the current one; Choose loads the new language, moves the
 * mark, then raises OnLanguageChanged. Mark keeps at most one button highlighted through
 * _curSettingLanguageButton.
 */
namespace Tarvello.Game;

/// <summary>The settings' list of languages, with a button for each column of the table.</summary>
public sealed class SettingLanguage : Component
{
    public Template _btnLanguageTemplate = null!;
    public SceneObject _btnLanguageHolder = null!;
    public Sprite? _unselectedSprite, _selectedSprite;

    SettingLanguageButton? _curSettingLanguageButton;

    public event Action? OnLanguageChanged;

    protected override void OnStart()
    {
        foreach (var name in Localization.knownLanguages)
        {
            var entry = _btnLanguageTemplate.Spawn(_btnLanguageHolder).Get<SettingLanguageButton>()!;
            entry.text.Value = name;
            entry.Owner.Name = "Btn-Language | " + name;
            Log.Info("[SettingLanguage] | Start | Init Language: " + name);
            // Each pass of the loop has its own entry and name, so every click chooses the
            // language of its own button.
            entry.button.Clicked += () => Choose(entry, name);
            if (name == Localization.language)
                Mark(entry);
        }
    }

    void Choose(SettingLanguageButton entry, string name)
    {
        // Pressing the current language again neither reloads the table nor raises the event.
        if (name == Localization.language)
            return;
        Localization.LoadAndSelect(name);
        Mark(entry);
        OnLanguageChanged?.Invoke();
        Log.Info("[SettingLanguage] | Select Language: " + name);
    }

    void Mark(SettingLanguageButton entry)
    {
        // The old button is repainted before the field is replaced; on the first mark there is
        // none.
        _curSettingLanguageButton?.image.Sprite = _unselectedSprite;
        entry.image.Sprite = _selectedSprite;
        _curSettingLanguageButton = entry;
    }
}

public sealed class SettingLanguageButton(Button _button, Image _image, Text _text) : Component
{
    public Button button => _button;
    public Image image => _image;
    public Text text => _text;
}
