/*
 * Gathers the game's constants in nested static classes: tags, layer names, object codes of level
 * notes, keys, and tuning numbers. Nothing here runs or changes; the values are const, apart from
 * a few read-only lists. The compiler copies a const into the code that uses it, so an assembly
 * built against an old value keeps it until it is rebuilt. The texts are identifiers, so a changed
 * one must also change wherever the same text is written in data.
 */
namespace Tarvello.Game;

/// <summary>The game's fixed names and numbers.</summary>
public static class Constants
{
    public static class Tags
    {
        public const string PLAYER = "Player";
        public const string NPC = "NPC";
        public const string PLAYER_HIPS = "PlayerHips";
        public const string HEEL_STAND = "HeelStand";
        public const string COLLECTABLE = "Collectable";
        public const string DOUBLE_SLIDER = "DoubleSlider";
        public const string GROUND = "Ground";
        public const string BRIDGE = "Bridge";
        public const string DEAD_AREA = "DeadArea";
        public const string OBSTACLE = "Obstacle";
        public const string LAND = "Land";
        public const string BONUS_STAIR = "BonusStair";
        public const string END = "End";
        public const string SLOW_FINISH = "SlowFinish";
        public const string FINISH = "Finish";
        public const string PERFECT_FINISH = "PerfectFinish";
        public const string ENDLESS_FINISH = "EndlessFinish";
        public const string MID_PUMP = "MidPump";
        public const string GROUND_HOLE = "GroundHole";
    }

    /// <summary>
    /// These three have the same texts as their namesakes in Tags but are constants of their own,
    /// so changing one side leaves the other as it was.
    /// </summary>
    public static class LayerMasks
    {
        public const string GROUND = "Ground";
        public const string OBSTACLE = "Obstacle";
        public const string PLAYER = "Player";
    }

    /// <summary>Object codes of level notes.</summary>
    public static class ObjectDefine
    {
        /// <summary>
        /// SLIDER, BRIDGE and PLATFORM also make up MAP_ITEM_PREFIX, where they count as
        /// beginnings: "br_2" would be a track segment. No other code here begins with one of them,
        /// and a new one that did would be taken for a segment.
        /// </summary>
        public const string SLIDER = "slider";
        public const string BRIDGE = "br";
        public const string PLATFORM = "pl";
        public const string END1 = "end1";
        public const string END2 = "end2";
        public const string END3 = "end3";
        /// <summary>
        /// Shares its first three letters with END1 to END3, so a test for "end" alone would match
        /// this too.
        /// </summary>
        public const string ENDLESS_FINISH = "endlessfinish";
        public const string OBSTACLE = "obstacle";
        public const string HEEL = "h1";
        public const string DIAMOND = "d1";
        /// <summary>
        /// This and the next two codes have capitals, unlike those above, so a comparison must keep
        /// to the exact case.
        /// </summary>
        public const string HOLE = "Hole";
        public const string JUMP = "Jump";
        public const string HIGH_END = "HighEnd";
    }

    public static class Prefs
    {
        /// <summary>
        /// A value saved under a key is found again only under the same text, so changing a key
        /// loses what was stored with it.
        /// </summary>
        public const string FIRST_TIME = "FIRST_TIME";
        public const string ACTIVE_GM_TOOL_CONFIG = "ACTIVE_GM_TOOL_CONFIG";
        public const string FIRST_TIME_SEE_BRIDGE = "FIRST_TIME_SEE_BRIDGE";
        public const string FIRST_TIME_SEE_SLIDER = "FIRST_TIME_SEE_SLIDER";
    }

    public static class GroundConfig
    {
        /// <summary>
        /// A whole number, so dividing an int by it drops the rest: 250 / 100 gives 2.
        /// </summary>
        public const int LengthPerGround = 100;
    }

    public static class Configs
    {
        public const float SPEED = 20;
        public const float STAND_HEIGHT = 3.25f;
        public const int MAX_HEIGHT_CHANGE = 2;
        /// <summary>
        /// The bounds lie two lane widths to either side of the centre: 2 × 3.25 = 6.5. A change to
        /// LANE_WIDTH breaks that relation unless both bounds follow.
        /// </summary>
        public const float MAX_X = 6.5f;
        public const float MIN_X = -6.5f;
        public const float LANE_WIDTH = 3.25f;
        public const float UP_SPEED = 30;
        public const float FALL_SPEED = 20;
        public const float END_TIME = 0;
        public const float UP_ACCELERATION = 20;
        public const float DOWN_TIME = 0.75f;
        public const float UP_TIME = 0.5f;
        public const float SLIDE_DOWN = 1;
        public const float STAND_UP = 0.5f;
        public const float MIN_GROUND_Y = -10;
        public const float REVIVE_TIMEOUT = 5;
        public const float REVIVE_TIME_OFFSET = 1;
        public const int MAX_REVIVE_TIME = 5;
        public const int MAX_BONUS = 6;
        public const float BREAK_TIME = 5;
        public const float DEFAULT_INCREASE_SPEED = 1.3f;
        public const int INCREASE_SPEED_NOTE_INDEX = 30;
        public const float MAX_SPEED = 150;
        /// <summary>
        /// Equal to the number of entries in STAR_SEGMENTS, which is the most stars that one song
        /// gives.
        /// </summary>
        public const int UNLOCK_ENDLESS_STARS = 3;
        public const int DIAMOND_REWARD_ADS = 150;
        public const string DEFAULT_CHARACTER_ID = "MC_F1";
        public const string DEFAULT_HEEL_ID = "Heels_1";
        public const string DEFAULT_THEME = "THEME_01";
        /// <summary>
        /// A word, not a null or an empty text, so a null check does not detect it.
        /// </summary>
        public const string DEFAULT_WINGS = "None";
        /// <summary>
        /// The boot sets GameManager.dragSensitive from FirebaseConfig, not by reading this
        /// constant directly.
        /// </summary>
        public const float DRAG_SENSITIVE = 1.5f;
        public const float BALANCE_SENSITIVE = 5;
        public const float BALANCE_FORCE = 3;
        public const float BALANCE_CHANGE = 15;
        public const float BRIDGE_SPEED_CHANGE_RATIO = 0.3f;
        public const float SMOOTH_CAMERA_FOLLOWER = 0.2f;

        /// <summary>The largest drift, in seconds, between the play clock and the audio before the clock is corrected.</summary>
        public const float SYNC_AUDIO_INTERVAL = 0.01f;

        /// <summary>Past the last level, songs are drawn from this position of the level order on.</summary>
        public const int RANDOM_SONG_INDEX_FROM = 10;

        /// <summary>The fractions of a song at which the three stars are earned.</summary>
        public static readonly IReadOnlyList<float> STAR_SEGMENTS = [0.3f, 0.6f, 1];

        /// <summary>Object codes that begin with one of these make track segments.</summary>
        public static readonly IReadOnlyList<string> MAP_ITEM_PREFIX =
            [ObjectDefine.SLIDER, ObjectDefine.BRIDGE, ObjectDefine.PLATFORM];

        /// <summary>
        /// In rising order. A C# const cannot hold a list, so this is a static readonly field, read
        /// at run time.
        /// </summary>
        public static readonly IReadOnlyList<int> COMBO_VALUES = [1, 3, 5];
    }
}
