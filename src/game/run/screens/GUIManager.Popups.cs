/*
 * Static shortcuts that open message popups and the shop through the shared instance. Message
 * texts are looked up by key with an English default beside it, and callbacks travel in the
 * popup's data.
 */
using Tarvello.Game;

namespace Hollen.GUI;

public sealed partial class GUIManager
{
    public static void ShowNotEnoughDiamond() => ShowWarning("NOT_ENOUGH_DIAMOND", "Not enough diamond.", null);

    public static void ShowNoAdAvailable(Action? onClose = null) =>
        ShowWarning("THERE_IS_NO_ADS", "There is no ad available now.", onClose);

    /// <summary>
    /// Without an instance nothing opens, and none of the callbacks runs.
    /// </summary>
    public static void ShowAreYouSureYouWantToQuit(MessagePopup.Type type, Action? onYes, Action? onNo, Action? onClose = null) =>
        instance?.ShowGUI(GUIName.GUI_MessagePopupHandler, new MessagePopup.Data
        {
            type = type,
            title = Localization.Get("QUIT", "QUIT", toUpper: true),
            content = Localization.Get("ARE_YOU_SURE_YOU_WANT_TO_QUIT", "Are you sure you want to quit?"),
            OnYes = onYes,
            OnNo = onNo,
            OnClose = onClose,
        });

    /// <summary>
    /// Unlike the messages, this needs the instance to exist. The brackets make `data` a single
    /// argument, even when it is null.
    /// </summary>
    public static void ShowShop(object? data = null) =>
        instance.ShowGUI(Shop_2.IsEnableNewShop ? GUIName.GUI_Shop_2Handler : GUIName.GUI_ShopHandler, [data]);

    static void ShowWarning(string key, string defaultText, Action? onClose) =>
        instance?.ShowGUI(GUIName.GUI_MessagePopupHandler, new MessagePopup.Data
        {
            type = MessagePopup.Type.OK,
            title = Localization.Get("WARNING", "WARNING", toUpper: true),
            content = Localization.Get(key, defaultText),
            OnClose = onClose,
        });
}
