/*
 * Fills the boot scene's GUIManager with one handler per screen, each holding its screen's
 * template. Build registers the built-in language table, creates the manager, and then calls its
 * local function Slot once per screen; the GUIName constant passed in decides the handler's place
 * in the manager's list. Handlers that go on through Fades also get a pair of clips, made by Fade,
 * for showing and hiding.
 */
using static Hollen.GUI.GUIName;

namespace Tarvello.Content;

/// <summary>The boot scene's screen manager, and which screen each of its slots holds.</summary>
public static class ScreenSlots
{
    const float FadeSeconds = 0.12f;

    public static void Build()
    {
        Resources.Register(Localization.BuiltInTable, () => Languages.Table);
        var manager = new SceneObject("GUIManager").Add<GUIManager>();
        Slot<FirstLoadingHandler>(GUI_FirstLoadingHandler, LoadingScreens.First).alwaysShow = true;
        Slot<LoadingHandler>(GUI_LoadingHandler, LoadingScreens.BeforeAd);
        Slot<MessagePopupHandler>(GUI_MessagePopupHandler, MessageScreen.Template);
        Slot<MainMenuHandler>(GUI_MainMenuHandler, MainMenuScreen.Template);
        Slot<GameOverHandler>(GUI_GameOverHandler, GameOverScreen.Template);
        Fades(Slot<SongListPopupHandler>(GUI_SongListPopupHandler, SongListScreen.Template));
        Fades(Slot<SettingsHandler>(GUI_SettingsHandler, SettingsScreen.Template));
        Fades(Slot<RatingHandler>(GUI_RatingHandler, RatingScreens.Prompt));
        Fades(Slot<FeedbackHandler>(GUI_FeedbackHandler, RatingScreens.Form));

        Slot<GamePlayUIHandler>(GUI_GamePlayUIHandler, HudScreen.Template);
        Slot<GamePlayUI_2Handler>(GUI_GamePlayUI_2Handler, LevelStartScreen.Template);
        Slot<ReviveHandler>(GUI_ReviveHandler, ReviveScreen.Template);
        Slot<SkipLevelHandler>(GUI_SkipLevelHandler, SkipLevelScreen.Template);

        Fades(Slot<DailyRewardPopupHandler>(GUI_DailyRewardPopupHandler, DailyRewardScreen.Template));

        Slot<ShopHandler>(GUI_ShopHandler, ShopScreens.Classic);
        Slot<Shop_2Handler>(GUI_Shop_2Handler, ShopScreens.New);
        Slot<ProgressionRewardHandler>(GUI_ProgressionRewardHandler, ProgressionRewardScreen.Template);
        Slot<UnlockShoePopupHandler>(GUI_UnlockShoePopupHandler, UnlockScreens.Shoe);
        Slot<UnlockStageRewardPopupHandler>(GUI_UnlockStageRewardPopupHandler, UnlockScreens.StageReward);
        Slot<BattleModeHandler>(GUI_BattleModeHandler, BattleScreens.Lobby);
        Slot<BattleModeResultHandler>(GUI_BattleModeResultHandler, BattleScreens.Result);

        Slot<PasswordPopupHandler>(GUI_PasswordPopupHandler, ToolScreens.Password);
        Slot<GMLevelHandler>(GUI_GMLevelHandler, ToolScreens.LevelJump);

        T Slot<T>(int index, Template screen) where T : GUIHandlerBase, new()
        {
            // The handler type's name serves both as the child object's name and as guiName, so
            // renaming a handler class changes both.
            var handler = manager.Owner.AddChild(typeof(T).Name).Add(new T { guiPrefabObj = screen, guiName = typeof(T).Name });
            // Pads the list with nulls until the index exists, so the slots may be registered in
            // any order. With 2 entries and index 4, three nulls are added and the last of them is
            // replaced below; an index that no call fills stays null.
            while (manager.listHandler.Count <= index)
                manager.listHandler.Add(null);
            manager.listHandler[index] = handler;
            return handler;
        }
    }

    /// <summary>The screen also fades out, and takes no taps while it does.</summary>
    static void Fades(GUIHandlerBase handler)
    {
        handler.guiAnimType = GUIAnimationType.AnimationClip;
        (handler.showAnimClip, handler.hideAnimClip) = (Fade(0, 1), Fade(1, 0));
    }

    /// <summary>
    /// Moves alpha in a straight line over 0.12 seconds: 0.06 seconds into Fade(0, 1) it is 0.5.
    /// Input depends on the direction and not on the alpha, so the showing clip allows taps from
    /// its start and the hiding clip refuses them from its start.
    /// </summary>
    static AnimationClip Fade(float from, float to) => new AnimationClip("Fade", FadeSeconds).Drive("", (screen, seconds) =>
    {
        // Both clips reuse one FadeGroup, which is created by whichever clip runs first, so a
        // screen's template need not add it.
        var group = screen.GetOrAdd<FadeGroup>();
        (group.Alpha, group.Interactable) = (float.Lerp(from, to, seconds / FadeSeconds), to > from);
    });
}
