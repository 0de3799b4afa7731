namespace Tarvello.Game;

// Whether this player sees billboards at all.
public sealed partial class NativeAdsController
{
    static readonly Lazy<bool> isInTest = new(() => ABTestChecker.IsIn(ABName.AB_NATIVE_ADS));

    static readonly Lazy<NativeAdsData?> payload = new(() => isInTest.Value
        ? ABTestManagerBase.ReadPayload<NativeAdsData>(ABName.AB_NATIVE_ADS, "[AB_NATIVE_ADS] config error: ")
        : null);

    /// <summary>Handed over by the boot when billboards are active by then.</summary>
    public static BillboardNetwork? Network { get; set; }

    public static bool IsSdkStarted => App.IsOnline;
    public static bool IsStatActive => Settings.isEnableStat;

    /// <summary>A gating record, where there is one, overrules both the test and the developer's switch.</summary>
    public static bool IsActive => Config is { } gate
        ? UserDataService.Instance.UserPlayedCount >= gate.songstart && UserDataService.Instance.DayUserPlayed >= gate.daydiff
        : isInTest.Value || Settings.isEnable;

    public static NativeAdsData? Config => payload.Value ?? RemoteGate;

    static NativeAdsData? RemoteGate => GlobalServices.Instance.FirebaseConfig.nativeAdsConfig is { enable: true } remote
        ? new() { songstart = remote.songstart, daydiff = remote.daydiff, intervalfs = remote.intervalfs }
        : null;

    static NativeAdsConfigTool Settings => NativeAdsTool.NativeAdsConfigTool;
}
