/*
 * Builds song cards and the lists that hold them. Tray draws a titled tray and calls List, which
 * turns a rectangle into a masked, scrolling SongList that uses Card for its items. Card creates
 * an ItemSong and fills its fields with the texts, buttons and switchers it controls, with help
 * from AddButtons, Favourite and Equalizer. Looks are picked by state strings: "0" and "1" for the
 * card itself, and the numbers from Look for its buttons.
 */
namespace Tarvello.Content;

/// <summary>A list of song cards, as the song list, the main menu and the result screen show it.</summary>
public static class SongCards
{
    const float Width = 1000, Height = 196, CoverSize = 156, ButtonWidth = 236, ButtonHeight = 112;
    /// <summary>
    /// The columns are fitted to the card's width of 1000. The cover spans 20 to 176, the text 202
    /// to 632, the favourite toggle 634 to 730 and the buttons 738 to 974, so widening one means
    /// moving its neighbours.
    /// </summary>
    const float TextLeft = 202, TextWidth = 430;

    public static readonly Sprite BlankCover = new(
        (Shape.Box(0, 0, 100, 100, 14), Tone.Violet.Face),
        (Shape.Circle(50, 50, 36), Palette.Ink),
        (Shape.Circle(50, 50, 26).Rim(1.5f), Palette.SoftInk),
        (Shape.Circle(50, 50, 13) - Shape.Circle(50, 50, 3), Tone.Pink.Face));

    static readonly Template Card = new("Song", root =>
    {
        var card = root.Sized(Width, Height).Add(new ItemSong { defaultSprite = BlankCover });
        card.CheckVisible = root.Add<ItemSongCheckVisible>();
        var paper = root.Card(Width, Height);
        var body = paper.Owner;
        // A tap on the card as a whole selects the song; the buttons and the favourite toggle have
        // handlers of their own.
        root.Add<Button>().Clicked += card.OnSelected;

        card.cover = body.Icon(BlankCover, CoverSize).At(Anchor.Left, 20);
        card.cover.CornerRadius = 26;
        var playing = Equalizer(card.cover.Owner);
        // Bars show only on a card in state "1" whose song is being previewed. The state is tested
        // first, so songData is not read in other states. The switcher is assigned further down,
        // before the first frame runs this.
        body.EachFrame(() => playing.SetActive(card.songCardVS!.Current == "1" && SongPreview.IsPreview(card.songData.mp3)));

        var lines = body.Column(TextWidth, spacing: 0).At(Anchor.Left, TextLeft, 2);
        card.songNameTxt = lines.Marquee(52).Sized(TextWidth, 62);
        card.authorText = lines.Marquee(38, Palette.SoftInk).Sized(TextWidth, 48);
        (card.songNameTxt.partner, card.authorText.partner) = (card.authorText, card.songNameTxt);

        var stars = lines.Row(50, 4, Anchor.Left);
        card.starUI = stars.Add(new StarUI { stars = [stars.Star(46), stars.Star(46), stars.Star(46)] });

        card.favToggle = Favourite(body);
        card.favToggle.Changed += card.ToggleFavorite;
        AddButtons(card, body.Group("Action").Sized(ButtonWidth, ButtonHeight).At(Anchor.Right, -26, 4));

        // State "1" draws the gold outline, and is also the state the playing bars wait for.
        card.songCardVS = body.Add<StateSwitcher>()
            .Define("0", () => paper.Outline = default)
            .Define("1", () => paper.Outline = new(Tone.Gold.Face.Top, 8));
    });

    /// <summary>Makes a rectangle the list's view.</summary>
    public static SongList List(SceneObject view)
    {
        view.Add<Mask>();
        view.Add<Scroller>();
        return view.Add(new SongList { itemSongPrefab = Card, Margin = 10 });
    }

