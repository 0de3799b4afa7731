namespace Tarvello.Game;

// On a bridge a growing push tips the player further the way she leans, and her drags push back.
public sealed partial class PlayerMovement
{
    const float TiltSmoothTime = 0.5f;
    const float StraightenTime = 0.25f;

    public event Action? OnBalanceStart;

    /// <summary>Raised every frame on a bridge with the tilt as a share of the limit; positive is to the left.</summary>
    public event Action<float>? OnBalanceChanged;
    public event Action? OnBalanceEnd;

    public float maxBalanceAngle = 30;

    float balanceForce;
    float velocityBalance;
    float randomBalanceDirection;
    float randomeBalanceForce = Constants.Configs.BALANCE_FORCE;

    void ChangeFooting()
    {
        velocityBalance = 0;
        balanceForce = 0;
        randomBalanceDirection = 0;
        randomeBalanceForce = 0;
        if (currentState == State.Dead)
            return;

        if (prevState == State.Balance)
        {
            OnBalanceEnd?.Invoke();
            Owner.LocalRotateTo(Vector3.Zero, StraightenTime);
        }
        else
        {
            Owner.LocalRotation = Quaternion.Identity;
        }

        if (currentState != State.Balance)
            return;
        randomBalanceDirection = Chance.Range(0, 1000) < 500 ? -1 : 1;
        randomeBalanceForce = GMTool.BalanceForce;
        OnBalanceStart?.Invoke();
    }

    void Balance()
    {
        velocity.X = 0;
        var angles = Owner.EulerAngles;
        var target = angles.Z - balanceForce + randomBalanceDirection * randomeBalanceForce;
        randomeBalanceForce += Constants.Configs.BALANCE_CHANGE * Clock.DeltaTime;
        var roll = Maths.SmoothDamp(angles.Z, target, ref velocityBalance, TiltSmoothTime, Clock.DeltaTime);
        Owner.EulerAngles = angles.WithZ(roll);

        var tilt = Maths.DeltaAngle(0, roll);
        randomBalanceDirection = tilt < 0 ? -1 : 1;
        OnBalanceChanged?.Invoke(tilt / maxBalanceAngle);
        if (MathF.Abs(tilt) >= maxBalanceAngle)
            Player.Instance.Lose(Run.currentPlatform);
    }
}
