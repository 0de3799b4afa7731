/*
 * Moves a camera after the runner, both in each late update and whenever she reports a new
 * position. Both paths go through FollowTarget, which picks an offset by her state and eases the
 * position towards it, with HeldHeight supplying the stack's share. Death freezes the position and
 * lets UpdateLookAt turn and zoom towards her instead, until READY or RESET restores the view. The
 * smoothing speed, the last offset and the hold on the height carry over between calls.
 */
namespace Tarvello.Game;

/// <summary>A follow camera that moves a camera itself, without virtual cameras.</summary>
public sealed class CameraController : Component
{
    const float RisePerStand = 1.5f;
    const float RetreatPerStand = 2;
    const float HoldPerLostStand = 0.3f;
    const float CloseUpFieldOfView = 40;

    public Player target = null!;
    public Camera targetCamera = null!;
    public SceneObject startPosition = null!;
    public Vector3 startRotation = new(12, 0, 0);

    /// <summary>Above and behind the runner: z counts backwards.</summary>
    public Vector3 offset = new(0, 12.5f, 25);
    public Vector3 maxOffset = new(0, 50, 50);
    public Vector3 smoothness = new(10, 10, 10);
    public Vector3 offsetPosition;
    public float lookAtSpeed = 10;

    State currentState;
    bool enableLookAt;
    int currentHeight;
    bool isforcing;
    float timeDelayForce;
    /// <summary>
    /// SmoothDamp's running speed on X. It has to survive between calls, or the sideways motion
    /// would start from rest each time.
    /// </summary>
    float velocity;
    float wideFieldOfView;
    Vector3 lastOffset;

    /// <summary>
    /// Has to be read before OnStart, whose Init writes this value back to the camera.
    /// </summary>
    protected override void OnWake() => wideFieldOfView = targetCamera.FieldOfView;

    protected override void OnStart()
    {
        Init();
        target.OnStateChanged += OnStateChanged;
        target.OnPositionChanged += FollowTarget;
        GameManager.Instance.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy()
    {
        target.OnStateChanged -= OnStateChanged;
        target.OnPositionChanged -= FollowTarget;
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChanged -= OnGameStateChanged;
    }

    public void Init()
    {
        Owner.Position = startPosition.Position;
        FaceTheTrack();
    }

    protected override void OnLateUpdate()
    {
        offsetPosition = Owner.Position - target.Owner.Position;
        FollowTarget();
        UpdateLookAt();
    }

    public void FollowTarget()
    {
        if (currentState is State.Dead or State.PerfectWin)
            return;

        // A win never shrinks the offset on any axis. With the defaults, 15 stands give (0, 35,
        // 55), and the win makes that (0, 50, 55).
        lastOffset = currentState switch
        {
            State.Win => Vector3.Max(maxOffset, lastOffset),
            State.Slide => maxOffset,
            _ => offset + new Vector3(0, RisePerStand, RetreatPerStand) * HeldHeight(),
        };
        var (from, runner, seconds) = (Owner.Position, target.Owner.Position, Clock.DeltaTime);
        Owner.Position = new(
            Maths.SmoothDamp(from.X, runner.X, ref velocity, Constants.Configs.SMOOTH_CAMERA_FOLLOWER, seconds),
            Maths.Lerp(from.Y, runner.Y + lastOffset.Y, smoothness.Y * seconds),
            Maths.Lerp(from.Z, runner.Z - lastOffset.Z, smoothness.Z * seconds));
    }

    public void UpdateLookAt()
    {
        if (!enableLookAt)
            return;

        var (eye, step) = (targetCamera.Owner, lookAtSpeed * Clock.DeltaTime);
        var toRunner = target.Owner.Position - eye.Position;
        // The step counts degrees, so dividing it by the gap gives a steady turn: speed 10 over
        // 0.02 s is 0.2 degrees, or a share of 0.005 when 40 degrees remain. An angle of 0 is left
        // out, as it would be the divisor.
        if (Vector3.Angle(eye.Forward, toRunner) is var degrees and > 0)
            eye.Rotation = Quaternion.Slerp(eye.Rotation, Quaternion.LookRotation(toRunner), Maths.Clamp01(step / degrees));
        targetCamera.FieldOfView = Maths.Lerp(targetCamera.FieldOfView, CloseUpFieldOfView, step);
    }

    /// <summary>The stack's height, except that a loss of stands is followed only after a while.</summary>
    int HeldHeight()
    {
        // A drop from 10 stands to 6 at ratio 1 keeps 10 for 4 * 0.3 = 1.2 seconds, then returns
        // 6. Further losses meanwhile do not extend the wait, and regaining the 10 ends it.
        var stands = target.TotalStands;
        if (stands < currentHeight && !isforcing)
        {
            isforcing = true;
            timeDelayForce = Clock.Time + (currentHeight - stands) * HoldPerLostStand * GameManager.Instance.ratio;
        }
        // Comes after the test that starts a hold, so an expired hold takes the new height in this
        // same call instead of starting again.
        isforcing &= stands < currentHeight && Clock.Time < timeDelayForce;
        return isforcing ? currentHeight : currentHeight = stands;
    }

    void FaceTheTrack()
    {
        Owner.EulerAngles = startRotation;
        targetCamera.FieldOfView = wideFieldOfView;
        enableLookAt = false;
    }

    void OnGameStateChanged(GameState state)
    {
        if (state == GameState.READY)
            FaceTheTrack();
        else if (state == GameState.RESET)
            Init();
    }

    void OnStateChanged(State state)
    {
        currentState = state;
        // Latched: leaving Dead does not stop the turn, only FaceTheTrack does.
        enableLookAt |= state == State.Dead;
    }
}
