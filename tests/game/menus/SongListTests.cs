/*
 * Tests the song list as a player uses it: narrowing it, previewing, marking favourites, unlocking
 * and scrolling. OpenList is the common start: it installs a catalogue and a record, boots, and
 * leaves the list as the only open screen. Cards are then found by song id, and checks read either
 * the list's items or what the cards show. Tests of saved state launch one sandbox twice.
 */
using Hollen.GUI;

namespace Tarvello.Game.Tests;

public class SongListTests
{
    static UserDataService User => UserDataService.Instance;

    [Fact]
    public void Tabs_and_search_narrow_the_list() => Sandbox.Run(game =>
    {
        var screen = OpenList(game);
        Assert.Equal(["ALL", "POP", "DANCE"], screen.tabList.activeTabs.Select(tab => tab.tabId));

        game.Press("Dance");
        Assert.Equal(["gems", "ad", "gift"], Listed(screen));

        (string, string[])[] searches = [("ada VA", ["ad"]), ("ТИХ", ["gift"]), ("zz", []), ("", ["gems", "ad", "gift"])];
        // The searches run inside the Dance tab and ignore case, in Cyrillic too. An empty text
        // brings back the tab's three songs.
        foreach (var (typed, found) in searches)
        {
            game.Press("Search");
            // The field still holds the previous search, which has to be deleted before the next
            // is typed.
            while (TextField.Focused!.Value != "")
                game.Hit(Key.Backspace);
            game.Type(typed);
            game.Hit(Key.Enter);
            game.Run(0.6f);
            Assert.Equal(found, Listed(screen));
        }

        var reported = game.SentEvents().Named("song_search").Select(sent => sent.Parameter("text_input"));
        // Four searches were entered but three reported: the empty one sends no event.
        Assert.Equal(["ada VA", "ТИХ", "zz"], reported);
        game.Back();
        // All five songs are back, so neither the tab nor the search outlasts the closing of the
        // list.
        Assert.Equal(5, Listed(game.Open<SongListPopup>(GUIName.GUI_SongListPopupHandler)).Count);
    });

    [Fact]
    public void A_tap_previews_a_song_until_a_second_tap_another_tab_or_closing() => Sandbox.Run(game =>
    {
        OpenList(game);
        // Back comes last because it closes the list that the other two rounds need.
        foreach (var stop in (Action[])[() => Tap("gems"), () => game.Press("Pop"), game.Back])
        {
            // Tapping another song moves the preview to it, so just "gems" stays marked.
            Tap("free");
            Tap("gems");
            game.Until(() => SongPreview.Instance!.audioSource.IsPlaying);
            Assert.Equal(["gems"], Marked());

            stop();
            game.Run(0.3f);
            Assert.False(SongPreview.Instance!.audioSource.IsPlaying);
            Assert.Empty(Marked());
        }

        void Tap(string id) => TapCard(game, id);
    });

    [Fact]
    public void A_song_whose_file_the_cache_refuses_ends_its_preview_with_an_error() => Sandbox.Run(game =>
    {
        OpenList(game);
        // The last segment ".." gives no file name that the cache would accept.
        game.Card("gems").songData.mp3 = "https://songs.invalid/..";

        TapCard(game, "gems");
        game.Run(0.3f);

        Assert.Empty(Marked());
        Assert.True(game.HasLogged("[SongPreview]"));
    });

