namespace Tarvello.Content;

// A button is named after its key or its icon, and clicks unless it is made silent.
public static partial class Kit
{
    public const float IconButtonSize = 120;

    /// <summary>The one big button of a screen.</summary>
    public static KitButton PrimaryButton(this SceneObject parent, string key, Action? onClick, Sprite? icon = null) =>
        parent.Button(key, onClick, Tone.Pink, icon, 620, 164);

    public static KitButton Button(
        this SceneObject parent, string key, Action? onClick,
        Tone? tone = null, Sprite? icon = null, float width = 380, float height = 128)
    {
        var button = Raised(parent, NameOf(key), onClick, new(width, height), height * 0.36f);
        var line = button.Body.Row(spacing: height * 0.12f).Fill();
        button.Icon = icon is null ? null : line.Icon(icon, height * 0.56f);
        button.Label = line.Label(size: height * 0.42f).Localized(key, upper: true).Snug(width);
        button.Tone = tone ?? Tone.Violet;
        return button;
    }

    /// <summary>A button that leads to a rewarded ad.</summary>
    public static KitButton AdButton(
        this SceneObject parent, string key, Action? onClick, float width = 620, float height = 164) =>
        parent.Button(key, onClick, Tone.Gold, Icons.Video, width, height);

    /// <summary>A button that costs diamonds; its label is the price.</summary>
    public static KitButton PriceButton(this SceneObject parent, Action? onClick, float width = 380, float height = 128) =>
        parent.Button("", onClick, Tone.Sky, Icons.Diamond, width, height).Named("Buy");

    public static KitButton IconButton(
        this SceneObject parent, Sprite icon, Action? onClick, Tone? tone = null, float size = IconButtonSize)
    {
        var button = Raised(parent, icon.Name, onClick, new(size), size * 0.34f);
        button.Icon = button.Body.Icon(icon, size * 0.62f);
        button.Tone = tone ?? Tone.Violet;
        return button;
    }

    /// <summary>A large icon button with its name under it, for the sides of a home screen.</summary>
    public static KitButton MenuButton(this SceneObject parent, Sprite icon, string key, Action? onClick, Tone? tone = null)
    {
        var button = parent.IconButton(icon, onClick, tone, 148).Named(NameOf(key));
        button.Icon!.Sized(104, 104).Around(Anchor.Center, 0, 6);
        button.Body.Headline(key, 36).Sized(196, 48).Around(Anchor.Bottom, 0, -14);
        return button;
    }

    /// <summary>Bare words, for the quiet way out. Give it white over a veil or the scene.</summary>
    public static KitButton TextButton(
        this SceneObject parent, string key, Action? onClick, Color? color = null, float width = 520)
    {
        var button = parent.Group(NameOf(key)).Sized(width, 92).Pressable(onClick);
        button.Label = button.Body.Caption(key, 48, color ?? Palette.SoftInk).Fill();
        return button;
    }

    /// <summary>Makes any rectangle a button. What is put in its body dips when it is pressed.</summary>
    public static KitButton Pressable(this SceneObject part, Action? onClick)
    {
        var button = part.Add(new KitButton(part.Group("Body").Fill()));
        button.Clicked += onClick;
        return button;
    }

    /// <summary>For a button whose action makes a sound of its own.</summary>
    public static KitButton Silent(this KitButton button)
    {
        button.IsSilent = true;
        return button;
    }

    static KitButton Raised(SceneObject parent, string name, Action? onClick, Vector2 size, float radius)
    {
        var button = parent.Group(name).Sized(size.X, size.Y).Pressable(onClick);
        button.Face = button.Body.Add(new Image { CornerRadius = radius });

        var rim = size.Y * 0.06f;
        var gloss = new Paint(Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0.04f));
        button.Body.Box(gloss, radius - rim).Across(Anchor.Top, size.Y * 0.48f, -rim, rim * 1.4f).Named("Gloss");
        return button;
    }
}
