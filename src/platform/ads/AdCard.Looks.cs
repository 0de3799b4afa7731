/*
 * Builds what the card shows and keeps its countdown current. AdCard.Open calls Build while the
 * card is spawned and subscribes to CloseButton and AdButton straight afterwards, so Build must
 * set both. AdCard.OnUpdate then calls ShowCountdown every frame, for cards without a countdown
 * too.
 */
namespace Tarvello.Platform;

public sealed partial class AdCard
{
    /// <summary>
    /// Higher than the banner's 900, so a card covers a displayed banner.
    /// </summary>
    const int AboveEverything = 1000;

    static readonly Sprite Cross = new(Shape.Stroke("M32 32 L68 68", 11) | Shape.Stroke("M68 32 L32 68", 11));

    /// <summary>
    /// This and the text stay null unless the card is rewarded, hence the null checks in
    /// ShowCountdown.
    /// </summary>
    Image? countdownBar;
    Text? countdownText;
    /// <summary>
    /// Starts at 0, which differs from the opening 3, so the first call writes the text.
    /// </summary>
    int shownSeconds;

    void Build(HouseAd ad)
    {
        var wording = HouseAds.Wording();
        Owner.Add(new Canvas { SortingOrder = AboveEverything });
        Owner.Fill("Backdrop").Add(new Image { Paint = ad.Backdrop, BlocksPointer = true });

        var middle = new Vector2(0, 90);
        Owner.Place("Glow", Anchor.Center, middle, new(1000))
            .Add(new Image { Color = Color.White.WithAlpha(0.3f), CornerRadius = 500, Softness = 260 });
        var rays = Owner.Place("Rays", Anchor.Center, middle, new(2900));
        rays.Add(new Image { Sprite = AdLayout.Rays, Color = Color.White.WithAlpha(0.12f) });
        // This and the other animations run unscaled because the open card holds the game's clock.
        rays.SpinBy(new(0, 0, -360), 40).Eased(Ease.Linear).Looping(-1).Unscaled();

        var frame = Owner.Place("Picture", Anchor.Center, middle, new(720));
        AdButton = frame.Add<Button>();
        frame.Framed(ad.Picture, border: 22, radius: 84);
        // The tilt starts at 4 degrees and the yoyo below swings it to -3 and back, while the
        // picture grows from 0.6 to full size.
        frame.LocalEulerAngles = new(0, 0, 4);
        frame.LocalScale = new(0.6f);
        frame.ScaleTo(1, 0.45f).Eased(Ease.OutBack).Unscaled();
        frame.LocalRotateTo(new(0, 0, -3), 1.8f).Eased(Ease.InOutSine).Looping(-1, LoopKind.Yoyo).Unscaled();

        Owner.Place("Headline", Anchor.Center, new(0, 610), new(940, 130)).Label(ad.Headline, 88);
        Owner.Place("Name", Anchor.Center, new(0, -410), new(940, 150)).Label(ad.Name, 112);
        Owner.Place("Brand", Anchor.Center, new(0, -530), new(940, 70)).Label(wording.Brand, 52);
        Owner.Place("Tag", Anchor.TopLeft, new(250, -110), new(400, 80)).Pill(wording.Label, 40);

        var close = Owner.Place("Close", Anchor.TopRight, new(-110, -110), new(120));
        close.Add(new Image { Color = AdLayout.Shade, CornerRadius = 60 });
        close.Fill("Cross").Add(new Image { Sprite = Cross });
        CloseButton = close.Add<Button>();
        if (IsRewarded)
            BuildCountdown();
    }

    void BuildCountdown()
    {
        var track = Owner.Place("Countdown", Anchor.Bottom, new(0, 170), new(760, 44));
        track.Add(new Image { Color = AdLayout.Shade, CornerRadius = 22 });
        // The radius is the track's 22 less the inset of 7, which keeps the two outlines parallel.
        countdownBar = track.Fill("Bar", inset: 7).Add(new Image { CornerRadius = 15 });
        countdownText = track.Place("Seconds", Anchor.Top, new(0, 60), new(940, 80)).Label("", 56);
        ShowCountdown();
    }

    void ShowCountdown()
    {
        // Fills as time runs out: 3 seconds left gives 0, 1.5 gives 0.5.
        countdownBar?.FillAmount = 1 - remaining / RewardSeconds;
        // Rounded up, so 2.1 shows 3 and 0.2 still shows 1.
        int seconds = (int)MathF.Ceiling(remaining);
        // The text is rewritten only when the whole second changes, while the bar moves every
        // frame.
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        countdownText?.Value = HouseAds.Wording().Countdown.Replace("{0}", $"{seconds}");
    }
}
