/*
 * Holds three templates for battles: the card of one song, the lobby that scrolls through such
 * cards, and the result of a won race. Cell and Result both get their card content from Face, so a
 * change there shows in both. Lobby hands Cell to its BattleModeList as the prefab. State
 * switchers choose between reward and won on a card, and between race button and level notice in
 * the lobby.
 */
namespace Tarvello.Content;

static class BattleScreens
{
    const float CardWidth = 640, CardHeight = 900, CardStep = 620;

    static readonly Template Cell = new("Battle card", root =>
    {
        var item = root.Sized(CardWidth, CardHeight).Add<BattleModeItem>();
        var card = root.Pressable(item.OnItemClicked).Body;
        card.Card(CardWidth, CardHeight).CornerRadius = 64;
        item.face = Face(card, out var reward);

        // Added to the cover's own object, so the lock shades the picture and leaves name, level
        // and reward readable. Its radius of 44 matches the cover's corners.
        var shade = item.face.avatarImg.Owner.Box(Palette.Veil, 44).Fill().Named("Lock");
        shade.Owner.Icon(Icons.Lock, 190);
        item.lockGo = shade.Owner;

        // Takes nearly the same place as the reward row, so the two must not show together; the
        // switcher gives each a state of its own.
        var won = card.Row(110, 14).At(Anchor.Bottom, 0, 36).Named("Won");
        won.Icon(Icons.Trophy, 100);
        won.Caption("BATTLE_WON", 60, Tone.Mint.Deep).Snug(400);
        item.rewardState = card.Add<StateSwitcher>()
            .ShowOnlyIn(reward, BattleModeItem.Open).ShowOnlyIn(won, BattleModeItem.Claimed);
    });

    public static readonly Template Lobby = new("Battle", root =>
    {
        var lobby = root.Screen(ScreenOrder.Battle).Add<BattleMode>();
        root.Backdrop();
        var page = root.Safe();
        page.Glow(1500, Color.White.WithAlpha(0.35f));
        page.Header("BATTLE", lobby.OnCloseClicked);
        DiamondCounter.Build(page);
        var hint = page.Paragraph("BATTLE_HINT", 52).Sized(880, 0).Around(Anchor.Center, 0, 640);
        hint.Color = Color.White;
        lobby.emptyNotice = page.Headline("NO_BATTLES", 64).Sized(940, 100).Owner;

        var carousel = page.Group("Carousel").Sized(BattleModeItem.ViewWidth, CardHeight + 60).Around(Anchor.Center, 0, 50);
        // Cuts off cards that scroll past the view; the carousel is 60 taller than a card to leave
        // room above and below.
        carousel.Add<Mask>();
        carousel.Add(new Scroller { Axis = Axis.Horizontal, Snaps = true });
        lobby.battleList = carousel.Add(new BattleModeList { itemSongPrefab = Cell, cellSize = CardStep, Centered = true });

        var footer = page.Group("Footer").Around(Anchor.Center, 0, -620);
        var race = footer.AdButton("RACE", lobby.OnBattleClicked);
        race.Owner.Pulses(0.03f);
        lobby.unLockLevelText = footer.Chip(Icons.Lock, width: 800, height: 116);
        // The chip is switched through its label's parent, so its icon and background go along
        // with the text.
        lobby.battleState = footer.Add<StateSwitcher>()
            .ShowOnlyIn(race.Owner, BattleMode.Unlocked).ShowOnlyIn(lobby.unLockLevelText.Owner.Parent!, BattleMode.Locked);
    });

    public static readonly Template Result = new("Battle result", root =>
    {
        // One above the lobby's order, so the result covers it.
        var result = root.Screen(ScreenOrder.Battle + 1).Add<BattleModeResult>();
        root.Veil().Paint = Palette.Veil.WithAlpha(0.9f);
        var page = root.Safe();
        var card = Prize.Stage(page, "YOU_WON", out _).Panel(CardWidth, CardHeight).PopsIn();
        result.face = Face(card, out _);
        card.Icon(Icons.Trophy, 260).Around(Anchor.TopRight, -20, -30).Owner.Pulses(0.06f).LocalEulerAngles = new(0, 0, -12);
        result.claimButton = page.PrimaryButton("COLLECT", result.OnClaimClicked).Around(Anchor.Bottom, 0, 340);
    });

    static BattleSongFace Face(SceneObject card, out SceneObject reward)
    {
        // 640 - 64 = 576, which leaves 32 on either side of the cover, the same as its distance
        // from the top.
        const float inner = CardWidth - 64;
        var cover = card.Icon(null, inner).At(Anchor.Top, 0, -32);
        cover.CornerRadius = 44;
        var name = card.Label(size: 62).Sized(inner, 84).At(Anchor.Bottom, 0, 196);
        // Markup characters in a song's name are shown as written.
        name.IsRich = false;
        var level = card.Label(size: 42, color: Palette.SoftInk).Sized(inner, 56).At(Anchor.Bottom, 0, 146);

        reward = card.Row(110, 14).At(Anchor.Bottom, 0, 32).Named("Reward");
        reward.Icon(Icons.Diamond, 92);
        return new(level, reward.Label(size: 76, color: Tone.Sky.Deep).Snug(), name, cover);
    }
}
