/*
 * Carries the player from an entry collider, past a check point, to an end trigger. Entry sets how
 * far she may drift, by her spare stands; the check point demands the required number and turns on
 * the drift test. OnUpdate then throws her off outside the band, or leans her near its edge and
 * keeps the sparks beside her. DoInit resets all this and subscribes to the player's events, which
 * OnDestroy gives up.
 */
namespace Tarvello.Game;

/// <summary>A pair of rails ridden on the stack: it needs a number of stands, and spare ones widen the room to drift.</summary>
public sealed class DoubleSlider : MapItemBase
{
    public const string SeenKey = Constants.Prefs.FIRST_TIME_SEE_SLIDER;

    const int WidestInStands = 100;
    const float CheckPointShare = 0.12f;
    const float BallSinksBy = 1.6f;
    const float LeanBandShare = 0.2f;
    const float FullLean = 10;
    const float GraceSeconds = 0.5f;

    public SceneObject slider1 = null!, slider2 = null!;
    public MeshRenderer slider1MeshRenderer = null!, slider2MeshRenderer = null!;
    public SceneObject slideZone = null!;
    public SceneObject newSlider = null!;
    public SceneObject CheckRequire = null!;
    public MaterialOffsetChanger? materialOffsetChanger;
    public List<SceneObject> sparkEffects = [];
    public float minWidth = 4;

    /// <summary>The distance between the rails.</summary>
    public float width;

    public int requireStands;

    /// <summary>Half the width of the band that the player may use.</summary>
    public float slideWidth;

    float minX, maxX;
    /// <summary>
    /// isSliding stays true after the end is reached, so code that asks whether she is riding must
    /// test hasEnd as well.
    /// </summary>
    bool hasEnd, isSliding, isActiveEffect, isRequireChecked;
    Player? player;

    /// <summary>
    /// The clamp limits only how far apart the rails are drawn; the check point compares against
    /// the full requireStands.
    /// </summary>
    float RailDistance => minWidth + StandsHolder.STAND_HEIGHT * Math.Clamp(requireStands, 0, WidestInStands);

    public override void UpdateRenderer()
    {
        width = RailDistance;
        UpdateSlideLimit();
        if (GMTool.UseNewSlider)
            Stretch(newSlider);

        slider1.Position = startPosition.Position + Vector3.Left * (width / 2);
        slider2.Position = startPosition.Position + Vector3.Right * (width / 2);
        Stretch(slider1);
        Stretch(slider2);

        // Replaces the x scale that UpdateSlideLimit set above, so the zone spans the rails until
        // the player's entry narrows or widens it.
        slideZone.LocalScale = slideZone.LocalScale.WithX(width);
        slideZone.LocalPosition = slideZone.LocalPosition.WithY(GMTool.IsActiveBall ? -BallSinksBy : 0);
        Stretch(slideZone);
        materialOffsetChanger?.UpdateOffset(Span.Length());
    }

    public void UpdateSlideLimit()
    {
        minX = Owner.Position.X - slideWidth;
        maxX = Owner.Position.X + slideWidth;
        slideZone.LocalScale = slideZone.LocalScale.WithX(slideWidth);
    }

    public void OnColliderEnter(Collider other)
    {
        if (!other.IsPlayer || player is null)
            return;
        // With 10 required, 12 stands allow 3 stand heights to either side and exactly 10 allow
        // one. Fewer give zero or less, which leaves no room at all.
        slideWidth = StandsHolder.STAND_HEIGHT * (Math.Max(player.TotalStands, 1) - requireStands + 1);
        UpdateSlideLimit();
        isSliding = true;
        if (Preferences.GetInt(SeenKey, 0) == 0)
        {
            Preferences.SetInt(SeenKey, 1);
            Preferences.Save();
        }
    }

    public void OnColliderExit(Collider other) { }

    public void OnColliderEnterCheckRequireStand(Collider other) => OnPositionEnterCheckRequireStand(other.Owner.Tag);

    public void OnPositionEnterCheckRequireStand(string tag)
    {
        if (tag != RunnerTags.Player || player is null)
            return;
        // OnUpdate tests the drift only once this is set, so between entry and check point she
        // can't be thrown off for straying.
        isRequireChecked = true;
        if (player.TotalStands < requireStands)
            ThrowOff(player);
    }

    public void OnEnd(Collider other) => OnEnd(other.Owner.Tag);

