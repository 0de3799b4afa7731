/*
 * Reports what happens in the daily reward, the shops and the rewards after a song. Each sender
 * packs its arguments under parameter names and passes them to Send, with no once-only gate, so
 * repeated calls give repeated events. Item types and ways of unlocking are first turned into
 * fixed words, and a value that is not catered for becomes an empty text, not an error.
 */
using static Tarvello.Game.FireEventParameter;

namespace Tarvello.Game;

// The shops, the daily reward and the rewards after a song.
public static partial class FireEventManager
{
    public static void dailyreward_popup_show() => Send(FireEventKey.dailyreward_popup_show);

    public static void dailyreward_popup_close() => Send(FireEventKey.dailyreward_popup_close);

    public static void dailyreward_claim(int day) => Send(FireEventKey.dailyreward_claim, new() { ["day"] = day });

    /// <summary>
    /// The song id is that of the current song at the time of the call, whereas the item and
    /// closing events take theirs from the caller. The character and heel sent here as "before"
    /// pair with the "after" values of shop_close.
    /// </summary>
    public static void shop_open(string place, string CharacterID, string HeelID) => Send(FireEventKey.shop_open, new()
    {
        [event_place] = place,
        [song_content_id] = FireEventValue.CurrentSongId(),
        [mc_id_before] = CharacterID,
        [heel_id_before] = HeelID,
    });

    public static void shop_item_select(string place, string songID, string ItemID, ItemType type) => Send(
        FireEventKey.shop_item_select,
        new() { [event_place] = place, [song_content_id] = songID, [item_id_select] = ItemID, [item_type] = TextOf(type) });

    public static void shop_item_equip(string songID, string ItemID, ItemType type) => Send(
        FireEventKey.shop_item_equip,
        new() { [song_content_id] = songID, [item_id_select] = ItemID, [item_type] = TextOf(type) });

    public static void shop_item_unlock(string ItemID, ItemType Type, UnlockType ItemUnlockType, int progress)
    {
        // An ad unlock reports the progress it was given, while a diamond unlock ignores it. With
        // progress 2, REWARD_ADS gives "ad" and the text of 2, and DIAMOND gives "coin" and
        // "complete". Other types still send both keys, with empty texts.
        var (paidWith, reached) = ItemUnlockType switch
        {
            UnlockType.REWARD_ADS => ("ad", progress.ToEventText()),
            UnlockType.DIAMOND => ("coin", "complete"),
            _ => ("", ""),
        };
        Send(
            FireEventKey.shop_item_unlock,
            new() { [item_id] = ItemID, [item_type] = TextOf(Type), [unlock_type] = paidWith, [unlock_progress] = reached });
    }

    public static void shop_close(string songID, string characterID, string heelsID) => Send(
        FireEventKey.shop_close,
        new() { [song_content_id] = songID, [mc_id_after] = characterID, [heel_id_after] = heelsID });

    public static void shop_unlock(string type, string id) =>
        Send(FireEventKey.shop_unlock, new() { ["type"] = type, ["id"] = id });

    public static void shop_item_click(string itemId) => Send("shop_item_click", new() { ["id"] = itemId });

    public static void shop_item_purchased(string itemId) => Send("shop_item_purchased", new() { ["id"] = itemId });

    /// <summary>
    /// The figures go in as numbers; they become text only when the hub lists them in the log or
    /// passes them to attribution.
    /// </summary>
    public static void result_bonus_claim(int score, int heels, string ClaimType, int coin, float UnlockPercent) =>
        Send(FireEventKey.result_bonus_claim, new()
        {
            [song_score] = score,
            [leftover_heel] = heels,
            [claim_type] = ClaimType,
            [current_coin] = coin,
            [item_progress] = UnlockPercent,
        });

    public static void result_item_unlock(string ID) => Send(FireEventKey.result_item_unlock, new() { [item_id] = ID });

    public static void result_item_action(string ItemID, string action) =>
        Send(FireEventKey.result_item_action, new() { [item_id] = ItemID, [action_type] = action });

    /// <summary>
    /// A type other than these two is reported as an empty text, so a new ItemType stays blank in
    /// the shop events until it is added here.
    /// </summary>
    static string TextOf(ItemType type) => type is ItemType.Characters or ItemType.Heels ? type.ToString() : "";
}
