/*
 * Supplies the keys by which callers ask ABTestManagerBase for a player's option or payload. They
 * are matched exactly against abName in the loaded list, so a changed value here no longer finds
 * its test. A name missing from that list gives option -1 and an empty payload. Unread is -2 so
 * that a cache can tell "not asked yet" from that -1.
 */
namespace Hollen.ABTest;

/// <summary>The names of the tests that the game knows.</summary>
public static class ABName
{
    /// <summary>What a cached option holds until it has been read.</summary>
    public const int Unread = -2;

    public const string AB_NULL = "AB_NULL";
    /// <summary>
    /// A non-empty payload replaces the catalogue address chosen by version; a level test may then
    /// replace it in turn.
    /// </summary>
    public const string AB_SONG_DATA = "AB_SONG_DATA";
    public const string AB_REMAKE = "AB_REMAKE";
    public const string AB_DEFAULT_CHARACTER = "AB_DEFAULT_CHARACTER";
    public const string AB_NEW_BUCKET = "AB_NEW_BUCKET";
    public const string AB_GAMEPLAY_PLUS = "AB_GAMEPLAY_PLUS";
    public const string AB_NEW_SLIDER = "AB_NEW_SLIDER";
    public const string AB_DOLPHIN_EFFECT = "AB_DOLPHIN_EFFECT";
    public const string AB_FLOW_SONGLIST = "AB_FLOW_SONGLIST";
    public const string AB_INTERVAL_FS = "AB_INTERVAL_FS";
    public const string AB_BEACH_BALL = "AB_BEACH_BALL";
    public const string AB_COIN_COLLECT_EFFECT = "AB_COIN_COLLECT_EFFECT";
    public const string AB_ENDING_REACTION = "AB_ENDING_REACTION";
    public const string AB_SFX_DIE = "AB_SFX_DIE";
    public const string AB_BATTLE_RACING = "AB_BATTLE_RACING";
    public const string AB_ENDING_SFX = "AB_ENDING_SFX";
    public const string AB_FS_SONG_START = "AB_FS_SONG_START";
    public const string AB_NATIVE_ADS = "AB_NATIVE_ADS";
    public const string AB_NPC_REAL_RACING = "AB_NPC_REAL_RACING";
    /// <summary>
    /// The payload is parsed as a whole number of days: "3" makes the ad due from day 3, unless
    /// fsInOpenGame allows it sooner.
    /// </summary>
    public const string AB_SHOW_FS_IN_OPEN_GAME = "AB_SHOW_FS_IN_OPEN_GAME";
    public const string AB_TRY_SHOE = "AB_TRY_SHOE";
    public const string AB_BUTTON_SONGLIST = "AB_BUTTON_SONGLIST";
    public const string AB_BANNER_ADS = "AB_BANNER_ADS";
    public const string AB_ENDGAME_NPC = "AB_ENDGAME_NPC";
    public const string AB_NEW_SHOP = "AB_NEW_SHOP";
    public const string AB_MINIGAME_CLAIM_REWARD = "AB_MINIGAME_CLAIM_REWARD";
    public const string AB_STAGE_PROGRESSION = "AB_STAGE_PROGRESSION";
    public const string AB_HEELS_KICK = "AB_HEELS_KICK";
    public const string AB_SHOP_CLOSE_OFFER = "AB_SHOP_CLOSE_OFFER";
}
