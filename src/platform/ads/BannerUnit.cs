/*
 * Spawns and removes the banner and passes on its clicks. Load chooses the edge, Display builds a
 * strip there with the next house ad, and Hide destroys it. While the strip exists, its Fitting
 * component resizes it every frame.
 */
namespace Tarvello.Platform;

/// <summary>A strip along the top or the bottom of the screen. It shows another house ad each time it is displayed.</summary>
public sealed class BannerUnit
{
    /// <summary>
    /// Inclusive: a width of 720 gives the 320 by 50 size, 721 gives 728 by 90.
    /// </summary>
    const int WidestPhone = 720;
    const float BaselineDpi = 160;
    const int AboveTheScreens = 900;

    static readonly Vector2 FaceSize = new(900, 100);

    readonly AdsMode mode;
    /// <summary>
    /// Null until a load succeeds. Hide leaves it set, so the banner can be displayed again without
    /// another load.
    /// </summary>
    bool? isAtTop;
    SceneObject? shown;

    internal BannerUnit(AdsMode mode) => this.mode = mode;

    public event Action? Clicked;

    /// <summary>In points.</summary>
    public static Vector2 StandardSize => Engine.Display.Width <= WidestPhone ? new(320, 50) : new(728, 90);

    public void Load(bool atTop)
    {
        // In any other mode the edge stays null and Display does nothing. Loading while a strip is
        // up affects only the next one.
        if (mode == AdsMode.Ready)
            isAtTop = atTop;
    }

    public void Display()
    {
        // Next uses up a turn, so it is asked last, once nothing else prevents a display.
        if (shown is not null || isAtTop is not { } atTop || HouseAds.Next() is not { } ad)
            return;

        shown = new Template("HouseBanner", root => Build(root, ad, atTop)).Spawn();
        shown.KeepAcrossScenes();
    }

    public void Hide()
    {
        shown?.DestroyNow();
        // Display refuses to build while this is set, so it must be cleared along with the strip.
        shown = null;
    }

    void Build(SceneObject root, HouseAd ad, bool atTop)
    {
        root.Add(new Canvas { SortingOrder = AboveTheScreens });
        var edge = atTop ? Anchor.Top : Anchor.Bottom;
        var strip = root.AddChild("Banner");
        // Stretches across the full width, with the pivot on the screen's edge so that the height
        // grows inwards.
        strip.Add(new UiRect { AnchorMin = edge with { X = 0 }, AnchorMax = edge with { X = 1 }, Pivot = edge });
        strip.Add(new Image { Paint = ad.Backdrop });
        // The lambda reads Clicked when pressed, so handlers added after Display are heard too.
        strip.Add<Button>().Clicked += () => Clicked?.Invoke();

        var face = strip.Place("Face", Anchor.Center, default, FaceSize);
        face.Place("Picture", Anchor.Left, new(60, 0), new(80)).Framed(ad.Picture, border: 4, radius: 18);
        face.Place("Headline", Anchor.Left, new(345, 26), new(450, 36)).Label(ad.Headline, 28).Alignment = Anchor.Left;
        face.Place("Name", Anchor.Left, new(345, -14), new(450, 58)).Label(ad.Name, 46).Alignment = Anchor.Left;
        face.Place("Tag", Anchor.Right, new(-165, 0), new(290, 58)).Pill(HouseAds.Wording().Label, 28);
        strip.Add(new Fitting(face));
    }

    /// <summary>Keeps the strip at its height in points, and its face inside it, however the window is resized.</summary>
    sealed class Fitting(SceneObject face) : Component
    {
        protected override void OnLateUpdate()
        {
            // Canvas units per point. At 480 dpi and a canvas scale of 1.5 that is 480 / 160 / 1.5
            // = 2, so 50 points become 100 units.
            float points = Engine.Display.Dpi / BaselineDpi / Owner.GetInParent<Canvas>()!.Scale;
            // A width of 0 adds nothing to the stretched anchors.
            Owner.Rect.Size = new(0, StandardSize.Y * points);
            var room = Owner.Rect.Extent / FaceSize;
            // The smaller ratio fits both ways: a strip of 1080 by 100 allows 1.2 and 1, so the
            // face keeps scale 1.
            face.LocalScale = new(MathF.Min(room.X, room.Y));
        }
    }
}
