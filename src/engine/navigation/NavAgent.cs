namespace Tarvello.Engine;

/// <summary>Runs its object to a destination over a surface, around other agents. Over a gap it keeps its height.</summary>
public sealed class NavAgent : Component
{
    // How far ahead, in seconds of running, an agent looks for a narrowing floor and for someone in its way.
    const float Foresight = 0.3f;

    static readonly List<NavAgent> Agents = [];

    Vector3? destination;

    public NavSurface? Surface { get; set; }
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; init; } = 80;

    /// <summary>Units a second sideways when giving way, and up or down when the floor changes its height.</summary>
    public float Agility { get; init; } = 20;

    public float Radius { get; init; } = 0.5f;

    /// <summary>Of two agents that meet, the one with the higher number gives way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public Vector3 Velocity { get; private set; }

    public void SetDestination(Vector3 point) => destination = point;

    public void Stop() => (destination, Velocity) = (null, Vector3.Zero);

    protected override void OnEnable() => Agents.Add(this);

    protected override void OnDisable() => Agents.Remove(this);

    protected override void OnUpdate()
    {
        if (destination is not { } goal)
            return;

        var position = Owner.Position;
        var way = (goal - position).WithY(0);
        float arrivalSpeed = MathF.Sqrt(2 * Acceleration * way.Length());
        Velocity = Vector3.MoveTowards(Velocity, way.Normalized * MathF.Min(Speed, arrivalSpeed), Acceleration * Clock.DeltaTime);
        position += Velocity * Clock.DeltaTime;
        position.X = Maths.MoveTowards(position.X, ClearLane(position), Agility * Clock.DeltaTime);
        if (Surface?.Nearest(position) is { } floor)
            position.Y = Maths.MoveTowards(position.Y, floor.Y, MathF.Max(Agility, Speed) * Clock.DeltaTime);

        Owner.Position = position;
        if (Velocity != Vector3.Zero)
            Owner.Rotation = Quaternion.LookRotation(Velocity);
    }

    /// <summary>The x at which the way ahead has a floor and nobody to run into.</summary>
    float ClearLane(Vector3 position)
    {
        var ahead = position + Velocity * Foresight;
        float lane = position.X;
        foreach (var other in Agents)
        {
            float room = Radius + other.Radius;
            var gap = other.Owner.Position - position;
            float gapSoon = gap.Z + (other.Velocity.Z - Velocity.Z) * Foresight;
            bool willMeet = MathF.Min(gap.Z, gapSoon) < room && MathF.Max(gap.Z, gapSoon) > -room;
            if (other == this || !willMeet || MathF.Abs(lane - other.Owner.Position.X) >= room || !GivesWayTo(other))
                continue;

            float step = gap.X > 0 ? -room : room;
            lane = other.Owner.Position.X + step;
            if (OnFloor(ahead, lane) != lane)
                lane -= 2 * step;
        }

        return OnFloor(ahead, lane);
    }

    bool GivesWayTo(NavAgent other) => other.destination is null || other.AvoidancePriority <= AvoidancePriority;

    float OnFloor(Vector3 ahead, float lane) => Surface?.Nearest(ahead.WithX(lane), Radius)?.X ?? lane;
}