    /// <summary>A dark tray that runs off the bottom of the screen, with a title and a list in it.</summary>
    public static SongList Tray(SceneObject screen, string titleKey, float top)
    {
        // The tray reaches 64 below the screen, as much as its corner radius, so its lower rounded
        // corners stay out of sight. The list is inset by the same 64 and so ends at the screen's
        // edge.
        var tray = screen.Box(Palette.Glass.WithAlpha(0.36f), 64).Fill(new(0, top, 0, -64)).Named("Tray").Owner;
        tray.Icon(Icons.Music, 56).At(Anchor.TopLeft, 56, -32);
        tray.Label(size: 54, color: Color.White).Localized(titleKey, upper: true).Aligned(Anchor.Left)
            .Sized(800, 72).At(Anchor.TopLeft, 132, -24);
        return List(tray.Group("Songs").Fill(new(0, 104, 0, 64)));
    }

    static void AddButtons(ItemSong card, SceneObject place)
    {
        var play = place.Button("", card.OnBtnPlay, Tone.Pink, null, ButtonWidth, ButtonHeight).Silent().Named("Play");
        // The endless badge is a child of the play button and cannot show without it, which is why
        // the play button below is registered for both Play and PlayEndless.
        var endless = play.Body.Icon(Icons.Endless, 60, Tone.Gold.Face).Floating().Around(Anchor.TopRight, -22, -2);
        endless.Outline = new(Tone.Gold.Deep, 5);
        card.playText = play.Label.Sized(0, ButtonHeight - 16);

        var ad = place.Button("", card.OnWatchAds, Tone.Gold, Icons.Video, ButtonWidth, ButtonHeight).Named("Watch ad");
        ad.Label.Localized("FREE");
        var buy = place.PriceButton(card.OnBuyByDiamond, ButtonWidth, ButtonHeight);
        card.priceText = buy.Label;
        var locked = place.Icon(Icons.Lock, 76, Tone.Grey.Face).Named("Locked");

        // One state per SongButton value: the buttons share the same place, and the switcher shows
        // what belongs to the current state.
        card.btnState = place.Add<StateSwitcher>()
            .ShowOnlyIn(play.Owner, Look(SongButton.Play), Look(SongButton.PlayEndless))
            .ShowOnlyIn(endless.Owner, Look(SongButton.PlayEndless))
            .ShowOnlyIn(ad.Owner, Look(SongButton.WatchAd))
            .ShowOnlyIn(buy.Owner, Look(SongButton.PayDiamonds))
            .ShowOnlyIn(locked.Owner, Look(SongButton.Locked));
    }

    /// <summary>
    /// Turns the enum's number into a state name, so a member with value 2 gives "2". The result
    /// screen's next button uses it too, and whatever sets these switchers must use the same form.
    /// </summary>
    public static string Look(SongButton button) => $"{(int)button}";

    static Toggle Favourite(SceneObject card)
    {
        var toggle = card.Group("Favourite").Sized(96, 120).At(Anchor.Right, -ButtonWidth - 34).Add<Toggle>();
        toggle.Owner.Icon(Icons.HeartOutline, 58, Tone.Grey.Face);
        var heart = toggle.Owner.Icon(Icons.Heart, 62, Tone.Pink.Face).Hidden().Owner.PopsIn();
        // Reads the toggle each frame instead of listening for changes, so the heart also follows
        // a value that was set without a notification.
        toggle.Owner.EachFrame(() => heart.SetActive(toggle.IsOn));
        return toggle;
    }

    /// <summary>Dancing bars over the cover of the song that is being previewed.</summary>
    static SceneObject Equalizer(SceneObject cover)
    {
        var shade = cover.Box(Palette.Glass, 26).Fill().Named("Playing").Hidden().Owner;
        // Four bars stand at -42, -14, 14 and 42 from the middle, each with its own pace so that
        // they do not move in step.
        foreach (var (index, pace) in ((float[])[2.3f, 3.1f, 1.9f, 2.7f]).Index())
        {
            var bar = shade.Box(Color.White, Kit.Round).At(Anchor.Center, (index - 1.5f) * 28);
            // Height swings between 28 and 92. The pace is the number of swings per second, since
            // the absolute sine repeats after each half turn.
            shade.EachFrame(() => bar.Sized(16, 28 + 64 * Math.Abs(float.SinPi(Clock.RealTime * pace))));
        }
        return shade;
    }
}
