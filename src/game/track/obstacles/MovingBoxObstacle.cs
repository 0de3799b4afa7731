namespace Tarvello.Game;

/// <summary>A box that swings along a rail, between its cell and a cell some way off.</summary>
public sealed class MovingBoxObstacle : Component
{
    public enum Direction { HORIZONTAL, VERTICAL }

    /// <summary>The part that moves, with the trigger.</summary>
    public SceneObject target = null!;

    /// <summary>Two units long on its local y axis.</summary>
    public SceneObject? rail;

    /// <summary>The way that a vertical box swings.</summary>
    public Vector3 verticalDirection = Vector3.Up;

    /// <summary>In cells, and in radians a second.</summary>
    public int range, speed;

    public Vector3 movingDirection;

    readonly HitChecker myHitChecker = new();
    Obstacle? obstacleParent;
    Vector3 originPosition;
    float lifeTime;

    public Obstacle? Parent => obstacleParent;
    public HitChecker HitChecker => obstacleParent?.HitChecker ?? myHitChecker;

    /// <summary>A box on the ground counts 1, a box one cell up 2.</summary>
    public int Height => Maths.CeilToInt((Owner.LocalPosition.Y + target.LocalPosition.Y + 0.5f) / Lanes.Width);

    public void Init(int range, int speed, Direction direction, Obstacle? parent)
    {
        this.range = (int)MathF.Abs(range);
        this.speed = speed;
        movingDirection = direction == Direction.VERTICAL ? verticalDirection : new Vector3(Maths.Sign(range), 0, 0);
        originPosition = movingDirection * (this.range * Lanes.Width / 2);
        target.LocalPosition = Vector3.Zero;
        lifeTime = 0;
        obstacleParent = parent;
        HitChecker.DoReset();
        if (rail is null)
            return;
        rail.SetActive(true);
        rail.LocalScale = rail.LocalScale.WithY((this.range + 1f) * Lanes.Width / 2);
        rail.LocalPosition = originPosition.WithY(originPosition.Y + Lanes.Width / 2);
        rail.LocalRotation = Quaternion.FromTo(Vector3.Up, movingDirection);
    }

    protected override void OnUpdate()
    {
        if (speed == 0 || range == 0)
            return;
        lifeTime += Clock.DeltaTime * speed;
        target.LocalPosition = originPosition * (1 + MathF.Sin(lifeTime));
    }
}
