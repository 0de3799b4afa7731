/*
 * Gives screens the integer slots by which code refers to them. As compile-time constants, the
 * values are copied into the code that uses them, so a changed number takes effect only once those
 * users are rebuilt. Numbers must stay unique, since nothing here catches two names with the same
 * value.
 */
namespace Hollen.GUI;

/// <summary>The screen manager's slots. 19 and 20 are reserved and hold no screen.</summary>
public static class GUIName
{
    public const int GUI_LoadingHandler = 0;
    public const int GUI_MainMenuHandler = 1;
    public const int GUI_GamePlayUIHandler = 2;
    public const int GUI_GameOverHandler = 3;
    public const int GUI_ReviveHandler = 4;
    public const int GUI_SettingsHandler = 5;
    public const int GUI_PasswordPopupHandler = 6;
    public const int GUI_DailyRewardPopupHandler = 7;
    public const int GUI_MessagePopupHandler = 8;
    public const int GUI_RatingHandler = 9;
    public const int GUI_ShopHandler = 10;
    public const int GUI_FirstLoadingHandler = 11;
    public const int GUI_ProgressionRewardHandler = 12;
    public const int GUI_GamePlayUI_2Handler = 13;
    public const int GUI_SkipLevelHandler = 14;
    public const int GUI_GMLevelHandler = 15;
    public const int GUI_FeedbackHandler = 16;
    public const int GUI_BattleModeHandler = 17;
    public const int GUI_BattleModeResultHandler = 18;
    /// <summary>
    /// Numbering resumes at 21 after the gap and runs to 24, so 25 is the next number without a
    /// name or reservation.
    /// </summary>
    public const int GUI_UnlockShoePopupHandler = 21;
    public const int GUI_SongListPopupHandler = 22;
    public const int GUI_Shop_2Handler = 23;
    public const int GUI_UnlockStageRewardPopupHandler = 24;
}
