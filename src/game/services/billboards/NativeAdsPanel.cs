/*
 * Sizes, places and fills the picture of one billboard. Init applies the type's settings and
 * passes the channel to the BillboardSurface through Tune; until it has run, OnUpdate does
 * nothing. From then on each frame fits the frame to the picture and watches the renderer, whose
 * being enabled is taken as the sign that an ad has arrived. Boards are recycled, so Init may run
 * many times on one panel: the authored sizes are captured once, and event handlers are detached
 * before they are attached.
 */
namespace Tarvello.Game;

/// <summary>The picture on a billboard: sized and turned by its type's settings, and shown once an ad has arrived.</summary>
public class NativeAdsPanel : Component
{
    public enum PivotAnchor { Center, Top, Bottom }

    /// <summary>The side of a panel at scale 1.</summary>
    public const float PanelSide = 10;

    /// <summary>The picture stands this far in front of its frame.</summary>
    public const float PanelLift = -0.2f;

    const float FallbackSeconds = 10;
    const float GroundProbeHeight = 100;

    static readonly int GroundMask = Layers.Mask("Ground");

    /// <summary>The board's type.</summary>
    public string channel = "";

    public SceneObject root = null!;

    /// <summary>Its picture lies in its own x and z.</summary>
    public SceneObject adsPanel = null!;

    /// <summary>The frame, stretched in x and y as the picture is.</summary>
    public SceneObject adsBorder = null!;

    public PivotAnchor anchorPoint;
    public bool checkUpdateGround;

    /// <summary>What shows only with an ad to carry.</summary>
    public List<SceneObject> enableList = [];

    MeshRenderer adsRenderer = null!;
    /// <summary>
    /// Authored sizes, the base of the ratios in FitFrame. The picture's x and z must not be zero,
    /// since they are divisors.
    /// </summary>
    Vector3 adsPanelDefault;
    Vector2 adsBorderDefault;
    Vector2 curRatio;
    bool checkDefault;
    bool adsInited;
    /// <summary>
    /// Once true it stays true, and OnUpdate stops polling, until ResetAdsLoaded clears it.
    /// </summary>
    bool isAdsLoaded;

    public string ChannelName => channel;

    /// <summary>Real seconds at the latest set-up.</summary>
    public float startTime { get; private set; }

    /// <summary>
    /// Clearing this hides nothing by itself; the next Init does that, and polling then starts
    /// again.
    /// </summary>
    public bool ResetAdsLoaded { set => isAdsLoaded = value; }

    /// <param name="side">-1 for the left of the track, 1 for the right, 0 to stay where it is.</param>
    public virtual void Init(int side, NativeAdsPanelConfigTool config, string? channelName)
    {
        adsRenderer = adsPanel.Get<MeshRenderer>()!;
        // A recycled board that already has its ad keeps showing it; otherwise picture and
        // decorations stay hidden until the renderer is enabled.
        if (!isAdsLoaded)
        {
            adsRenderer.Enabled = false;
            ShowDecorations(false);
        }

        // This must come before the scale is overwritten below, and only once: a second capture
        // would take the configured size for the authored one and distort the frame.
        if (!checkDefault)
        {
            adsPanel.Get<BillboardStatistics>()?.Enabled = NativeAdsController.IsStatActive;
            (adsPanelDefault, adsBorderDefault, curRatio) = (adsPanel.LocalScale, adsBorder.LocalScale.AsVector2(), Vector2.One);
        }

        // The picture lies in x and z, so height goes into z. Width 1.8 and height 1.35 at scale
        // 0.65 give 1.17 and 0.8775.
        adsPanel.LocalScale = new(config.width * config.scale, 1, config.height * config.scale);
        if (side != 0)
        {
            // On a sided board the caller's channel name is replaced. Side -1 with
            // "tarvello_track", posX 20 and rotateY 30 gives "tarvello_track_left", x -20 and a
            // turn of -30.
            channelName = config.channelName + (side < 0 ? "_left" : "_right");
            root.LocalPosition = root.LocalPosition with { X = config.posX * side, Y = config.posY };
            root.LocalEulerAngles = root.LocalEulerAngles with { Y = config.rotateY * side };
        }

        if (adsPanel.Get<BillboardSurface>() is { } surface)
            Tune(surface, string.IsNullOrEmpty(channelName) ? channel : channelName, config.shrink2Fit);
        adsInited = checkDefault = true;
    }

