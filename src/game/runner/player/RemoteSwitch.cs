namespace Tarvello.Game;

/// <summary>A feature that is on when the remote tuning says so, or for everyone in its A/B test.</summary>
sealed class RemoteSwitch(string test, Func<FirebaseConfig, bool> remote)
{
    int? option;

    public bool IsOn
    {
        get
        {
            option ??= ABTestManagerBase.GetABTestOption(test);
            return option >= 0 || remote(GlobalServices.Instance.FirebaseConfig);
        }
    }
}
