/*
 * Builds the popup that follows a won song as one template, whose parts a single StateSwitcher
 * shows or hides. The ProgressionReward component is created first; then Bar, RevealedItem,
 * TimingGame.Build and Coins each add their part to the shared page and store on the popup the
 * references that it drives. Last, every switched part is tied to the plain, timing or reveal
 * state. A new part needs both steps: a place on the page and, unless it belongs to all three
 * states, an entry in the switcher.
 */
namespace Tarvello.Content;

/// <summary>The bonus after a won song, the silhouette that fills toward the next item, and that item's reveal.</summary>
static class ProgressionRewardScreen
{
    const string Plain = ProgressionReward.PlainState;
    const string Game = ProgressionReward.TimingState;
    const string Reveal = ProgressionReward.RevealState;

    public static readonly Template Template = new("Progression reward", root =>
    {
        // Comes before the layout because the buttons bind to its methods and the helpers fill its
        // fields.
        var popup = root.Screen(ScreenOrder.Reward).Add<ProgressionReward>();
        root.Veil().Paint = Palette.Veil.WithAlpha(0.9f);
        var page = root.Safe();
        var bar = Bar(page, popup);
        var reveal = RevealedItem(page, popup);
        popup._timing = TimingGame.Build(page).Around(Anchor.Bottom, 0, 640);

        var buttons = popup.functionsGroup = page.Group("Buttons").Fill().FadesIn();
        var claim = buttons.AdButton("", popup.OnClaimButtonClicked, 680).Named("Claim").Around(Anchor.Bottom, 0, 390);
        // The keep caption goes in beside the button's own label, so one button carries two
        // wordings: label and gem before the reveal, the caption during it.
        var line = claim.Label.Owner.Parent!;
        var keep = line.Label(size: 68).Localized("KEEP_IT", upper: true).Snug(480).Rimmed(Tone.Gold.Deep);
        var gem = line.Icon(Icons.Diamond, 96);
        var tag = claim.Body.Box(Tone.Pink.Face, Kit.Round).Sized(150, 96).Around(Anchor.TopRight, -30, 0);
        tag.Outline = new(Color.White, 7);
        tag.Owner.LocalEulerAngles = new(0, 0, -10);
        (popup._btnClaim, popup.lbWatchDiamondBonus) = (claim, claim.Label);
        popup.lbMultiBonus = tag.Owner.Label(size: 64).Rimmed(Tone.Pink.Deep).Fill(8);
        claim.Owner.Pulses(0.03f);

        // Both wordings, the diamond offer and the plain refusal, lie in one pressable area, so
        // either press ends in OnCloseitButtonClicked.
        var take = buttons.Group("Collect").Sized(640, 110).Around(Anchor.Bottom, 0, 200).Pressable(popup.OnCloseitButtonClicked);
        var offer = take.Body.Row(spacing: 16).Fill();
        offer.Caption("COLLECT", 56, Color.White).Snug(380);
        popup.lbDiamondBonus = offer.Label(size: 56, color: Color.White).Snug();
        offer.Icon(Icons.Diamond, 64);
        var decline = take.Body.Caption("NO_THANKS", 56, Color.White).Fill();
        popup.btnBonus = take.Owner.FadesIn();

        popup._coinSpread = Coins(page, DiamondCounter.Build(page));
        popup.uiState = root.Add<StateSwitcher>().ShowOnlyIn(popup._timing.Owner, Game);
        // The label's owner is listed and not the claim button, which must stay visible for the
        // reveal with its other caption.
        foreach (var part in new[] { bar, claim.Label.Owner, gem.Owner, tag.Owner, offer })
            popup.uiState.ShowOnlyIn(part, Plain, Game);
        foreach (var part in new[] { reveal, keep.Owner, decline.Owner })
            popup.uiState.ShowOnlyIn(part, Reveal);
    });

    static SceneObject Bar(SceneObject page, ProgressionReward popup)
    {
        var bar = page.Group("Bar").Fill();
        bar.Ribbon("WELL_DONE", 720).Owner.Parent!.Around(Anchor.Top, 0, -300).PopsIn();

        var prize = bar.Group("Prize").Around(Anchor.Center, 0, 240);
        prize.Sunburst(1000, Color.White.WithAlpha(0.1f));
        prize.Glow(900, Palette.Accent.WithAlpha(0.55f));
        var outline = prize.Icon(null, 520, Palette.Blend(0x53368F, 0x3A1D66));
        outline.Outline = new(Color.White, 10);
        // Same size and place as the dark shape, so a growing fill covers that shape from the
        // bottom up.
        var fill = prize.Icon(null, 520, Tone.Gold.Face);
        fill.Fill = FillKind.FromBottom;
        popup.unLockTypes = [outline, fill];
        popup.unLockTypeSprites = [Icons.Shoe, Icons.Person];
        popup.lbCurUnlockPercent = bar.Headline(size: 72).Sized(960, 100).Around(Anchor.Center, 0, -120);
        return bar;
    }

    static SceneObject RevealedItem(SceneObject page, ProgressionReward popup)
    {
        var reveal = page.Group("Reveal").Fill();
        var podium = new Podium(Prize.Stage(reveal, "ITEM_UNLOCKED", out _).Preview());
        popup.playerCharacter = podium.Model;
        podium.Model.parentShoes.Add<Rotate>();
        // The shot is chosen anew each frame from whether the shoes are active, so the camera
        // follows what the popup shows without being told.
        reveal.EachFrame(() => podium.CutTo(podium.Model.parentShoes.ActiveSelf ? Podium.Shot.Pair : Podium.Shot.Figure));
        return reveal;
    }

    static CoinSpread Coins(SceneObject page, DiamondUI balance)
    {
        var coins = page.Group("Coins").Fill();
        // The initializer runs before the outer Add, so the audio source is already on the group
        // when the CoinSpread joins it. The counter must have its icon by now, as the coins fly to
        // it.
        return coins.Add(new CoinSpread
        {
            coinTemplate = new("Coin", coin => coin.Sized(84, 84).Add(new Image { Sprite = Icons.Diamond })),
            _spreadRadius = 130,
            _duration = 0.7f,
            _destination = balance.icon!.Owner,
            _audioSource = coins.Add<AudioSource>(),
            _SFXCollectDiamond = SoundObjects.Clip(SoundName.CollectDiamond),
        });
    }
}
