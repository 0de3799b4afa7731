namespace Tarvello.Content;

/// <summary>Covers the game between the request for an ad and the ad.</summary>
public static class AdLoadingPanel
{
    public static readonly Template Template = new("LoadingPanel", root =>
    {
        root.Screen(ScreenOrder.AdLoading).Veil();
        var spinner = root.Icon(Icons.Ring, 240).Around(Anchor.Center, 0, 60);
        (spinner.Fill, spinner.FillAmount) = (FillKind.Clockwise, 0.75f);
        spinner.Owner.Spins(300);
        root.Icon(Icons.Video, 96).Around(Anchor.Center, 0, 60);
        root.Headline("AD_LOADING", 60).Around(Anchor.Center, 0, -140);
    });
}
