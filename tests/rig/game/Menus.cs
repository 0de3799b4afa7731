using Hollen.GUI;

namespace Tarvello.Rig;

/// <summary>Ways into the menus, for tests and the tour.</summary>
public static class Menus
{
    extension(Driver game)
    {
        /// <summary>Before a boot: the language that the player has chosen.</summary>
        public void SetLanguage(string language)
        {
            Preferences.SetInt("CHECK_LANGUAGE", 1);
            Preferences.SetString(Localization.LanguagePreference, language);
        }

        /// <summary>Boots classic mode to its main menu, and closes the daily reward that greets a returning player.</summary>
        public MainMenu BootToMainMenu(Action<RemoteConfig>? edit = null)
        {
            game.SetRemote(document =>
            {
                document.Classic();
                edit?.Invoke(document);
            });
            game.Boot();
            game.Run(0.5f);
            if (game.Shows<DailyRewardPopup>())
                game.Press("Close");
            game.Until(() => !game.Shows<DailyRewardPopup>());
            return game.Find<MainMenu>();
        }

        /// <summary>Opens a screen as the game would, and lets it come to rest.</summary>
        public T Open<T>(int slot, params object?[] parameter) where T : GUIBase
        {
            GUIManager.instance.ShowGUI(slot, parameter);
            game.Run(0.4f);
            return game.Find<T>();
        }

        /// <summary>Opens the result screen over the run scene, as if the song had just been played.</summary>
        public GameOver OpenResult(GameOver.Data result)
        {
            game.Load(result.song);
            GUIManager.instance.CloseAll();
            return game.Open<GameOver>(GUIName.GUI_GameOverHandler, result);
        }

        /// <summary>The card that shows a song in the one list that is up.</summary>
        public ItemSong Card(string songId) =>
            Scenes.FindAll<ItemSong>().FindLast(card => card.songData.ID == songId)
                ?? throw new DriverException($"No card shows '{songId}'.");

        /// <summary>Presses a named button of a song's card.</summary>
        public void PressOnCard(string songId, string button) =>
            game.Press(game.Card(songId).Owner.FindDeep(button)!.Get<Control>()!);
    }
}
