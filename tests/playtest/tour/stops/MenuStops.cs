/*
 * Takes pictures of the menus and the loading screens. Walk opens the menus one after another in a
 * single launch, and three stops share it to show them in different languages. LoadingScreens
 * leaves out the usual boot, so that it can catch the first loading screen, and then brings about
 * the later loading states itself, the two failures included.
 */
using Hollen.GUI;
using Tarvello.Game;

namespace Tarvello.Playtest;

static class MenuStops
{
    /// <summary>
    /// The empty name leaves the language as the command line set it.
    /// </summary>
    [TourStop]
    static void Menus(Tour tour) => Walk(tour, "");

    /// <summary>The longest language.</summary>
    [TourStop]
    static void MenusInGerman(Tour tour) => Walk(tour, "German");

    [TourStop]
    static void MenusInRussian(Tour tour) => Walk(tour, "Russian");

    /// <summary>
    /// The record and the remote document are set before the content starts. Each song that is
    /// altered here is a different one, so record 0 still loads normally.
    /// </summary>
    [TourStop]
    static void LoadingScreens(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord();
        game.SetRemote(document => document.Classic());
        Content.GameContent.Start();
        tour.ShootScreen<FirstLoading>(afterSeconds: 0.1f);

        game.Find<MainMenu>();
        // A progress that stays at 0.6 holds the screen still while the picture is taken.
        GUIManager.instance.ShowGUI(GUIName.GUI_LoadingHandler, new Loading.Data { GetProgress = () => 0.6f });
        tour.ShootScreen<Loading>();

        // A built-in song loads too fast to catch, so its screen is brought back.
        game.Load(ConfigManager.Instance.Songs!.records[0]);
        GameManager.Instance.contentLoader.loadingCanvas.SetActive(true);
        tour.ShootScreen<ContentLoader>();

        var song = ConfigManager.Instance.Songs.records[1];
        song.mp3 = RemoteConfig.ContentUrl("missing.mp3");
        GlobalServices.Instance.PlaySong(song);
        // FindControl only returns a control that can be pressed, so the wait lasts until Retry is
        // shown and uncovered, for 60 seconds at most.
        game.Until(() => game.FindControl("Retry") is not null, 60);
        tour.Shoot("screen-ContentLoader-failed", afterSeconds: 0.5f);

        // A folder where the level should be: a song that is there but cannot be played.
        var refused = ConfigManager.Instance.Songs.records[2];
        refused.content = new Uri(App.DataFolder).AbsoluteUri;
        GlobalServices.Instance.PlaySong(refused);
        game.Until(() => GameManager.Instance.contentLoader.refusedGroup is { ActiveInHierarchy: true }, 60);
        tour.Shoot("screen-ContentLoader-refused", afterSeconds: 0.5f);
    }

    /// <summary>
    /// Speak comes before the boot and also adds the language to the picture names, as in
    /// screen-MainMenu-German.png, so the stops don't overwrite each other's files.
    /// </summary>
    static void Walk(Tour tour, string language)
    {
        var game = tour.Game;
        if (language != "")
            tour.Speak(language);
        game.SetRecord(diamonds: 1250);
        var menu = game.BootToMainMenu();
        var songs = menu.songList.SongData;
        UserDataService.Instance.UpdateSongPlayed(songs[0].ID, 3);
        UserDataService.Instance.UpdateSongPlayed(songs[1].ID, 2);
        UserDataService.Instance.SetFavorite(songs[1].ID, true);
        // The play counts and the favourite change while the menu is already open, so the list is
        // refreshed before its picture.
        menu.songList.RefreshSongs();
        tour.ShootScreen<MainMenu>();

        game.Press("Settings");
        tour.ShootScreen<Settings>();
        game.Press("Language");
        tour.Shoot("screen-SettingLanguage", afterSeconds: 1);
        game.Back();

        game.Open<Rating>(GUIName.GUI_RatingHandler);
        game.Press("Star 4");
        tour.ShootScreen<Rating>();
        game.Press("Rate");
        tour.ShootScreen<Feedback>();
        game.Back();

        GUIManager.ShowAreYouSureYouWantToQuit(MessagePopup.Type.YESNO, null, null);
        tour.ShootScreen<MessagePopup>();
        game.Back();

        GUIManager.instance.CloseAll();
        game.Open<SongListPopup>(GUIName.GUI_SongListPopupHandler);
        game.Press(game.Card(songs[1].ID).Owner.Get<Button>()!);
        tour.ShootScreen<SongListPopup>();
        game.Back();

        // The result is made up, so no song has to be played to reach this screen.
        game.OpenResult(new() { song = songs[0], score = 1840, diamond = 64, star = 2, bonus = 4 });
        tour.ShootScreen<GameOver>();
    }
}