    /// <summary>
    /// A preview reads a file of this machine only for a song whose catalogue was read from this machine: one that came over
    /// the network is refused with its catalogue named, and not heard.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preview_plays_a_file_of_this_machine_only_for_a_catalogue_read_from_it(bool isServed) => Sandbox.Run(game =>
    {
        OpenList(game);
        // The file and its place are the same in both cases; the origin set on the song decides
        // whether it is heard.
        string audio = Path.Combine(App.DataFolder, "heard.mp3");
        File.WriteAllBytes(audio, TestTone.Mp3);
        string catalogue = isServed
            ? "https://songs.example/songdata.txt"
            : new Uri(Path.Combine(App.DataFolder, "mine.txt")).AbsoluteUri;
        var song = game.Card("gems").songData;
        (song.mp3, song.Origin) = (new Uri(audio).AbsoluteUri, isServed ? Origin.Network.Document(catalogue) : Origin.Game);

        TapCard(game, "gems");
        if (!isServed)
        {
            game.Until(() => SongPreview.Instance!.audioSource.IsPlaying);
            return;
        }
        // Gives a preview time to start, so that the silence checked next means something.
        game.Run(1);
        Assert.False(SongPreview.Instance!.audioSource.IsPlaying);
        Assert.True(game.HasLogged($"{song.mp3} is named by {catalogue}, which came over the network"));
    });

    [Fact]
    public void Favourites_and_songs_bought_with_diamonds_outlast_a_restart()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            OpenList(game, diamonds: 99);
            // "free" is pressed twice and ends unmarked, while "ad" is pressed once and stays the
            // single favourite.
            game.PressOnCard("free", "Favourite");
            game.PressOnCard("ad", "Favourite");
            game.PressOnCard("free", "Favourite");

            game.PressOnCard("gems", "Buy");
            Assert.Equal("Not enough diamond.", game.Find<MessagePopup>().contentText.Value);
            game.Press("OK");
            // The song costs 100: 99 was too little, and 99 + 2 leaves 1 after the purchase.
            User.AddDiamond(2);
            game.PressOnCard("gems", "Buy");
            Assert.Equal((1, "0"), (User.UserData.diamond, game.Card("gems").btnState.Current));
        });
        box.Launch(game =>
        {
            TestCatalogue.Use(TestCatalogue.Mixed);
            // Sorted by index, because the order of the cells need not be the order of the songs.
            var cards = game.BootToMainMenu().songList.Cells.Cast<ItemSong>().OrderBy(card => card.Index).ToList();
            Assert.Equal(["0", "0", "1", "0"], cards.Take(4).Select(card => card.btnState.Current));
            Assert.Equal("ad", cards.Single(card => card.favToggle.IsOn).songData.ID);
        });
    }

    [Theory]
    [InlineData("ready", true)]
    [InlineData("ready", false)]
    [InlineData("fail", false)]
    [InlineData("none", false)]
    public void Only_an_ad_watched_to_its_end_unlocks_and_plays_a_song(string ads, bool watches)
    {
        using var box = new Sandbox { Settings = { ["ads"] = ads } };
        box.Launch(game =>
        {
            OpenList(game);
            // "ready" offers an ad that is either watched to its end or closed early; the other
            // two settings give none to watch.
            game.PressOnCard("ad", "Watch ad");
            if (watches)
                game.WatchAd();
            else if (ads == "ready")
                game.CloseAd();
            game.Run(1);

            Assert.Equal((watches, watches), (User.IsBought("ad"), GlobalServices.Instance.CurrentSong?.ID == "ad"));
            // A started song replaces the list. In every other case the list stays, and a message
            // appears just for "fail", not for "none" or an ad closed early.
            Assert.Equal((!watches, ads == "fail"), (game.Shows<SongListPopup>(), game.Shows<MessagePopup>()));
        });
    }

    [Fact]
    public void A_song_of_another_unlock_type_is_locked_until_it_is_bought() => Sandbox.Run(game =>
    {
        OpenList(game);
        Assert.True(game.Card("later").Owner.FindDeep("Locked")!.ActiveSelf);
        Assert.False(game.Card("later").Owner.FindDeep("Play")!.ActiveSelf);

        User.UnlockSong("later");
        game.Press("Pop");
        game.PressOnCard("later", "Play");
        Assert.Equal("later", GlobalServices.Instance.CurrentSong!.ID);
    });

    [Fact]
    public void Ten_thousand_songs_scroll_on_a_screenful_of_cards() => Sandbox.Run(game =>
    {
        // Row n has the price n, so the price on a card tells which row it is showing.
        var list = OpenList(game, rows: Enumerable.Range(0, 10_000).Select(n => $"s{n}|Song {n}|Band|2|{n}|POP"))
            .tabList.activeTabs[0].songList;
        // Starts a preview on a card that the flings will carry out of view. Cards are reused for
        // other rows, and none of those may take over the mark.
        game.Press(game.Card("s1").Owner.Get<Button>()!);
        for (var fling = 0; fling < 5; fling++)
            game.Drag(new(200, 100), new(200, 700), frames: 4);
        // A negative index belongs to a cell that shows no row; counted as the largest number, it
        // cannot spoil the minimum.
        Assert.True(list.Cells.Min(cell => cell.Index < 0 ? int.MaxValue : cell.Index) > 20);
        Assert.DoesNotContain(Scenes.FindAll<ItemSong>(), card => card.songCardVS!.Current == "1");

        list.Select("s9000");
        game.Step();
        Assert.Equal(("9000", "1"), (game.Card("s9000").priceText.Value, game.Card("s9000").songCardVS!.Current));
        // Ten thousand rows still need no more than nine cells.
        Assert.InRange(list.Cells.Count, 7, 9);
    });

    /// <summary>
    /// The catalogue and the record come before the boot, so that the game starts with them. The
    /// main menu is closed before the list opens, which leaves its own cards out of the searches by
    /// id.
    /// </summary>
    static SongListPopup OpenList(Driver game, int diamonds = 0, IEnumerable<string>? rows = null)
    {
        TestCatalogue.Use(rows ?? TestCatalogue.Mixed);
        game.SetRecord(diamonds: diamonds);
        game.BootToMainMenu();
        GUIManager.instance.CloseAll();
        return game.Open<SongListPopup>(GUIName.GUI_SongListPopupHandler);
    }

    /// <summary>
    /// Presses the button of the card itself, which starts or stops the preview, and not one of the
    /// buttons on it.
    /// </summary>
    static void TapCard(Driver game, string id) => game.Press(game.Card(id).Owner.Get<Button>()!);

    /// <summary>The songs whose cards show that they are previewing.</summary>
    static IEnumerable<string> Marked() =>
        Scenes.FindAll<ItemSong>().Where(card => card.songCardVS!.Current == "1").Select(card => card.songData.ID);

    /// <summary>
    /// Reads the list's items and not its cards, so songs scrolled out of view are included.
    /// </summary>
    static List<string> Listed(SongListPopup screen) =>
        [.. screen.Owner.GetInChildren<SongList>()!.Items.Select(song => song.ID)];
}
