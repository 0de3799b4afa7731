namespace Tarvello.Game;

/// <summary>A hole across one or more lanes. A player whose centre is over it falls.</summary>
public sealed class GroundHole : ItemBase
{
    static readonly string[] WaterThemes = ["THEME_01", "THEME_02", "THEME_05"];

    /// <summary>A unit square, centred in x and starting at z 0, that is scaled to the hole.</summary>
    public SceneObject renderContainer = null!;

    public ParticleEmitter? waterSplash;
    public Collider? triggerCollider;
    public float scaleUnit = Lanes.Width;

    /// <summary>Extra width out to the track's edge, for a hole in an outer lane.</summary>
    float leftPadding, rightPadding;

    /// <summary>Width and depth, in lanes.</summary>
    float scaleX = 1, scaleZ = 1;

    /// <summary>False for a hole of no width or no depth, which is drawn nowhere, covers no lane and catches nobody.</summary>
    public bool IsHole => scaleX > 0 && scaleZ > 0;

    public void InitWithData(string code)
    {
        scaleUnit = Lanes.Width;
        if (!ObjectCode.TryDecimal(code, 1, out scaleX) || !ObjectCode.TryDecimal(code, 2, out scaleZ))
            scaleX = scaleZ = 1;
        if (!IsHole)
            Log.Warning($"[GroundHole] {code} has no width or no depth, and is no hole");
    }

    public void Init()
    {
        int lane = FirstLane(levelNote?.noteData?.lane ?? 0);
        if (!IsHole)
            scaleX = scaleZ = 0;
        scaleX = Math.Clamp(scaleX, 0, Lanes.Count - lane);
        leftPadding = lane == 0 && IsHole ? scaleUnit : 0;
        rightPadding = lane + (int)scaleX == Lanes.Count ? scaleUnit : 0;
        Owner.Position = Owner.Position.WithX(Lanes.X(lane));
        triggerCollider?.Enabled = IsHole;
    }

    public void ProcessChildScale() => renderContainer.LocalScale =
        new Vector3(scaleX * scaleUnit + leftPadding + rightPadding, renderContainer.LocalScale.Y, scaleZ * scaleUnit);

    public void UpdateChildPosition() => renderContainer.LocalPosition =
        new Vector3((renderContainer.LocalScale.X - scaleUnit) / 2 - leftPadding, renderContainer.LocalPosition.Y,
            -scaleUnit / 2);

    public List<int> GetLanesInHole(int startLane)
    {
        if (!IsHole)
            return [];

        // Only the track's own lanes, whatever the level file says.
        int first = FirstLane(startLane);
        int count = (int)Math.Clamp(scaleX, 1, Lanes.Count - first);
        return [.. Enumerable.Range(first, count)];
    }

    /// <summary>How far the hole reaches beyond its own position.</summary>
    public float GetLength() => scaleUnit * scaleZ - scaleUnit / 2;

    public float ScaleZ() => scaleZ;

    public bool IsFullyInsideCollider(Vector3 position) =>
        IsHole && triggerCollider is not null && triggerCollider.Bounds.Contains(position.WithY(Owner.Position.Y));

    public void PlayFallDeathEffect()
    {
        if (WaterThemes.Contains(GameManager.Instance.themeController.GetThemeId()))
            waterSplash?.Play();
    }

    /// <summary>Bound to the hole's volume, for every physics step that a collider spends in it.</summary>
    public void OnColliderStay(Collider other)
    {
        var player = Player.Instance;
        if (!other.IsPlayer || !GameManager.IsPlaying || player.CurrentState == State.Fall)
            return;
        var position = player.Owner.Position;
        if (!IsFullyInsideCollider(position) && !HasStriddenOver(player))
            return;
        player.Fall(this);
        waterSplash?.Owner.Position = waterSplash.Owner.Position.WithX(position.X);
    }

    /// <summary>A hole is laid from the lane nearest to its note's, and reaches no further than the track's edge.</summary>
    static int FirstLane(int lane) => Math.Clamp(lane, 0, Lanes.Count - 1);

    protected override void DoInit()
    {
        Init();
        ProcessChildScale();
        UpdateChildPosition();
    }

    /// <summary>On a fast lap the player moves further between two physics steps than a small hole is deep.</summary>
    bool HasStriddenOver(Player player)
    {
        var position = player.Owner.Position;
        float stride = player.Speed * (Clock.PhysicsStep + Clock.UnscaledDeltaTime);
        float depth = scaleZ * scaleUnit;
        float nearEdge = renderContainer.Position.Z;
        return stride > depth && player.CurrentState == State.Walk && position.Z > nearEdge && position.Z - stride < nearEdge
            && IsFullyInsideCollider(position.WithZ(nearEdge + depth / 2));
    }
}
