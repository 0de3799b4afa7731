/*
 * Steers a virtual camera through the offset of its follow body. A change in the stack sets a goal
 * offset, OnUpdate eases the real one towards it, and a slide swaps in a fixed goal unless the
 * ball is active. A fall cuts the follow target and stops the easing, until Idle or a reset brings
 * the target back.
 */
namespace Tarvello.Game;

/// <summary>Moves the player camera down and back as the stack grows, to keep the runner and all her stands in view.</summary>
public sealed class CameraController2 : Component
{
    const float RetreatPerStand = 2;

    public Vector3 startPosition = new(0, 20, -15);
    public Vector3 startRotation = new(16, 0, 0);
    public SceneObject target = null!;
    public VirtualCamera virtualCamera = null!;
    public Vector3 offset = new(0, 14, 30);

    /// <summary>The offset while she slides.</summary>
    public Vector3 maxOffset = new(0, 18, 34);
    public Vector3 smooth = new(1, 3, 5);

    State currentState;
    Vector3 currentOffset;
    SceneObject? followee;

    FollowBody Transposer => virtualCamera.Body ??= new();

    protected override void OnStart()
    {
        Init();
        Player.Instance.OnStateChanged += OnStateChanged;
        Player.Instance.OnStandChanged += OnStandChanged;
        GameManager.Instance.OnGameStateChanged += OnGameStateChanged;
    }

    public void Init()
    {
        // Remembered only while still unset: a fall sets Follow to null, and a reset after it must
        // still know whom to follow.
        followee ??= virtualCamera.Follow;
        Transposer.Offset = currentOffset = offset;
        virtualCamera.Owner.Position = startPosition = target.Position + offset;
        virtualCamera.Owner.EulerAngles = startRotation;
        FollowAgain();
    }

    protected override void OnUpdate()
    {
        if (currentState == State.Fall)
            return;

        var goal = currentState == State.Slide && !GMTool.IsActiveBall ? maxOffset : currentOffset;
        // X keeps what Init gave it, so a changed offset.X shows only after another Init.
        var now = Transposer.Offset;
        Transposer.Offset = new(
            now.X, Maths.Lerp(now.Y, goal.Y, smooth.Y * Clock.DeltaTime), Maths.Lerp(now.Z, goal.Z, smooth.Z * Clock.DeltaTime));
    }

    void FollowAgain()
    {
        virtualCamera.Follow = followee;
        virtualCamera.Snap();
    }

    void OnGameStateChanged(GameState state)
    {
        if (state == GameState.RESET)
            Init();
    }

    /// <summary>
    /// Each stand takes 2 off both Y and Z: with the default offset, 5 stands turn (0, 14, 30) into
    /// (0, 4, 20).
    /// </summary>
    void OnStandChanged(int height) => currentOffset = offset - new Vector3(0, 1, 1) * (RetreatPerStand * height);

    void OnStateChanged(State state)
    {
        currentState = state;
        if (state == State.Fall)
            virtualCamera.Follow = null;
        // A revive brings her back out of the hole without a reset.
        else if (state == State.Idle && virtualCamera.Follow is null)
            FollowAgain();
    }
}
