namespace Tarvello.Game;

/// <summary>What the player's and the rivals' movement share: gravity, automatic steering and the pump's jump.</summary>
public partial class CharacterMovement : Component
{
    /// <summary>The share of her speed at which a runner crosses the stage after a perfect finish.</summary>
    protected const float PerfectWalkShare = 1 / 3f;

    const float GroundProbeRadius = 0.5f;

    /// <summary>How far above and below her the ground is looked for first.</summary>
    const float GroundProbeReach = 50;

    /// <summary>The deepest ground that the first look finds.</summary>
    const float DeepestNearGround = GroundProbeReach + GroundProbeRadius;
    const float WalkingFallSpeed = 100;

    static readonly int GroundMask = Layers.Mask(Constants.LayerMasks.GROUND);

    public event Action? OnPerfectWinMoveCompleted;
    public event Action? OnNormalWinMoveCompleted;

    public StandsHolder standsHolder = null!;

    protected Character character = null!;
    protected Vector3 velocity;
    protected float speed;
    protected float currentSpeed;

    /// <summary>The height of the ground under the runner, as last probed.</summary>
    protected float landY;
    protected State prevState;
    protected State currentState;
    protected float maxX;
    protected float minX;

    /// <summary>Song seconds to a second. On a fast lap a fall must still take the same stretch of track.</summary>
    protected static float Tempo => 1 / GameManager.Instance.CurrentScale;

    protected bool IsWinning => currentState is State.Win or State.PerfectWin;

    public virtual void Init(Character character, float speed, Vector3 startPosition)
    {
        DoReset(startPosition);
        this.character = character;
        this.speed = speed;
        activeItems.Clear();
        maxX = Constants.Configs.MAX_X;
        minX = Constants.Configs.MIN_X;
        StopJump();
    }

    public virtual void DoReset(Vector3 startPosition)
    {
        Owner.Position = startPosition;
        Owner.LocalRotation = Quaternion.Identity;
        currentSpeed = 0;
        landY = startPosition.Y;
        velocity = Vector3.Zero;
        prevPosition = nextPosition = startPosition;
        passNextItem = true;
        currentItemIndex = 0;
    }

    /// <summary>No runner drifts sideways by herself: drags and automatic steering set her x directly.</summary>
    protected virtual void ProcessPositionX()
    {
    }

    protected virtual void ProcessPositionY()
    {
        ProbeGround();
        ApplyGravity();
    }

    protected virtual void ProcessPositionZ() => velocity.Z = currentSpeed;

    /// <summary>Finds the height of the ground under the runner; false when there is none within the track's height.</summary>
    protected bool ProbeGround()
    {
        // A level's steps can be taller or deeper than the first look reaches, but never more than the whole track.
        float track = GameManager.Instance.objectGenerator.levelBuilder.Height;
        var ground = FindGround(GroundProbeReach) ?? (track > 0 ? FindGround(GroundProbeReach + track) : null);
        if (ground is { } height)
            landY = height;
        return ground.HasValue;
    }

    float? FindGround(float reach)
    {
        var above = Owner.Position + Vector3.Up * reach;
        bool found = Physics.SphereCast(above, GroundProbeRadius, Vector3.Down, out var hit, 2 * reach, GroundMask);
        return found ? hit.Point.Y : null;
    }

    /// <summary>A taller stack falls faster, and a fall that began with a change of state builds up more gently.</summary>
    protected void ApplyGravity()
    {
        if (Owner.Position.Y <= landY)
            return;

        var stackFallSpeed = (standsHolder.ChildCount + 1) * Constants.Configs.FALL_SPEED;
        var (fallSpeed, rate) = (prevState, currentState) switch
        {
            (State.Walk, State.Walk) => (WalkingFallSpeed, 2),
            (State.Slide, State.Slide) => (stackFallSpeed, 2),
            _ => (stackFallSpeed * GameManager.Instance.ratio, 1),
        };

        // A drop deeper than the first look reaches takes about as long as one at its edge, so that a deep step is behind her
        // before the track that follows it.
        float drop = Owner.Position.Y - landY;
        if (drop > DeepestNearGround)
            fallSpeed *= drop / DeepestNearGround;
        velocity.Y = Maths.Lerp(velocity.Y, -fallSpeed * Tempo, rate * Tempo * Clock.DeltaTime);
    }

    /// <summary>Announces that the runner has reached her place after the finish.</summary>
    protected void RaiseWinMoveCompleted() =>
        (currentState == State.Win ? OnNormalWinMoveCompleted : OnPerfectWinMoveCompleted)?.Invoke();
}
