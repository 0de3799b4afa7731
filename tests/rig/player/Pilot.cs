namespace Tarvello.Rig;

/// <summary>Steers and balances the runner by dragging, a frame at a time.</summary>
public sealed class Pilot
{
    const float SidewaysSpeed = Constants.Configs.LANE_WIDTH / LanePlanner.SliceSeconds;
    const float OverlookedShare = 0.3f;

    // Degrees of counter-force for each degree of tilt, and for each degree a second at which it grows.
    const float TiltGain = 10;
    const float CarelessTiltGain = 2.5f;
    const float SwayGain = 0.6f;

    readonly Thumb thumb = new();
    readonly LanePlanner planner = new();
    readonly Dictionary<(ItemBase, float), bool> noticed = [];
    readonly Random chance = new(World.Host.Seed);

    float lastTilt;

    public PlayStyle Style { get; set; }

    /// <summary>An x to hold whatever lies ahead.</summary>
    public float? HoldX { get; set; }

    public void Act()
    {
        var run = GameManager.Instance;
        if (!GameManager.IsPlaying || run.player.IsWinning || (Style == PlayStyle.Idle && HoldX is null))
            thumb.Lift();
        else if (run.player.CurrentState == State.Balance)
            Balance(run.player);
        else
            Steer(run);
    }

    public void LetGo() => thumb.Lift();

    void Steer(GameManager run)
    {
        lastTilt = 0;
        var target = HoldX ?? planner.Choose(run, Notices, seeksTrouble: Style == PlayStyle.Reckless);
        var reach = SidewaysSpeed * Clock.DeltaTime;
        var step = Math.Clamp(target - run.player.Owner.Position.X, -reach, reach);
        if (MathF.Abs(step) > 0.001f)
            thumb.Drag(step / (DragPerPixel * GMTool.DragSensitive * Clock.DeltaTime));
        else if (thumb.IsOffScreen)
            thumb.Lift();
        else
            thumb.Drag(Fidget);
    }

    void Balance(Player player)
    {
        var tilt = Maths.DeltaAngle(0, player.Owner.EulerAngles.Z);
        var sway = (tilt - lastTilt) / Clock.DeltaTime;
        lastTilt = tilt;
        var force = Style switch
        {
            PlayStyle.Perfect => tilt * TiltGain + sway * SwayGain,
            PlayStyle.Careless => tilt * CarelessTiltGain,
            _ => 0,
        };
        thumb.Drag(force / (DragPerPixel * GMTool.BalanceSensitive) + Fidget);
    }

    static float DragPerPixel => ScreenHelper.Instance.ScaleWidthRatio * PlayerMovement.DragShare;

    // The first move of a touch only begins the drag, so a resting thumb trembles a little to be ready for the real one.
    static float Fidget => Clock.Frame % 2 == 0 ? 0.01f : -0.01f;

    bool Notices(ItemBase item)
    {
        if (Style != PlayStyle.Careless)
            return true;

        // Items are pooled, so one is known by where it stands too.
        var key = (item, item.Owner.Position.Z);
        if (!noticed.TryGetValue(key, out var seen))
            noticed[key] = seen = chance.NextDouble() >= OverlookedShare;
        return seen;
    }
}
