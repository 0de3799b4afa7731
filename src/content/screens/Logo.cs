/*
 * Builds the game's logo as one group, laid out at a fixed 900 by 260 and then scaled as a whole
 * to the width the caller passes, so lettering, shoe and sparkle keep their proportions at any
 * size. A width of 450 gives a scale of 0.5 and thus a height of 130.
 */
namespace Tarvello.Content;

public static class Logo
{
    const float Width = 900, Height = 260, LetterSize = 196;

    /// <summary>The game's name with its shoe, in the same letters in every language.</summary>
    public static SceneObject Build(SceneObject parent, float width)
    {
        var logo = parent.Group("Logo").Sized(Width, Height);
        (logo.LocalScale, logo.LocalEulerAngles) = (new(width / Width), new(0, 0, 4));

        logo.Group("Name").Fill(new(0, 0, 170, 0)).Add(new Text
        {
            Value = "Tarvello", Size = LetterSize, Paint = Palette.Blend(0xFFFFFF, 0xFFD3EA),
            Outline = new(Tone.Violet.Deep, 18), Shadow = new(Palette.Ink, new(0, -16)),
        });

        var shoe = logo.Icon(Icons.Shoe, 190, Tone.Pink.Face).Around(Anchor.Right, -84, 20);
        (shoe.Outline, shoe.Shadow) = (new(Color.White, 12), new(Palette.Ink, new(0, -12)));
        logo.Icon(Icons.Sparkle, 70, Tone.Gold.Face).Around(Anchor.TopRight, -60, -34).Owner.Pulses(0.2f, 1.5f);
        return logo;
    }
}
