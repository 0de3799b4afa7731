namespace Tarvello.Content;

public static partial class Kit
{
    const float PanelRadius = 64, RibbonHeight = 136;

    /// <summary>Twelve rays that fade outwards.</summary>
    static Sprite Rays => field ??= new(PaintRays());

    /// <summary>Covers the screen with the menus' sky, and stops all touches.</summary>
    public static SceneObject Backdrop(this SceneObject screen)
    {
        (float X, float Y, float Size)[] sparkles =
        [
            (0.07f, 0.86f, 54), (0.2f, 0.72f, 30), (0.33f, 0.96f, 34), (0.68f, 0.9f, 28), (0.81f, 0.78f, 60), (0.94f, 0.66f, 34),
            (0.05f, 0.55f, 38), (0.9f, 0.42f, 46), (0.12f, 0.3f, 50), (0.78f, 0.2f, 32), (0.3f, 0.1f, 36), (0.93f, 0.06f, 52),
        ];

        var sky = screen.Box(Palette.Dusk, 0).Fill().Named("Backdrop");
        sky.BlocksPointer = screen.Get<Canvas>()!.IsOpaque = true;
        foreach (var (x, y, size) in sparkles)
            sky.Owner.Icon(Icons.Sparkle, size, Color.White.WithAlpha(0.4f)).Around(new(x, y))
                .Owner.Pulses(0.3f, 1.6f + size / 30);
        return sky.Owner;
    }

    /// <summary>Dims what lies under the screen, and stops all touches.</summary>
    public static Image Veil(this SceneObject screen)
    {
        var veil = screen.Box(Palette.Veil, 0).Fill().Named("Veil");
        veil.BlocksPointer = true;
        return veil;
    }

    /// <summary>A sheet of paper with a soft shadow, to place things on freely.</summary>
    public static SceneObject Panel(this SceneObject parent, float width, float height, float radius = PanelRadius) =>
        Sheet(parent.Group("Panel").Sized(width, height), radius);

    /// <summary>A small flat panel, for lists and grids. Give it an outline to mark it as chosen.</summary>
    public static Image Card(this SceneObject parent, float width, float height)
    {
        var card = parent.Box(Palette.Paper, 40).Sized(width, height).Named("Card");
        card.Shadow = new(Palette.Shade.WithAlpha(0.2f), new(0, -8));
        return card;
    }

    /// <summary>A veil and a titled panel that pops up. Gives the panel, a column that grows with what is put in it.</summary>
    /// <param name="onClose">Without it there is no close button.</param>
    public static SceneObject Popup(this SceneObject screen, string titleKey, Action? onClose = null, float width = 900) =>
        screen.Popup(titleKey, onClose, out _, width);

    public static SceneObject Popup(this SceneObject screen, string titleKey, Action? onClose, out Text title, float width = 900)
    {
        screen.Veil();
        var panel = Sheet(screen.Column(width, 28, new(56, RibbonHeight / 2 + 52, 56, 60)).Named("Popup"), PanelRadius).PopsIn();
        title = panel.Ribbon(titleKey, width - 260);
        title.Owner.Parent!.Floating().Around(Anchor.Top);
        if (onClose is not null)
            panel.IconButton(Icons.Close, onClose, size: 104).Floating().Around(Anchor.TopRight, -26, -22);
        return panel;
    }

    /// <summary>A title on a pink band; the band is the text's parent.</summary>
    public static Text Ribbon(this SceneObject parent, string key, float width = 640, Tone? tone = null)
    {
        tone ??= Tone.Pink;
        var band = parent.Box(tone.Face, Round).Sized(width, RibbonHeight).Named("Ribbon");
        (band.Outline, band.Shadow) = (new(Color.White, 9), new(Palette.Shade.WithAlpha(0.16f), new(0, -10)));
        return band.Owner.Label(size: 68).Localized(key, upper: true).Rimmed(tone.Deep).Fill(new(48, 0));
    }