    public void OnEnd(string tag)
    {
        if (tag != RunnerTags.Player)
            return;
        hasEnd = true;
        player?.SetTransition(GraceSeconds);
        ActiveSpark(false);
    }

    public void ActiveSpark(bool active)
    {
        // Landing contacts can repeat during a ride; without this test each one would clear and
        // restart the emitters.
        if (active == isActiveEffect)
            return;
        isActiveEffect = active;
        foreach (var spark in sparkEffects)
        {
            spark.SetActive(active);
            if (active && spark.GetInChildren<ParticleEmitter>(true) is { } emitter)
            {
                emitter.Clear();
                emitter.Play();
            }
        }
    }

    public void UpdateEffectPosition(float z)
    {
        if (!isActive)
            return;
        foreach (var spark in sparkEffects)
        {
            spark.Position = spark.Position.WithZ(z);
            // Moving along world z can change the local height under a tilted parent, so it is put
            // back afterwards.
            spark.LocalPosition = spark.LocalPosition.WithY(0);
        }
    }

    protected override void DoInit()
    {
        stayOnGround = true;
        bool useNew = GMTool.UseNewSlider;
        newSlider.SetActive(useNew);
        slider1MeshRenderer.Enabled = slider2MeshRenderer.Enabled = !useNew;

        // Read before RailDistance is used below, since the rail distance depends on it.
        requireStands = ObjectCode.Whole(levelNote?.objectDefine ?? "", 1);
        hasEnd = isSliding = isActiveEffect = isRequireChecked = false;
        slideWidth = RailDistance;
        Measure(ABBeachBall.SliderSpeedRatio);
        PlaceMarkers(levelNote?.height ?? 0);
        foreach (var spark in sparkEffects)
            spark.SetActive(false);
        // Needs the start marker in place. On a span of 50 the check point lies 6 units along.
        if (directionTrigger is not null)
            CheckRequire.Position = startPosition.Position + directionTrigger.direction * (CheckPointShare * Span.Length());
        UpdateRenderer();

        // Drops the handlers of an earlier DoInit before the field is overwritten, or they would
        // stay on the old player or be called twice on the same one.
        StopWatchingPlayer();
        player = Player.Instance;
        player.OnBodyTriggerEnter += OnBodyTriggerEnter;
        player.OnStateChanged += OnStateChanged;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (hasEnd || !isSliding || player is null)
            return;

        var position = player.Owner.Position;
        // An upside-down band, with minX above maxX, puts every position outside and so throws her
        // off here.
        if (isRequireChecked && (position.X < minX || position.X > maxX))
        {
            ThrowOff(player);
            return;
        }
        player.Owner.EulerAngles = player.Owner.EulerAngles.WithZ(LeanAt(position.X));
        UpdateEffectPosition(position.Z);
    }

    protected override void ItemDeactiveTrigger() => materialOffsetChanger?.ReturnMaterial();

    protected override void OnDestroy() => StopWatchingPlayer();

    /// <summary>The roll that warns of the band's edge.</summary>
    float LeanAt(float x)
    {
        float edge = slideWidth * LeanBandShare;
        if (edge <= 0)
            return 0;
        // Zero inside the middle of the band, and growing over its outer fifth. For a band from -5
        // to 5 the edge is 1 wide: x 4.5 is 0.5 beyond, which gives a roll of -5, and x -5 gives
        // 10.
        float beyond = x - Math.Clamp(x, minX + edge, maxX - edge);
        return -beyond * FullLean / edge;
    }

    void ThrowOff(Player rider)
    {
        // Cleared before Lose, so that the next OnUpdate doesn't report the same loss again.
        isSliding = false;
        ActiveSpark(false);
        rider.Lose(this);
    }

    void OnBodyTriggerEnter(string other)
    {
        // Every slider hears this; only the one being ridden may spark.
        if (other != Constants.Tags.LAND || !isSliding || hasEnd || player is null)
            return;
        ActiveSpark(true);
        UpdateEffectPosition(player.Owner.Position.Z);
    }

    void OnStateChanged(State state)
    {
        // Sparks belong to the slide state alone, so any other state puts them out, even before
        // the end trigger.
        if (state != State.Slide)
            ActiveSpark(false);
    }

    void StopWatchingPlayer()
    {
        if (player is null)
            return;
        player.OnBodyTriggerEnter -= OnBodyTriggerEnter;
        player.OnStateChanged -= OnStateChanged;
    }
}
