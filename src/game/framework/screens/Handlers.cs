/*
 * Gives screens component types of their own, so that a lookup by type can tell one from another.
 * The classes have no bodies: all their behaviour comes from GUIHandlerBase, and a change there
 * reaches every one of them. Their names match the GUIName constants without the prefix, so
 * ShopHandler goes with slot 10 and Shop_2Handler with slot 23; a new screen needs an entry in
 * both places.
 */
namespace Hollen.GUI;

// One class for each slot; they differ only in what the boot scene sets on them.
public sealed class LoadingHandler : GUIHandlerBase;
public sealed class MainMenuHandler : GUIHandlerBase;
public sealed class GamePlayUIHandler : GUIHandlerBase;
public sealed class GameOverHandler : GUIHandlerBase;
public sealed class ReviveHandler : GUIHandlerBase;
public sealed class SettingsHandler : GUIHandlerBase;
public sealed class PasswordPopupHandler : GUIHandlerBase;
public sealed class DailyRewardPopupHandler : GUIHandlerBase;
public sealed class MessagePopupHandler : GUIHandlerBase;
public sealed class RatingHandler : GUIHandlerBase;
public sealed class ShopHandler : GUIHandlerBase;
public sealed class FirstLoadingHandler : GUIHandlerBase;
public sealed class ProgressionRewardHandler : GUIHandlerBase;
public sealed class GamePlayUI_2Handler : GUIHandlerBase;
public sealed class SkipLevelHandler : GUIHandlerBase;
public sealed class GMLevelHandler : GUIHandlerBase;
public sealed class FeedbackHandler : GUIHandlerBase;
public sealed class BattleModeHandler : GUIHandlerBase;
public sealed class BattleModeResultHandler : GUIHandlerBase;
public sealed class UnlockShoePopupHandler : GUIHandlerBase;
public sealed class SongListPopupHandler : GUIHandlerBase;
public sealed class Shop_2Handler : GUIHandlerBase;
public sealed class UnlockStageRewardPopupHandler : GUIHandlerBase;
