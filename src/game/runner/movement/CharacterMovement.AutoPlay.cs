namespace Tarvello.Game;

// Automatic steering: from one target point to the next, round any hole on the way.
public partial class CharacterMovement
{
    const float ItemRefreshInterval = 0.15f;
    const float HurryFactor = 5;

    static readonly int ObstacleMask = Layers.Mask(Constants.LayerMasks.OBSTACLE);

    // Every runner looks again a few times a second, so the pause is kept and yielded again.
    static readonly object RefreshPause = Wait.Seconds(ItemRefreshInterval);

    /// <summary>Where the rays that look for holes start.</summary>
    public SceneObject RaycastPosition = null!;

    /// <summary>How far along the track from the runner a target counts as passed; negative is behind her.</summary>
    public float newTargetThreshold = -3.5f;
    public float frontCheckDistance = 7;

    /// <summary>Sideways speed while dodging a hole.</summary>
    public float steerSpeed = 70;

    /// <summary>Sideways speed while lining up with a target.</summary>
    public float xSpeed = 12;

    protected readonly List<ItemBase> activeItems = [];
    protected readonly List<Vector3> activeAutoPlayPositions = [];
    protected Vector3 prevPosition;
    protected Vector3 nextPosition;
    protected int currentItemIndex;
    protected bool passNextItem;

    Routine? checkActiveItemCoroutine;

    // The side she is dodging a hole to: -1 left, 1 right, 0 when there is no hole ahead.
    int direction;

    protected static ObjectGenerator Spawner => GameManager.Instance.objectGenerator;

    protected virtual Vector3 ProccessAutoPlay(Vector3 position)
    {
        if (activeAutoPlayPositions.Count == 0)
            return position;

        AdvanceTarget(Owner.Position.Z);
        if (nextPosition.Z < position.Z + newTargetThreshold)
        {
            passNextItem = true;
            return position;
        }

        var step = FindHole(Vector3.Forward, frontCheckDistance, out var holeDistance)
            ? DodgeStep(position, holeDistance)
            : LineUpStep(position);
        return position.WithX(Math.Clamp(position.X + step, minX, maxX));
    }

    void AdvanceTarget(float z)
    {
        if (currentItemIndex > 0)
            passNextItem = nextPosition.Z <= z + newTargetThreshold;
        if (!passNextItem)
            return;

        foreach (var point in activeAutoPlayPositions)
        {
            if (point.Z < z)
                continue;
            prevPosition = nextPosition;
            nextPosition = point;
            currentItemIndex++;
            passNextItem = false;
            return;
        }
    }

    float DodgeStep(Vector3 position, float holeDistance)
    {
        if (direction == 0)
        {
            // A target straight ahead that comes before the hole is worth going on for.
            if (nextPosition.X == position.X && holeDistance >= MathF.Abs(nextPosition.Z - position.Z))
                return 0;
            var wanted = nextPosition.X > position.X ? 1 : -1;
            direction = HasHoleBeside(wanted) ? -wanted : wanted;
        }
        else if ((direction < 0 ? position.X <= minX : position.X >= maxX) || HasHoleBeside(direction))
        {
            direction = -direction;
        }
        return direction * steerSpeed * Clock.DeltaTime;
    }

    float LineUpStep(Vector3 position)
    {
        direction = 0;
        var side = MathF.Sign(nextPosition.X - position.X);
        if (side == 0 || HasHoleBeside(side))
            return 0;

        var across = MathF.Abs(nextPosition.X - position.X);
        var hurry = 2 * across > MathF.Abs(nextPosition.Z - position.Z) ? HurryFactor : 1;
        return side * MathF.Min(hurry * xSpeed * Clock.DeltaTime, across);
    }

    bool HasHoleBeside(int side) => FindHole(Vector3.Right * side, Constants.Configs.LANE_WIDTH, out _);

    bool FindHole(Vector3 toward, float reach, out float distance)
    {
        var found = Physics.Raycast(RaycastPosition.Position, toward, out var hit, reach, ObstacleMask)
            && hit.Collider.Owner.Tag == Constants.Tags.GROUND_HOLE;
        distance = found ? hit.Distance : 0;
        return found;
    }

    protected virtual List<ItemBase> RefreshActiveItems()
    {
        activeItems.Clear();
        activeItems.AddRange(Spawner.ActiveItems);
        activeItems.AddRange(Spawner.ActiveMapItems);
        return activeItems;
    }

    protected void RestartItemRefresh()
    {
        StopRoutine(checkActiveItemCoroutine);
        checkActiveItemCoroutine = StartRoutine(CheckActiveItemInterval());
    }

    IEnumerator CheckActiveItemInterval()
    {
        while (Owner.ActiveInHierarchy)
        {
            for (int part = 0; CheckActiveItems(part); part++)
                yield return Wait.EndOfFrame;
            yield return RefreshPause;
        }
    }

    /// <summary>Does one part of the look at the items ahead; a frame ends after each. False when there is no such part.</summary>
    protected virtual bool CheckActiveItems(int part) => part == 0;

    protected virtual void UpdateActiveAutoPlayPositions()
    {
        activeAutoPlayPositions.Clear();
        AddActiveItemPositions();
    }

    /// <summary>Adds the points that the active items are best passed at, and sorts all points along the track.</summary>
    protected void AddActiveItemPositions()
    {
        foreach (var item in activeItems)
        {
            if (!item.Exists())
                continue;

            if (item is Obstacle obstacle)
                AddNearest(obstacle.GetPerfectPositions());
            else
                activeAutoPlayPositions.Add(item.GetPerfectPosition());
            if (item is MapItemBase segment)
                activeAutoPlayPositions.Add(segment.EndPosition);
        }
        activeAutoPlayPositions.Sort(static (a, b) => a.Z.CompareTo(b.Z));
    }

    void AddNearest(List<Vector3> points)
    {
        if (points.Count == 0)
            return;

        var here = Owner.Position;
        var nearest = points[0];
        foreach (var point in points)
        {
            if (Vector3.DistanceSquared(point, here) < Vector3.DistanceSquared(nearest, here))
                nearest = point;
        }
        activeAutoPlayPositions.Add(nearest);
    }
}
