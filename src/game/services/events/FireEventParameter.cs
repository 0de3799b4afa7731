/*
 * Holds the keys under which analytics events carry their parameters, as plain constants with no
 * logic or state. Apart from event_place, each constant's text is the same as its own name, so a
 * key reads alike in the code and in the event. Changing the text makes it a different parameter
 * for whoever reads the events, while renaming only the constant changes nothing that is sent. The
 * values are const, so the compiler copies them into the code that uses them, and another assembly
 * must be rebuilt to pick up a changed one.
 */
namespace Tarvello.Game;

/// <summary>The names of the parameters of the game's analytics events.</summary>
public static class FireEventParameter
{
    public const string song_progress = "song_progress";
    public const string song_score = "song_score";
    public const string song_playtime = "song_playtime";
    public const string song_last_note = "song_last_note";
    public const string song_playtime_midi = "song_playtime_midi";
    public const string currency_earned = "currency_earned";
    public const string obstacle_type = "obstacle_type";
    public const string song_content_id = "song_content_id";
    public const string song_name = "song_name";
    public const string song_mode = "song_mode";
    public const string song_order = "song_order";
    public const string song_play_type = "song_play_type";
    public const string song_unlock_type = "song_unlock_type";
    public const string connection = "connection";
    public const string location = "location";
    public const string accumulated_count = "accumulated_count";
    public const string able_to_revive = "able_to_revive";
    public const string device_model = "device_model";
    public const string device_range = "device_range";
    public const string mc_id_before = "mc_id_before";
    public const string mc_id_after = "mc_id_after";
    public const string heel_id_before = "heel_id_before";
    public const string heel_id_after = "heel_id_after";
    /// <summary>
    /// The text differs from the constant's name here: the event carries "place", not
    /// "event_place".
    /// </summary>
    public const string event_place = "place";
    public const string item_id_select = "item_id_select";
    public const string item_type = "item_type";
    public const string unlock_type = "unlock_type";
    public const string unlock_progress = "unlock_progress";
    public const string leftover_heel = "leftover_heel";
    public const string claim_type = "claim_type";
    public const string current_coin = "current_coin";
    public const string item_progress = "item_progress";
    public const string item_id = "item_id";
    public const string action_type = "action_type";
    public const string current_song = "current_song";
    public const string selected_song = "selected_song";
    public const string text_input = "text_input";
}
