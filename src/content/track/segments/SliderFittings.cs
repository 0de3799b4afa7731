/*
 * Keeps the fixed-size parts of a DoubleSlider in line with its changing width and length. The
 * constructor makes a Side for each rail, and the late update refits both sides when the slider's
 * size differs from the last one fitted. The stand count and the look are read only during a
 * refit, so a change to them alone does not show.
 */
using System.Globalization;

namespace Tarvello.Content;

/// <summary>Fits to a slider what must not be stretched with it: its posts, signs, rims and spray.</summary>
sealed class SliderFittings : Component
{
    const float SignGap = 1.2f;

    static readonly Color[] Sparks = [Color.White, TrackColors.Gold, TrackColors.Coral];
    static readonly Color[] Spray = [Color.White, TrackColors.Aqua.Paler(0.6f)];

    readonly DoubleSlider slider;
    readonly SceneObject water;
    readonly Side[] sides;
    (float Width, float Length) fitted;

    public SliderFittings(DoubleSlider slider, SceneObject water)
    {
        this.slider = slider;
        this.water = water;
        sides = [AddSide(-1, slider.slider1), AddSide(1, slider.slider2)];
    }

    /// <summary>
    /// Forgets the last size, so a slider that is enabled again at the same size is still refitted,
    /// with its new stand count and look.
    /// </summary>
    protected override void OnEnable() => fitted = default;

    protected override void OnLateUpdate()
    {
        if (fitted == (slider.width, slider.length))
            return;

        fitted = (slider.width, slider.length);
        water.LocalScale = new(slider.width, 1, 1);
        foreach (var side in sides)
            Fit(side);
    }

    Side AddSide(int sign, SceneObject rail)
    {
        var badge = slider.Owner.Piece("Sign", CrossingArt.Badge);
        var contact = rail.AddChild("Contact");
        // The slider gets the contact object, while the emitter is a child of it that Fit can
        // scale and recolour separately.
        slider.sparkEffects.Add(contact);
        return new Side(
            sign,
            Rim: slider.newSlider.Piece("Rim", CrossingArt.SlideRim),
            FirstPost: slider.Owner.Piece("Post", CrossingArt.RailPost),
            LastPost: slider.endPosition.Piece("Post", CrossingArt.RailPost),
            Badge: badge,
            Number: badge.Lettering("", 2.6f, new(0, 4.2f, -0.15f)),
            Sparks: contact.AddChild("Sparks").Add(Particles.Sparks()));
    }

    void Fit(Side side)
    {
        // A width of 4 puts the left parts at x = -2 and the right ones at x = 2.
        var across = Vector3.Right * (side.Sign * slider.width / 2);
        side.Rim.LocalPosition = side.FirstPost.LocalPosition = side.LastPost.LocalPosition = across;
        // The sign stands half a unit inside the deck's edge unless the slider is too wide for
        // that. At a width of 10 the second value is 5 + 1.2 = 6.2, which wins when HalfWidth is
        // below 6.7.
        side.Badge.LocalPosition = Vector3.Right * (side.Sign * MathF.Max(DeckArt.HalfWidth - 0.5f, slider.width / 2 + SignGap));
        side.Badge.SetActive(slider.requireStands > 0);
        side.Number.Value = slider.requireStands.ToString(CultureInfo.InvariantCulture);

        // The sparks ride the rail, and so would be stretched with it.
        side.Sparks.Owner.LocalScale = new(1, 1, 1 / MathF.Max(slider.slider1.LocalScale.Z, 1));
        side.Sparks.Palette = slider.newSlider.ActiveSelf ? Spray : Sparks;
    }

    sealed record Side(
        int Sign, SceneObject Rim, SceneObject FirstPost, SceneObject LastPost, SceneObject Badge, WorldText Number,
        ParticleEmitter Sparks);
}
