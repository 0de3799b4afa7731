namespace Tarvello.Game;

/// <summary>A panel for one side of the track only; a board carries one for each.</summary>
public sealed class NativeAds2SidesPanel : NativeAdsPanel
{
    public bool isLeft;

    public override void Init(int side, NativeAdsPanelConfigTool config, string? channelName)
    {
        int ownSide = isLeft ? -1 : 1;
        root.SetActive(side == ownSide);
        base.Init(ownSide, config, channelName);
    }
}
