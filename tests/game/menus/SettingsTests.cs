/*
 * Exercises the settings screen through its visible controls and checks the effects outside it:
 * game-wide switches, saved choices, texts, fonts and opened pages. The restart test launches the
 * same sandbox twice, so that the second game starts from what the first one saved. The last test
 * is about the back key and the order in which open screens close.
 */
using Hollen.GUI;

namespace Tarvello.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void Each_setting_works_at_once_and_after_a_restart_even_when_the_game_closes_over_the_screen()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.SetRecord();
            game.BootToMainMenu();
            game.Press("Settings");
            game.Run(6);
            foreach (var control in (string[])["Sound", "Music", "Vibration", "Medium", "Language", "Spanish"])
                game.Press(control);
            // The launch ends with the settings still open, so the choices must already be saved
            // without the screen being closed.
            AssertChanged();
        });
        // No record is set here, since that would replace the one left by the first launch.
        box.Launch(game =>
        {
            game.BootToMainMenu();
            AssertChanged();
            game.Press("Settings");
            var screen = game.Find<Settings>();
            Assert.DoesNotContain(screen.Owner.GetAllInChildren<Toggle>(), toggle => toggle.IsOn);
            Assert.Equal((GraphicSlide.STATE.medium, "Spanish"), (screen.graphic.state, screen._curLanguage.Value));
        });

        // "Ajustes" is the Spanish text for the key SETTINGS, so it shows that the language itself
        // has changed and not just its label.
        static void AssertChanged() => Assert.Equal(
            (false, false, false, GraphicSlide.STATE.medium, "Ajustes"),
            (GameManager.enableSoundEffect, SoundInBackgroud.Instance.IsOnBGMusic, GameManager.enableHaptic,
                GameManager.GraphicSetting, Localization.Get("SETTINGS")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Another_language_changes_every_text_on_screen_and_its_font(bool isClassic) => Sandbox.Run(game =>
    {
        game.SetRecord(level: 6);
        if (isClassic)
            game.BootToMainMenu();
        else
            game.Boot();
        foreach (var control in (string[])["Settings", "Language", "Russian", "Back"])
            game.Press(control);
        game.Run(0.5f);

        var songs = ConfigManager.Instance.Songs!.records;
        // Names of songs and authors, and the language's own label, may keep Latin letters. Any
        // other text with an ASCII letter counts as untranslated, and the title "Tarvello" is left
        // out of both checks.
        string[] names = [.. songs.Select(song => song.songName), .. songs.Select(song => song.author), "Russian"];
        var texts = Scenes.FindAll<Text>().FindAll(text => text.Value != "Tarvello");
        Font[] cyrillic = [Font.Load("Nunito-Black"), Font.Load("Nunito-Bold")];
        Assert.DoesNotContain(texts.Select(text => text.Value), text =>
            text.Any(char.IsAsciiLetter) && !names.Any(text.Contains));
        Assert.All(texts, text => Assert.True(cyrillic.Contains(text.Font), $"{text.Owner} has kept its font."));
    });

    [Fact]
    public void Only_web_addresses_of_the_remote_document_are_opened() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.BootToMainMenu(document =>
            (document.config.privacyPolicy, document.config.termsCondition) =
                ("file:///etc/passwd", "https://example.invalid/terms"));
        foreach (var control in (string[])["Settings", "Privacy policy", "Terms of use"])
            game.Press(control);

        // Both links were pressed, but the file address opened nothing.
        Assert.Equal([new Uri("https://example.invalid/terms")], game.Host.OpenedPages);
    });

    [Fact]
    public void Escape_closes_the_topmost_screen_and_only_that_one() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.BootToMainMenu();
        // Listed from the bottom up, in the order in which they are opened.
        int[] stack =
        [
            GUIName.GUI_MainMenuHandler, GUIName.GUI_SongListPopupHandler, GUIName.GUI_RatingHandler, GUIName.GUI_FeedbackHandler,
            GUIName.GUI_SettingsHandler, GUIName.GUI_MessagePopupHandler,
        ];
        Array.ForEach(stack, slot => game.Open<GUIBase>(slot));

        for (var left = stack.Length - 1; left >= 0; left--)
        {
            game.Back();
            game.Run(0.3f);
            // After the first Back, left is 5 and the first five screens remain. In the last round
            // left is 0, but one is still expected: Back does not close the main menu when it is
            // alone.
            Assert.Equal(stack[..Math.Max(left, 1)], stack.Where(GUIManager.instance.IsShowed));
        }
    });
}
