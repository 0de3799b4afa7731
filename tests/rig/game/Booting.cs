using System.Text.Json.Nodes;
using Tarvello.Content;

namespace Tarvello.Rig;

/// <summary>Starts the real game, and sets up what it finds when it does.</summary>
public static class Booting
{
    const float Patience = 40;

    extension(Driver game)
    {
        /// <summary>Boots until the player can act: on the start screen of her song, or in the main menu.</summary>
        public void Boot()
        {
            game.BootServices();
            game.Until(IsWaitingForPlayer, Patience, "the start screen or the main menu");
            game.Step(2);
        }

        /// <summary>Runs the boot to its end, where the first scene has been asked for but not loaded.</summary>
        public void BootServices()
        {
            GameContent.Start();
            game.Until(() => GlobalServices.instance is { IsBooted: true }, Patience, "the end of the boot");
        }

        /// <summary>Before a boot: stores the record of a returning player who has finished the tutorial.</summary>
        public void SetRecord(int level = 2, int diamonds = 0, Action<UserData>? edit = null)
        {
            var record = new UserData { isFinishTutorial = true, diamond = diamonds, userLevelData = { level = level } };
            edit?.Invoke(record);
            record.SaveData(UserDataService.USER_DATA_PREF);
        }

        /// <summary>Before a boot: stores a developer override record, which then pins every feature switch.</summary>
        public void SetOverrides(Action<DevTool.SaveConfig> edit)
        {
            var record = new DevTool.SaveConfig { balanceSensitive = 5, balanceForce = 3, balanceSpeedRatio = 0.3f };
            edit(record);
            Preferences.SetString(Constants.Prefs.ACTIVE_GM_TOOL_CONFIG, Json.Write(record));
        }

        /// <summary>Before a boot: changes the built-in remote document.</summary>
        public void SetRemote(Action<RemoteConfig> edit)
        {
            string document = RemoteDocument.With(edit);
            Resources.Register(FirebaseManager.BuiltInDocument, () => document);
        }

        /// <summary>The analytics events on disk so far, oldest first, each with its "name" and "parameters".</summary>
        public List<JsonNode> SentEvents()
        {
            game.Run(1.1f);
            return Outbox.Read(App.DataFolder);
        }
    }

    static bool IsWaitingForPlayer()
    {
        var screens = Hollen.GUI.GUIManager.instance;
        if (Scenes.Find<FirstLoading>() != null || Scenes.Find<Loading>() != null)
            return false;

        return screens.IsShowed(Hollen.GUI.GUIName.GUI_MainMenuHandler)
            || (GameManager.Instance.Exists()
                && GameManager.Instance is { currentGameState: GameManager.GameState.READY, cameraSwitcher.IsCanStart: true });
    }
}
