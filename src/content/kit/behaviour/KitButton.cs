namespace Tarvello.Content;

/// <summary>A button that dips under the finger, clicks, and turns grey while it cannot be used.</summary>
public sealed class KitButton(SceneObject body) : Button
{
    const float PressedScale = 0.92f, SpringRate = 28;

    /// <summary>The share of the height that the lip under the face has, and that the label keeps clear at each end.</summary>
    const float Lip = 0.08f, Padding = 0.26f;

    Tone? painted;

    /// <summary>Holds all that is seen of the button, so that the button's own scale is free for other motions.</summary>
    public SceneObject Body => body;

    public Image? Face { get; set; }
    public Image? Icon { get; set; }

    /// <summary>Null on an icon button.</summary>
    public Text Label { get; set; } = null!;

    public Tone Tone { get; set; } = Tone.Violet;
    public bool IsSilent { get; set; }

    protected override void OnClick(Pointer pointer)
    {
        if (!IsSilent && AudioController.instance.Exists())
            AudioController.instance.ButtonClick();
        base.OnClick(pointer);
    }

    protected override void OnDisable() => body.LocalScale = Vector3.One;

    protected override void OnPose()
    {
        var wanted = IsPressed ? PressedScale : 1;
        var left = (body.LocalScale.X - wanted) * MathF.Exp(-SpringRate * Clock.UnscaledDeltaTime);
        if (body.LocalScale.X != wanted)
            body.LocalScale = new(Math.Abs(left) < 0.001f ? wanted : wanted + left);
        if (Face is null)
            return;

        var size = Owner.Rect.Extent;
        var iconRoom = Icon is { Owner.ActiveSelf: true } ? Icon.Owner.Rect.Width + size.Y * Padding / 2 : 0;
        Label?.MaxWidth = size.X - 2 * size.Y * Padding - iconRoom;
        if ((Interactable ? Tone : Tone.Grey) is var tone && !ReferenceEquals(tone, painted))
            Paint(Face, painted = tone, size.Y);
    }

    void Paint(Image face, Tone tone, float height)
    {
        (face.Paint, face.Shadow) = (tone.Face, new(tone.Deep, new(0, -height * Lip)));
        Label?.Rimmed(tone.Deep);
        Icon?.Outline = new(tone.Deep, height * 0.028f);
        Icon?.Shadow = new(tone.Deep, new(0, -height * 0.022f));
    }
}
