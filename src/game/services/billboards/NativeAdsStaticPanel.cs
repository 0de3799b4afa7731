namespace Tarvello.Game;

/// <summary>A board that is part of the scenery, and sets itself up.</summary>
public sealed class NativeAdsStaticPanel : NativeAdsPanel
{
    protected override void OnWake()
    {
        if (!NativeAdsController.IsSdkStarted || !NativeAdsController.IsActive || !NativeAdsController.Network.Exists())
            Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (NativeAdsTool.NativeAdsConfigTool.Find(channel) is { } config)
            Init(0, config, config.channelName);
    }
}
