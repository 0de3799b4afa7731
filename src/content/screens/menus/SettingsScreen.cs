/*
 * Builds the settings popup and, on a page of its own, the language list. Slide and GraphicLevels
 * join each control to a StateSwitcher, so a click goes to the slide component and the look
 * follows the switcher's state. LanguagePanel supplies the second page, and a check each frame
 * hides the options while that page is active.
 */
namespace Tarvello.Content;

public static class SettingsScreen
{
    static readonly Sprite Unchosen = new((Shape.Circle(50, 50, 42).Rim(8), Tone.Grey.Face));

    static readonly Sprite Chosen = new(
        (Shape.Circle(50, 50, 46), Tone.Mint.Face), (Shape.Stroke("M30 52 L44 66 L70 36", 12), Color.White));

    public static readonly Template Template = new("Settings", root =>
    {
        var screen = root.Screen(ScreenOrder.Settings).Add<Settings>();
        screen.animController = root.Add<ClipPlayer>();
        screen.audioTest = SoundObjects.Clip(SoundName.ButtonClick);

        var options = root.Group("Options").Fill();
        var panel = options.Popup("SETTINGS", screen.OnCloseBtnClick, width: 920);
        screen.toggleSound = Slide(panel.SwitchRow(Icons.Sound, "SOUND"));
        screen.toggleMusic = Slide(panel.SwitchRow(Icons.Music, "MUSIC"));
        screen.toggleVibration = Slide(panel.SwitchRow(Icons.Vibration, "VIBRATION"));
        GraphicLevels(screen, panel);

        var language = panel.SettingRow(Icons.Globe, "LANGUAGE").Button("", screen.OnBtnLanguageClicked, width: 300, height: 84);
        screen._curLanguage = language.Named("Language").Label;
        screen._curLanguage.Size = 42;

        var links = panel.Row(80);
        links.TextButton("PRIVACY_POLICY", screen.OnPrivacyClick, Tone.Violet.Face.Bottom).Silent().Flex().Label.Size = 38;
        links.TextButton("TERMS_OF_USE", screen.OnTermClick, Tone.Violet.Face.Bottom).Silent().Flex().Label.Size = 38;
        screen.versionTxt = panel.Label(size: 32, color: Palette.SoftInk).Light().Floating().At(Anchor.Bottom, 0, 18);

        screen._settingLanguage = LanguagePanel(screen);
        // The check hangs on the root because options is itself switched off. It reads the state
        // of the SettingLanguage component's owner, so that component has to sit on the page that
        // opens and closes.
        root.EachFrame(() => options.SetActive(!screen._settingLanguage.Owner.ActiveSelf));
    });

    /// <summary>
    /// Template for one language row. Being a property, it makes a new Template at each read;
    /// LanguagePanel reads it once per settings screen.
    /// </summary>
    static Template LanguageRow => new("Language", root =>
    {
        // No action is bound here: the button is handed to SettingLanguageButton below, along with
        // its mark and name.
        var button = root.Sized(680, 116).Pressable(null);
        button.Body.Add(new Image { Paint = Palette.Well, CornerRadius = 36 });
        var name = button.Body.Label(size: 50).Aligned(Anchor.Left).Fill(new(36, 0, 120, 0));
        root.Add(new SettingLanguageButton(button, button.Body.Icon(Unchosen, 68).At(Anchor.Right, -28), name));
    });

    /// <summary>
    /// Links a toggle and its ToggleSlide in both directions. A tap raises Changed, which calls
    /// OnToggleClick; a state set on the switcher moves the toggle through SetWithoutNotify, so it
    /// does not raise Changed and call OnToggleClick again.
    /// </summary>
    static ToggleSlide Slide(Toggle toggle)
    {
        var looks = toggle.Owner.Add<StateSwitcher>()
            .Define("on", () => toggle.SetWithoutNotify(true))
            .Define("off", () => toggle.SetWithoutNotify(false));
        var slide = toggle.Owner.Add(new ToggleSlide { visualState = looks });
        toggle.Changed += _ => slide.OnToggleClick();
        return slide;
    }

    static void GraphicLevels(Settings screen, SceneObject panel)
    {
        var row = panel.SettingRow(Icons.Picture, "GRAPHICS");
        // With no spacing, 450 holds three options of 150; further levels would need a wider track
        // or narrower options.
        var track = row.Row(84, 0).Sized(450, 84);
        track.Add(new Image { Paint = Color.White, CornerRadius = Kit.Round });
        var looks = track.Add<StateSwitcher>();
        var slide = screen.graphic = track.Add(new GraphicSlide { visualState = looks });

        // The enum's names are used unchanged as switcher states and as the argument of
        // OnToggleClick, and in capitals as text keys: a member named Low would give state "Low"
        // and key "LOW". Renaming a member therefore also calls for a new text key.
        foreach (var level in Enum.GetNames<GraphicSlide.STATE>())
        {
            var key = level.ToUpperInvariant();
            var option = track.TextButton(key, () => slide.OnToggleClick(level)).Silent().Sized(150, 84);
            var mark = option.Body.Box(Tone.Violet.Face, Kit.Round).Fill(4).Owner;
            // Moves the mark to the back of the button's body; as the last child added it would be
            // drawn over the label.
            mark.SiblingIndex = 0;
            option.Label.Fill(new(14, 0)).Size = 34;
            // Runs on the mark's parent, since the mark is inactive whenever its level is not
            // chosen.
            mark.Parent!.EachFrame(() => option.Label.Color = mark.ActiveSelf ? Color.White : Palette.SoftInk);
            looks.ShowOnlyIn(mark, level);
            screen.listOptGraphic.Add(option);
        }
    }

    static SettingLanguage LanguagePanel(Settings screen)
    {
        var page = screen.Owner.Group("Languages").Fill().Hidden();
        var panel = page.Popup("LANGUAGE", width: 800);

        // A downloaded table may bring more languages than fit.
        var list = panel.Group("List").Sized(680, 548).ScrollColumn(new(0, -Kit.Gap, 0, 0), spacing: 20);
        panel.Button("BACK", screen.OnSettingLanguageBtnBackClicked, Tone.Pink, Icons.Back);
        // Added to the page and not to the panel, because the settings template tests this
        // component's owner to learn whether the page is open.
        return page.Add(new SettingLanguage
        {
            _btnLanguageTemplate = LanguageRow, _btnLanguageHolder = list, _selectedSprite = Chosen, _unselectedSprite = Unchosen,
        });
    }
}
