namespace Hollen.ABTest;

public static class ABTestChecker
{
    public static bool HasStageProgression() => IsIn(ABName.AB_STAGE_PROGRESSION);

    public static bool HasHeelsKick() => IsIn(ABName.AB_HEELS_KICK);

    public static bool HasShopCloseOffer() => IsIn(ABName.AB_SHOP_CLOSE_OFFER);

    /// <summary>The player has one of the test's options, whichever it is.</summary>
    public static bool IsIn(string test) => ABTestManagerBase.GetABTestOption(test) >= 0;
}
