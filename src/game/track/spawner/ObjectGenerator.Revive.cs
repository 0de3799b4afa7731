namespace Tarvello.Game;

// After a loss: what is cleared away, and where and when the player goes on.
public sealed partial class ObjectGenerator
{
    const float RunUpSeconds = 1;
    const float ReviveGroundSeconds = 5;

    public ReviveGround reviveGround = null!;
    public Vector3 revivePosition;
    public float reviveTime;

    /// <summary>
    /// Sets <see cref="revivePosition"/> and <see cref="reviveTime"/> past the object that the player lost against.
    /// </summary>
    public void ContinueFrom(ItemBase? target)
    {
        if (activeMapItems.Count == 0)
        {
            Log.Info("activeItems is empty!");
            return;
        }
        if (!target.Exists())
        {
            Log.Info("target is null!");
            return;
        }

        // The wall at a platform's front has no note of its own: the player goes on from the top of the platform.
        var cause = target is Obstacle && target.Owner.GetInParent<Ground>() is { } walled ? walled : target;
        MapItemBase? segment = null;
        switch (cause)
        {
            case Ground ground:
                segment = ground;
                break;
            case Bridge or DoubleSlider:
                segment = ((MapItemBase)cause).next ?? CheckAndCreateMap(cause.Loop);
                break;
            case Obstacle or GroundHole:
                ContinueBeforeItem(cause);
                break;
        }

        Log.Info($"shouldAddRevive: {cause is MapItemBase}, currentMapItem: {segment is not null}");
        if (segment is null)
            return;
        StartBefore(segment);
        LeadUpTo(segment);
    }

    void ContinueBeforeItem(ItemBase cause)
    {
        if (cause.levelNote is not { } record)
            return;
        StartBefore(cause);
        cause.DoDestroy();
        foreach (var item in activeItems.FindAll(item => item.levelNote?.timeAppear < record.timeAppear))
        {
            if (item.isActive)
                item.DoDestroy();
        }

        // Just after a slider, a bridge or a step, the run-up would begin on that piece or in the air.
        float z = cause.Owner.Position.Z;
        if (activeMapItems.FindLast(segment => segment.StartPosition.Z <= z) is Ground footing
            && revivePosition.Z < footing.StartPosition.Z && !IsLevelWithPrevious(footing))
            LeadUpTo(footing);
    }

    static bool IsLevelWithPrevious(Ground ground) =>
        ground.previous is Ground before && Maths.Approximately(before.EndPosition.Y, ground.StartPosition.Y);

    void StartBefore(ItemBase item)
    {
        float time = item.levelNote?.timeAppear ?? 0;
        reviveTime = MathF.Max(time - RunUpSeconds, 0);
        revivePosition = item.StartPosition + Vector3.Back * (MathF.Max(time - reviveTime, 0) * RevivePace(item));
    }

    /// <summary>Replaces everything before a segment by a level stretch of ground.</summary>
    void LeadUpTo(MapItemBase segment)
    {
        while (segment.previous is { isActive: true } before)
        {
            var earlier = before.previous;
            before.DoDestroy();
            segment.ConnectPrevious(earlier);
        }
        segment.ConnectPrevious(null);
        (segment as Ground)?.UpdateHeight(0, false);
        distanceDiffMap.Settle(reviveTime, segment.levelNote?.timeAppear ?? 0);

        var end = segment.StartPosition;
        reviveGround.Owner.SetActive(true);
        reviveGround.Init(end + Vector3.Back * (ReviveGroundSeconds * RevivePace(segment)), end);
    }

    /// <summary>Track units to a second of song time at the revive point.</summary>
    float RevivePace(ItemBase item)
    {
        Run.GetSpeedByTime(reviveTime, item.Loop, out float speed, out float scale);
        return speed * scale;
    }
}
