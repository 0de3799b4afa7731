/*
 * Builds the offer to go on after a fall. The Revive component on the root receives the ring and
 * the number to update, and its handlers are bound to the touch area and the two buttons.
 */
namespace Tarvello.Content;

/// <summary>Classic mode's second chance: a heart in a ring that runs out.</summary>
public static class ReviveScreen
{
    const float RingSize = 460;

    public static readonly Template Template = new("Revive", Build);

    static void Build(SceneObject root)
    {
        var revive = root.Add<Revive>();
        var screen = root.Screen(ScreenOrder.SecondChance);
        screen.Veil();
        // Added after the veil but before the buttons, so that they lie over it and get their own
        // presses.
        screen.TouchArea("Hurry", revive.OnSkipTime);
        screen.Headline("KEEP_GOING", 110).Sized(960, 150).Around(Anchor.Center, 0, 500);

        var clock = screen.Group("Countdown").Sized(RingSize, RingSize).Around(Anchor.Center, 0, 130).PopsIn();
        clock.Glow(RingSize * 1.5f, Palette.Accent.WithAlpha(0.5f));
        clock.Icon(Icons.Ring, RingSize, Color.White.WithAlpha(0.2f));
        // Two rings of one size lie on each other: the faint one stays whole, and this one shows
        // the share that is left.
        revive.progress = clock.Icon(Icons.Ring, RingSize, Tone.Gold.Face);
        revive.progress.Fill = FillKind.Clockwise;
        var heart = clock.Icon(Icons.Heart, 300, Tone.Pink.Face).Around(Anchor.Center, 0, -14);
        heart.Outline = new(Color.White, 9);
        // The number is a child of the heart, so it beats along with it.
        revive.countdownText = heart.Owner.Pulses(0.05f, 1).Label(size: 150).Rimmed(Tone.Pink.Deep).Around(Anchor.Center, 0, 12);

        screen.AdButton("REVIVE", revive.OnContinue).Around(Anchor.Center, 0, -290).Owner.Pulses(0.03f);
        screen.TextButton("NO_THANKS", revive.OnSkip, Color.White).Around(Anchor.Center, 0, -470);
    }
}
