/*
 * Builds the two loading screens, one for the first start and one shown before an ad, and the
 * progress bar they have in common. Each template lays its own background and then passes its
 * LoadingBase component to Dress, which adds logo, tagline and bar. ProgressBar takes a function
 * rather than a value, because it asks for the progress anew each frame.
 */
namespace Tarvello.Content;

public static class LoadingScreens
{
    /// <summary>See-through: the boot scene's runway shows behind it.</summary>
    public static readonly Template First = new("FirstLoading", root =>
    {
        // The box is invisible but still blocks the pointer, so taps do not reach what lies behind
        // the screen.
        root.Screen(ScreenOrder.Loading, fadesIn: false).Box(Color.Clear).Fill().BlocksPointer = true;
        Dress(root.Add<FirstLoading>());
    });

    public static readonly Template BeforeAd = new("Loading", root =>
    {
        root.Screen(ScreenOrder.Loading, fadesIn: false).Backdrop();
        root.Sunburst(1000).Around(Anchor.Center, 0, -60);
        root.Icon(Icons.Record, 480).Around(Anchor.Center, 0, -60).Owner.Spins(120);
        Dress(root.Add<Loading>());
    });

    /// <summary>A bar with a shoe that walks at the head of its fill. Gives the text for the percentage.</summary>
    public static Text ProgressBar(SceneObject parent, Func<float> progress)
    {
        const float catchUpPerSecond = 3;
        var fill = parent.Bar(760, 64, track: Tone.Violet.Deep);
        var track = fill.Owner.Parent!.At(Anchor.Bottom, 0, 300);
        track.Get<Image>()!.Outline = new(Color.White, 5);

        var shoe = fill.Owner.Icon(Icons.Shoe, 96, Tone.Pink.Face);
        shoe.Outline = new(Color.White, 6);
        track.EachFrame(() =>
        {
            // The fill rises by at most 3 per second, so a jump from 0 to 1 takes about a third of
            // a second; a drop in progress shows at once. Unscaled time keeps it moving when the
            // game's time scale is zero.
            fill.FillAmount = Math.Min(progress(), fill.FillAmount + catchUpPerSecond * Clock.UnscaledDeltaTime);
            // The anchor's x is the fill amount, which keeps the shoe at the bar's head. Its
            // height swings between 58 and 72, two hops a second.
            shoe.Around(new(fill.FillAmount, 1), 0, 58 + 14 * Math.Abs(float.SinPi(2 * Clock.RealTime)));
        });
        return track.Headline(size: 56).Sized(300, 80).Around(Anchor.Bottom, 0, -64);
    }

    static void Dress(LoadingBase screen)
    {
        Logo.Build(screen.Owner, 920).Around(Anchor.Top, 0, -380);
        screen.Owner.Headline("TAGLINE", 50).Across(Anchor.Top, 70, -540, Kit.Margin);
        screen.percentText = ProgressBar(screen.Owner, () => screen.Progress);
    }
}
