using static Tarvello.Engine.UI.Shape;

namespace Tarvello.Content;

/// <summary>A dial whose needle leans with the runner, and a hand that shows which way to drag against it.</summary>
static class BalanceHint
{
    const float DialSize = 440;
    const float HandReach = 150;
    const float StrokeSeconds = 0.6f;

    // The needle turns about the middle of the square, so only the top of the dial is drawn.
    static Sprite Dial => field ??= new(
        (Arc(58).Grown(1.6f), Color.White),
        (Arc(58), Palette.Blend(0xFF6B6B, 0xF0214A)),
        (Arc(38), Tone.Gold.Face),
        (Arc(18), Tone.Mint.Face));

    static Sprite Needle => field ??= new(Fill("M50 11 L53 50 H47 Z").Grown(1) | Circle(50, 50, 5.5f));

    public static BalanceUI Build(SceneObject screen)
    {
        var place = screen.Group("Balance hint").Sized(960, 460);
        var hint = place.Group("Hint").Fill().PopsIn();
        hint.Icon(Dial, DialSize).Around(Anchor.Bottom, 0, 220);
        var needle = hint.Icon(Needle, DialSize).Around(Anchor.Bottom, 0, 220);
        needle.Outline = new(Palette.Ink, 7);
        hint.Headline("DRAG_TO_BALANCE", 58).Sized(960, 76).At(Anchor.Bottom);

        var hand = RunWidgets.Hand(hint, 120).Around(Anchor.Bottom, 0, 130).Owner;
        hand.EachFrame(() =>
        {
            var against = Maths.Sign(Maths.DeltaAngle(0, needle.Owner.LocalEulerAngles.Z));
            var stroke = Easing.Apply(Ease.OutSine, Clock.RealTime / StrokeSeconds % 1);
            hand.Rect.AnchoredPosition = hand.Rect.AnchoredPosition.WithX(against * HandReach * stroke);
        });

        // It has nothing to tell a runner who has fallen, or is paused.
        var fade = place.Add<FadeGroup>();
        place.EachFrame(() => fade.Alpha = GameManager.IsPlaying ? 1 : 0);
        return place.Add(new BalanceUI { targetRenderer = hint, arrowParent = needle.Owner });
    }

    /// <summary>A band over the top of the square, so many degrees to either side.</summary>
    static Shape Arc(float degrees)
    {
        var (aside, up) = (99 * float.SinPi(degrees / 180), 99 * float.CosPi(degrees / 180));
        var wedge = FormattableString.Invariant($"M50 50 L{50 - aside} {50 - up} L50 -60 L{50 + aside} {50 - up} Z");
        return Circle(50, 50, 42).Rim(10) & Fill(wedge);
    }
}
