namespace Tarvello.Rig;

/// <summary>Finds the cheapest way through the track ahead, cut into slices in each of which one lane can be changed.</summary>
sealed class LanePlanner
{
    /// <summary>The time that a change of one lane takes.</summary>
    public const float SliceSeconds = 0.06f;

    const int LaneCount = Lanes.Count;
    const int Slices = 36;
    const float LaneWidth = Constants.Configs.LANE_WIDTH;

    const float Fatal = 10_000;
    const float StandLost = 30;
    const float HeelWorth = 40;
    const float DiamondWorth = 8;
    const float PumpWorth = 500;

    // Of two equal ways the one that changes lanes less, and sooner, is taken.
    const float ChangeCost = 0.2f;
    const float LateChangeCost = 0.005f;

    // Room for the runner's own depth, and for a contact that is noticed a frame late.
    const float ClearanceBefore = LaneWidth / 2 + 1.5f;
    const float ClearanceAfter = LaneWidth / 2 + 3.5f;

    readonly float[,] dangers = new float[Slices, LaneCount];
    readonly float[,] prizes = new float[Slices, LaneCount];
    readonly float[,] costAhead = new float[Slices + 1, LaneCount];

    float startZ;
    float sliceLength;
    int stands;
    int taste;

    /// <summary>The x to head for now, going by the items that are <paramref name="noticed"/>.</summary>
    public float Choose(GameManager run, Func<ItemBase, bool> noticed, bool seeksTrouble)
    {
        taste = seeksTrouble ? -1 : 1;
        var position = run.player.Owner.Position;
        startZ = position.Z;
        sliceLength = run.CurrentSpeed * SliceSeconds;
        stands = run.player.TotalStands;
        Array.Clear(dangers);
        Array.Clear(prizes);
        foreach (var item in run.objectGenerator.ActiveItems)
        {
            if (item.isActive && noticed(item))
                Mark(item);
        }
        foreach (var segment in run.objectGenerator.ActiveMapItems)
            Mark(segment);

        for (var slice = Slices - 1; slice >= 0; slice--)
        {
            for (var lane = 0; lane < LaneCount; lane++)
                costAhead[slice, lane] = BestMove(slice, lane).Cost;
        }
        return LaneX(BestMove(0, LaneAt(position.X)).Lane);
    }

    (int Lane, float Cost) BestMove(int slice, int from)
    {
        var best = (Lane: from, Cost: taste * (dangers[slice, from] - prizes[slice, from]) + costAhead[slice + 1, from]);
        for (var to = Math.Max(0, from - 1); to <= Math.Min(LaneCount - 1, from + 1); to++)
        {
            // Between two lanes she can hit what is in either, and picks up from neither.
            var cost = taste * MathF.Max(dangers[slice, from], dangers[slice, to]) + ChangeCost + slice * LateChangeCost
                + costAhead[slice + 1, to];
            if (to != from && cost < best.Cost)
                best = (to, cost);
        }
        return best;
    }

    void Mark(ItemBase item)
    {
        var at = item.Owner.Position;
        switch (item)
        {
            case Collectable { CanCollect: true } pickup when pickup is Diamond || pickup.HitChecker.CanHitWith(Player.Id):
                Prize(at, pickup is Diamond ? DiamondWorth : HeelWorth);
                break;
            case MidPump:
                Prize(at, PumpWorth);
                break;
            case GroundHole hole:
                foreach (var lane in hole.GetLanesInHole(LaneAt(at.X)))
                    Danger(lane, at.Z, at.Z + hole.GetLength(), Fatal);
                break;
            case Obstacle obstacle when !obstacle.HitChecker.IsHitObject(Player.Id):
                MarkBlocks(obstacle);
                break;
            case DoubleSlider slider:
                KeepWithin(slider, StandsHolder.STAND_HEIGHT * (Math.Max(stands, 1) - slider.requireStands + 1) - 1);
                break;
            case Bridge bridge:
                KeepWithin(bridge, 0);
                break;
        }
    }

    void MarkBlocks(Obstacle obstacle)
    {
        foreach (var block in obstacle.obstacleItems)
        {
            var at = block.Owner.Position;
            Danger(LaneAt(at.X), at.Z, at.Z, block.height * StandLost);
        }
        foreach (var box in obstacle.Owner.GetAllInChildren<MovingBoxObstacle>())
        {
            var at = box.Owner.Position;
            for (var cell = 0; cell <= box.range; cell++)
                Danger(LaneAt(at.X + box.movingDirection.X * cell * LaneWidth), at.Z, at.Z, box.Height * StandLost);
        }
    }

    void KeepWithin(MapItemBase segment, float halfWidth)
    {
        for (var lane = 0; lane < LaneCount; lane++)
        {
            if (MathF.Abs(LaneX(lane)) > MathF.Max(halfWidth, 0))
                Danger(lane, segment.StartPosition.Z, segment.EndPosition.Z, Fatal);
        }
    }

    /// <summary>
    /// Marks a stretch of a lane as costly. A lane past the track is a fault of the game's, such as a hole that reaches past
    /// the edge, which passing over it in silence would hide.
    /// </summary>
    internal void Danger(int lane, float fromZ, float toZ, float cost)
    {
        if (lane is < 0 or >= LaneCount)
            throw new InvalidOperationException(
                $"Something at z {fromZ:0.#} puts a danger in lane {lane}, and the track has lanes 0 to {LaneCount - 1}.");
        var last = Math.Min(SliceAt(toZ + ClearanceAfter), Slices - 1);
        for (var slice = Math.Max(SliceAt(fromZ - ClearanceBefore), 0); slice <= last; slice++)
            dangers[slice, lane] = MathF.Max(dangers[slice, lane], cost);
    }

    // The prize lasts until she is past it, so that she stays in its lane until it is really hers.
    void Prize(Vector3 at, float worth)
    {
        var slice = at.Z > startZ - 2 ? Math.Max(SliceAt(at.Z), 0) : -1;
        if (slice is >= 0 and < Slices)
            prizes[slice, LaneAt(at.X)] += worth;
    }

    int SliceAt(float z) => Maths.FloorToInt((z - startZ) / sliceLength);

    static int LaneAt(float x) => Math.Clamp(Maths.RoundToInt((x - Constants.Configs.MIN_X) / LaneWidth), 0, LaneCount - 1);

    static float LaneX(int lane) => Constants.Configs.MIN_X + lane * LaneWidth;
}
