/*
 * Builds the daily reward popup as a template and fills in what DailyRewardPopup works with: the
 * day views, the claim button, the burst, its sound and the prize pictures. Day makes one card and
 * gives its StateSwitcher a look for each reward status, so that a change of state restyles the
 * whole card. ClaimBurst makes a hidden effect whose Entrance shows it, animates it and hides it
 * again at the end.
 */
using static Tarvello.Game.DailyReward.RewardStatus;

namespace Tarvello.Content;

/// <summary>A week of prizes: six small cards, and a wide one for the grand prize.</summary>
public static class DailyRewardScreen
{
    /// <summary>
    /// GridWidth is three small cards of 260 plus 48 for the two gaps between them; change it
    /// together with SmallCard.
    /// </summary>
    const float BandHeight = 62, GridWidth = 828;
    const int SmallDays = 6, Sparks = 12;

    static readonly Vector2 SmallCard = new(260, 290);

    public static readonly Template Template = new("DailyRewardPopup", root =>
    {
        var screen = root.Screen(ScreenOrder.Daily, fadesIn: false)
            .Add(new DailyRewardPopup { animController = root.Add<ClipPlayer>() });
        var panel = root.Popup("DAILY_TITLE", screen.OnClose, width: 940);
        panel.Caption("DAILY_HINT", 42, Palette.SoftInk).Light();

        var grid = panel.Grid(3, SmallCard);
        // Views are added in the order of the days, and the grand prize goes in last.
        for (int day = 0; day < SmallDays; day++)
            screen.views.Add(Day(grid, SmallCard, prizeSize: 136, Palette.Well));
        screen.views.Add(Day(panel, new(GridWidth, 350), prizeSize: 288, Palette.Dusk, isGrand: true));

        screen.btnClaim = panel.Row(190).PrimaryButton("DAILY_CLAIM", screen.OnClaim).Silent();
        screen.btnClaim.Owner.Add(new ScalePingPongObject { scaleTo = new(1.05f), scaleSpeed = 0.55f, ease = Ease.InOutSine });
        screen.effectClaim = ClaimBurst(root);
        screen.clipEffectClaimed = Resources.Load<AudioClip>("sounds/" + SoundName.After_Random);
        screen.dailySprites = [new(DiamondPiles.Small, "SDiamonds"), new(DiamondPiles.Large, "LDiamonds")];
    });

    static DailyRewardItemView Day(SceneObject parent, Vector2 size, float prizeSize, Paint waiting, bool isGrand = false)
    {
        var card = parent.Card(size.X, size.Y).Named("Day");
        // The masked window clips the rays and the glow to the card. The band and the claimed veil
        // are added to the card itself, so the mask doesn't touch them.
        var window = card.Owner.Group("Window").Fill();
        window.Add<Mask>();
        // The grand card's prize is shifted by half the band's height, 31, to make room for the
        // band at the top.
        float height = isGrand ? -BandHeight / 2 : -8;
        var rays = window.Sunburst(size.X * 0.9f, Color.White.WithAlpha(0.4f)).Around(Anchor.Center, 0, height);
        window.Glow(prizeSize * 1.1f, Color.White.WithAlpha(0.8f)).Around(Anchor.Center, 0, height);

        var prize = window.Group("Prize").Around(Anchor.Center, 0, height);
        var view = new DailyRewardItemView { viewer = prize.Icon(Icons.Gift, prizeSize) };
        view.uiAmount = window.Headline(size: 54).Sized(size.X - 30, 66).At(Anchor.Bottom, 0, 12);

        var band = card.Owner.Box(Tone.Violet.Face, Kit.Round).Sized(MathF.Min(size.X - 36, 320), BandHeight - 8)
            .At(Anchor.Top, 0, -12);
        view.uiIndex = band.Owner.Label(size: 36, color: Color.White).Fill(new(16, 0));

        var done = card.Owner.Box(Color.White.WithAlpha(0.45f), card.CornerRadius).Fill().Named("Claimed").Owner;
        var seal = done.Box(Tone.Mint.Face, Kit.Round).Sized(76, 76).Around(Anchor.Right, -46, -8);
        seal.Outline = new(Color.White, 6);
        seal.Owner.PopsIn().Icon(Icons.Check, 50);

        // The states take their names from the members of RewardStatus, so the two must stay in
        // step.
        card.Owner.Add<StateSwitcher>()
            .ShowOnlyIn(done, nameof(Claimed))
            .Define(nameof(Claimed), () => Look(waiting, Tone.Mint, default))
            .Define(nameof(Waiting), () => Look(waiting, isGrand ? Tone.Gold : Tone.Violet, default))
            .Define(nameof(ReadyToClaim), () => Look(Tone.Gold.Face, Tone.Pink, new(Palette.Accent, 7)));
        return card.Owner.Add(view);

        // Sets everything that differs between the looks, so the states can follow each other in
        // any order. A default rim has no width, so a small card shows its rays only when it is
        // ready to claim, while the grand one keeps them.
        void Look(Paint face, Tone label, Outline rim)
        {
            (card.Paint, band.Paint, card.Outline) = (face, label.Face, rim);
            rays.Owner.SetActive(isGrand || rim.Width > 0);
        }
    }

    static SceneObject ClaimBurst(SceneObject screen)
    {
        var burst = screen.Group("Claim effect").Hidden();
        var ring = burst.Icon(Icons.Ring, 420).Owner;
        // The list makes the icons once; a lazy query would add new ones each time the animation
        // ran through it.
        var sparks = Enumerable.Range(0, Sparks).Select(i => burst.Icon(i % 2 == 0 ? Icons.Star : Icons.Diamond, 76).Owner)
            .ToList();
        var fade = burst.Add<FadeGroup>();
        burst.Add(new Entrance(0.9f, 0, progress =>
        {
            float spread = Easing.Apply(Ease.OutCubic, progress);
            ring.LocalScale = new(spread);
            foreach (var (i, spark) in sparks.Index())
            {
                // SinCosPi counts in half turns and returns the sine first: spark 3 of 12 gets 0.5
                // and points straight up.
                var (y, x) = float.SinCosPi(2f * i / Sparks);
                // The sparks sink as they fly: spark 0 starts at the centre and ends at (330,
                // -99).
                spark.LocalPosition = new Vector3(x, y - 0.3f * progress, 0) * spread * (i % 2 == 0 ? 330 : 250);
            }

            fade.Alpha = 1 - progress * progress;
            burst.SetActive(progress < 1);
        }));
        return burst;
    }
}