    /// <summary>The top of a whole screen: a back button and a title, with room for a counter on the right.</summary>
    public static Text Header(this SceneObject screen, string titleKey, Action onBack)
    {
        screen.IconButton(Icons.Back, onBack).At(Anchor.TopLeft, Margin, -Margin).Named("Close");
        return screen.Label(size: 76).Localized(titleKey, upper: true).Rimmed(Palette.Ink).Aligned(Anchor.Left)
            .Sized(520, IconButtonSize).At(Anchor.TopLeft, Margin + IconButtonSize + 32, -Margin);
    }

    /// <summary>A soft round light, to set behind a prize or a figure.</summary>
    public static Image Glow(this SceneObject parent, float size, Color? color = null)
    {
        var glow = parent.Box(color ?? Color.White.WithAlpha(0.6f), 0).Sized(1, 1).Named("Glow");
        glow.Softness = size / 2;
        return glow;
    }

    /// <summary>Slowly turning rays, to set behind a prize.</summary>
    public static Image Sunburst(this SceneObject parent, float size, Color? color = null)
    {
        var rays = parent.Icon(Rays, size, color ?? Color.White.WithAlpha(0.3f)).Named("Sunburst");
        rays.Owner.Spins(14);
        return rays;
    }

    /// <summary>A track with a fill. Gives the fill, whose amount is the progress; the track is its parent.</summary>
    public static Image Bar(this SceneObject parent, float width = 640, float height = 44, Tone? tone = null, Color? track = null)
    {
        var groove = parent.Box(track ?? Palette.Glass, Round).Sized(width, height).Named("Bar");
        var fill = groove.Owner.Box((tone ?? Tone.Gold).Face, Round).Fill(height / 8);
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>A number or a word with an icon, on a dark pill, which is the text's parent.</summary>
    public static Text Chip(this SceneObject parent, Sprite icon, string text = "", float width = 270, float height = 88)
    {
        var pill = parent.Box(Palette.Glass, Round).Sized(width, height).Named("Chip").Owner;
        pill.Icon(icon, height * 1.06f).Around(Anchor.Left, height * 0.42f);
        return pill.Label(text, height * 0.58f, Color.White).Fill(new(height * 1.04f, 0, height * 0.34f, 0));
    }

    /// <summary>A pulsing mark on the top right corner of its parent.</summary>
    public static SceneObject Badge(this SceneObject parent, string text = "!")
    {
        var dot = parent.Box(Palette.Blend(0xFF6B6B, 0xF0214A), Round).Sized(54, 54).Floating().Around(Anchor.TopRight, -12, -12);
        dot.Outline = new(Color.White, 5);
        dot.Owner.Label(text, 40, Color.White).Fill(4);
        return dot.Owner.Named("Badge").Pulses(0.12f);
    }

    /// <summary>A star whose looks 1 and "on" are lit, and 0 and "off" are not.</summary>
    public static StateSwitcher Star(this SceneObject parent, float size = 56)
    {
        var socket = parent.Icon(Icons.StarSocket, size).Named("Star").Owner;
        var lit = socket.Icon(Icons.Star, size).Hidden().Owner.PopsIn();
        return socket.Add<StateSwitcher>().ShowOnlyIn(lit, "1", "on")
            .Define("0", static () => { }).Define("off", static () => { });
    }

    static Texture PaintRays()
    {
        var rays = Texture.Paint(256, 256, (u, v) =>
        {
            var point = new Vector2(u, v) * 2 - Vector2.One;
            var ray = Maths.Clamp01(0.5f + MathF.Sin(12 * MathF.Atan2(point.Y, point.X)) * point.Length() * 5);
            return Color.White.WithAlpha(ray * Maths.Clamp01(1.6f * (1 - point.Length())));
        });

        // They cover much of a screen, and smaller copies would only slow a software renderer.
        rays.Mipmapped = false;
        return rays;
    }

    static SceneObject Sheet(SceneObject panel, float radius)
    {
        panel.Box(Palette.Shade, radius).Floating().Fill(new(16, 36, 16, -4)).Named("Shadow").Softness = 48;
        var paper = panel.Box(Palette.Paper, radius).Floating().Fill().Named("Paper");
        (paper.Shadow, paper.BlocksPointer) = (new(Color.Hex(0xD3C0F2), new(0, -14)), true);
        return panel;
    }
}
