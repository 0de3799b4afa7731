namespace Tarvello.Platform;

/// <summary>A strip along the top or the bottom of the screen. It shows another house ad each time it is displayed.</summary>
public sealed class BannerUnit
{
    const int WidestPhone = 720;
    const float BaselineDpi = 160;
    const int AboveTheScreens = 900;

    readonly AdsMode mode;
    bool? isAtTop;
    SceneObject? shown;

    internal BannerUnit(AdsMode mode) => this.mode = mode;

    public event Action? Clicked;

    /// <summary>In points.</summary>
    public static Vector2 StandardSize => Engine.Display.Width <= WidestPhone ? new(320, 50) : new(728, 90);

    public void Load(bool atTop)
    {
        if (mode == AdsMode.Ready)
            isAtTop = atTop;
    }

    public void Display()
    {
        if (shown is not null || isAtTop is not { } atTop || HouseAds.Next() is not { } ad)
            return;

        shown = new Template("HouseBanner", root => Build(root, ad, atTop)).Spawn();
        shown.KeepAcrossScenes();
    }

    public void Hide()
    {
        shown?.DestroyNow();
        shown = null;
    }

    void Build(SceneObject root, HouseAd ad, bool atTop)
    {
        var canvas = root.Add(new Canvas { SortingOrder = AboveTheScreens });
        float height = StandardSize.Y * Engine.Display.Dpi / BaselineDpi / canvas.Scale;
        var edge = atTop ? Anchor.Top : Anchor.Bottom;
        var strip = root.AddChild("Banner");
        strip.Add(new UiRect { AnchorMin = edge with { X = 0 }, AnchorMax = edge with { X = 1 }, Pivot = edge, Size = new(0, height) });
        strip.Add(new Image { Paint = ad.Backdrop });
        strip.Add<Button>().Clicked += () => Clicked?.Invoke();

        // The pieces are sized for a strip 100 units high, and a taller one only gives them more air.
        float unit = MathF.Min(height / 100, 1.4f);
        strip.Place("Picture", Anchor.Left, new Vector2(70, 0) * unit, new(80 * unit)).Framed(ad.Picture, 4 * unit, 16 * unit);
        var words = new Vector2(400, 50) * unit;
        strip.Place("Headline", Anchor.Left, new Vector2(330, 24) * unit, words).Label(ad.Headline, 26 * unit).Alignment = Anchor.Left;
        strip.Place("Name", Anchor.Left, new Vector2(330, -16) * unit, words).Label(ad.Name, 44 * unit).Alignment = Anchor.Left;
        strip.Place("Tag", Anchor.Right, new Vector2(-120, 0) * unit, new Vector2(200, 50) * unit).Pill(HouseAds.Wording().Label, 24 * unit);
    }
}
