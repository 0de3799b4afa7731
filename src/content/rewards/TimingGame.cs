/*
 * Lays out the multiplier cells from the Cells table and gives the Timing component their labels,
 * the row's two ends and the arrow. The cells and those ends share one coordinate, measured from
 * the middle of the row.
 */
namespace Tarvello.Content;

/// <summary>The row of multipliers, the best in the middle, and the arrow that sweeps over it.</summary>
static class TimingGame
{
    const float CellWidth = 160, RoundTrip = 1.8f;

    static readonly (int Multiplier, Tone Tone)[] Cells =
        [(2, Tone.Mint), (3, Tone.Sky), (5, Tone.Gold), (3, Tone.Sky), (2, Tone.Mint)];

    public static Timing Build(SceneObject page)
    {
        var width = Cells.Length * CellWidth;
        var game = page.Box(Color.White, 40).Sized(width + 16, 126).Named("Timing").Owner;
        var timing = new Timing { _startX = -width / 2, _endX = width / 2 };
        foreach (var (index, (multiplier, tone)) in Cells.Index())
        {
            // Five cells make the row 800 wide, from -400 to 400, so the middles run from -320 to
            // 320 in steps of 160.
            var middle = timing._startX + (index + 0.5f) * CellWidth;
            var cell = game.Box(tone.Face, 32).Sized(CellWidth - 6, 110).Around(Anchor.Center, middle);
            timing._timingItemMultipliers.Add(new(multiplier, cell.Owner.Label($"x{multiplier}", 66, Color.White).Fill()));
        }

        var arrow = game.Icon(Icons.Play, 84, Tone.Pink.Face).Around(Anchor.Bottom, timing._startX, -22).Named("Arrow");
        arrow.Outline = new(Color.White, 7);
        arrow.Owner.LocalEulerAngles = new(0, 0, 90);
        var reach = width / 2 - 20;
        // The cosine slows the arrow at both ends: it is at -380 at 0 s, 0 at 0.45 s, 380 at 0.9 s
        // and back at 1.8 s, so the loop has no jump.
        var sweep = new AnimationClip("Sweep", RoundTrip, loop: true).Drive("", (part, seconds) =>
            part.Rect.AnchoredPosition = part.Rect.AnchoredPosition.WithX(-reach * float.CosPi(2 * seconds / RoundTrip)));
        timing._arrowRectTransform = arrow.Owner.Rect;
        timing._timingAnimator = arrow.Owner.Add(new Animator { Controller = new(sweep) });
        return game.Add(timing);
    }
}