    protected override void OnWake()
    {
        if (!NativeAdsController.IsActive)
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!adsInited)
            return;

        // The ray drops from a fixed height, whatever the board's own. A hit also puts the board
        // at x 0; without one its position is unchanged.
        if (checkUpdateGround
            && Physics.Raycast(Owner.Position with { Y = GroundProbeHeight }, Vector3.Down, out var hit, mask: GroundMask))
            Owner.Position = new(0, hit.Point.Y, Owner.Position.Z);

        FitFrame();
        if (isAdsLoaded)
            return;

        // The surface was told in Tune to enable the renderer, so its state is polled here rather
        // than learned from an event.
        isAdsLoaded = adsRenderer.Enabled;
        ShowDecorations(isAdsLoaded);
    }

    protected virtual void OnPlaybackEmpty(BillboardSurface surface)
    {
        Log.Warning("OnPlaybackEmpty: " + surface.Channel);
        // Detached so that an empty playback is reported once per set-up; Tune attaches it again.
        surface.PlaybackEmpty -= OnPlaybackEmpty;
        FireEventManager.NativeAds_OnPlaybackEmpty();
        Owner.SetActive(false);
    }

    void Tune(BillboardSurface surface, string channelName, bool shrinkToFit)
    {
        startTime = Clock.RealTime;
        surface.FallbackSeconds = FallbackSeconds;
        surface.EnablesRenderer = true;
        surface.DefaultPicture = null;
        surface.ShrinksToFit = shrinkToFit;
        surface.Channel = channelName;
        // Removing a handler that is not attached does nothing, so each pair leaves exactly one
        // subscription however often the board is set up.
        surface.PlaybackStarted -= OnPlaybackStarted;
        surface.PlaybackStarted += OnPlaybackStarted;
        surface.PlaybackCompleted -= OnPlaybackCompleted;
        surface.PlaybackCompleted += OnPlaybackCompleted;
        surface.PlaybackEmpty -= OnPlaybackEmpty;
        surface.PlaybackEmpty += OnPlaybackEmpty;
    }

    void FitFrame()
    {
        var scale = adsPanel.LocalScale;
        var ratio = new Vector2(scale.X / adsPanelDefault.X, scale.Z / adsPanelDefault.Z);
        // curRatio starts at one, so a picture still at its authored size leaves the frame and
        // both positions as authored.
        if (ratio == curRatio)
            return;

        curRatio = ratio;
        // Scaling starts from the authored frame size, not the current one, so repeated changes do
        // not add up: a ratio of 1.17 on a frame of 2 gives 2.34 each time.
        adsBorder.LocalScale = new(ratio * adsBorderDefault, adsBorder.LocalScale.Z);
        if (anchorPoint == PivotAnchor.Center)
            return;

        // Half the picture's height, moved so that the anchored edge stays at the origin: at z
        // scale 0.9 the middle is 4.5 for Bottom and -4.5 for Top.
        float middle = scale.Z * (anchorPoint == PivotAnchor.Bottom ? PanelSide : -PanelSide) / 2;
        adsPanel.LocalPosition = new(0, middle, PanelLift);
        adsBorder.LocalPosition = new(0, middle, 0);
    }

    void ShowDecorations(bool shown)
    {
        foreach (var decoration in enableList)
            decoration.SetActive(shown);
    }

    static void OnPlaybackStarted(BillboardSurface surface)
    {
        Log.Warning("OnPlaybackStarted: " + surface.Channel);
        surface.PlaybackStarted -= OnPlaybackStarted;
        FireEventManager.NativeAds_OnPlaybackStarted();
    }

    static void OnPlaybackCompleted(BillboardSurface surface)
    {
        Log.Warning("OnPlaybackCompleted: " + surface.Channel);
        surface.PlaybackCompleted -= OnPlaybackCompleted;
        FireEventManager.NativeAds_OnPlaybackCompleted();
    }
}
