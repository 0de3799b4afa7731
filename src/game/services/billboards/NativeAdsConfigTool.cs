/*
 * Holds the thresholds that decide who sees billboards, and the layout settings for the boards
 * themselves. Defaults builds a layout from the remote Firebase values plus a fixed list of board
 * types; NativeAdsTool uses it only when no stored settings can be read, then caches the result.
 * The controller looks up a type with Find and hands the entry to the panel, which sizes and
 * places itself from it.
 */
namespace Tarvello.Game;

/// <summary>Who sees billboards: players with this many songs started and days played.</summary>
public sealed class NativeAdsData
{
    /// <summary>
    /// Both limits are inclusive and both must be met: with songstart 3 and daydiff 1, three songs
    /// on day 1 pass, two songs do not.
    /// </summary>
    public int songstart;
    public int daydiff;

    /// <summary>Seconds between interstitials while billboards are active.</summary>
    public int intervalfs;
}

/// <summary>Where billboards stand and how large they are.</summary>
public sealed class NativeAdsConfigTool
{
    const string SharedChannel = "tarvello_track";

    public bool isEnable;
    public bool isEnableStat;
    public int totalAdsShow;
    public float distanceAds;
    public float firstAdsStartZ;
    public List<string> boardTypeNames = [];
    public List<NativeAdsPanelConfigTool> boardTypeDic = [];

    public static NativeAdsConfigTool Defaults()
    {
        var remote = GlobalServices.Instance.FirebaseConfig.nativeAdsConfig;
        List<NativeAdsPanelConfigTool> types =
        [
            new() { type = "ballon", channelName = SharedChannel, scale = 0.65f, rotateY = 30, posX = 20, posY = 13 },
            new() { type = "pilar", channelName = SharedChannel, scale = 0.7f, rotateY = 30, posX = 20, posY = 10 },
            new() { type = "pipe", channelName = SharedChannel, side = "all", posX = 21.5f, posY = 4, enable = false },
            new() { type = "yacht", channelName = SharedChannel + "_yacht", side = "none" },
        ];
        // The names are derived from the same list, so they start out matching boardTypeDic. The
        // statistics switch is not set here and stays false.
        return new()
        {
            isEnable = remote.enable,
            totalAdsShow = remote.maxAdsShowed,
            distanceAds = remote.distance,
            firstAdsStartZ = remote.firstAdsDis,
            boardTypeNames = types.ConvertAll(board => board.type),
            boardTypeDic = types,
        };
    }

    /// <summary>
    /// The match is exact and case-sensitive; an unknown type gives null, which the controller
    /// takes as a board not to place.
    /// </summary>
    public NativeAdsPanelConfigTool? Find(string type) => boardTypeDic.Find(board => board.type == type);
}

/// <summary>The settings of one type of board.</summary>
public sealed class NativeAdsPanelConfigTool
{
    const string BothSides = "left;right";

    public bool enable = true;
    public string type = "";
    public string channelName = "";
    public string side = BothSides;
    public float width = 1.8f;
    public float height = 1.35f;
    public float scale = 1;
    public float rotateY;
    public float posX;
    public float posY;
    public bool shrink2Fit;

    /// <summary>
    /// Only the exact text "left;right" counts, so "all" and "none" both give false.
    /// </summary>
    public bool IsRandomSide() => side == BothSides;
}
