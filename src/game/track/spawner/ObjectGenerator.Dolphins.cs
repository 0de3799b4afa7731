namespace Tarvello.Game;

public sealed partial class ObjectGenerator
{
    static int enableDolphinOpt = ABName.Unread;
    static bool enableDolphin;

    /// <summary>The A/B test decides for a player who is in it, the remote switch for everyone else.</summary>
    public static bool IsActiveDolphinEffect
    {
        get
        {
            if (enableDolphinOpt == ABName.Unread)
            {
                enableDolphinOpt = ABTestManagerBase.GetABTestOption(ABName.AB_DOLPHIN_EFFECT);
                enableDolphin = enableDolphinOpt >= 0 && ABTestManagerBase.GetABTestData(ABName.AB_DOLPHIN_EFFECT) == "1";
            }
            return enableDolphinOpt >= 0 ? enableDolphin : GlobalServices.Instance.FirebaseConfig.enableDolphin;
        }
    }
}
