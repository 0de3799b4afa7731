namespace Tarvello.Game;

public sealed partial class ObjectGenerator
{
    const string DolphinTest = "AB_DOLPHIN_EFFECT";
    const int OptionNotRead = -2;

    static int enableDolphinOpt = OptionNotRead;
    static bool enableDolphin;

    /// <summary>The A/B test decides for a player who is in it, the remote switch for everyone else.</summary>
    public static bool IsActiveDolphinEffect
    {
        get
        {
            if (enableDolphinOpt == OptionNotRead)
            {
                enableDolphinOpt = ABTestManagerBase.GetABTestOption(DolphinTest);
                enableDolphin = enableDolphinOpt >= 0 && ABTestManagerBase.GetABTestData(DolphinTest) == "1";
            }
            return enableDolphinOpt >= 0 ? enableDolphin : GlobalServices.FirebaseConfig.enableDolphin;
        }
    }
}
