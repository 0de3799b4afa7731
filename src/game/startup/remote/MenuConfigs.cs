/*
 * Gives the remote document's rating, song-list and tab settings their shape: public fields named
 * as its JSON keys, with zero, false or empty values for the keys that a named record leaves out.
 */
using Newtonsoft.Json;

namespace Tarvello.Game;

public class RatingConfig
{
    public bool enableIOS;
    public bool enableAndroid;
    public int minStar;

    /// <summary>The switch of the platform that the game reports.</summary>
    [JsonIgnore]
    public bool IsEnable => enableAndroid;
}

public class RemakeSonglistConfig
{
    public bool enable;
    public int maxRevive;
    public int showBtnAtLevel;
    public bool useLongVersion;
    public bool enableEndless;
}

public class TabConfig
{
    public class TabItem
    {
        public string id = "";
        public string text = "";
        public string localizeKey = "";
    }

    public List<TabItem> tabs = [];
}
