/*
 * Looks for layout faults by opening the game's screens one after another in several window sizes
 * and languages, with ScreenAudit naming what is wrong. Problems are gathered over the whole walk
 * and reported together at its end, so one run lists them all. A second test counts the frames in
 * which an idle settings screen allocates memory.
 */
using Hollen.GUI;
using static Hollen.GUI.GUIName;

namespace Tarvello.Game.Tests;

public class ScreenFitTests
{
    /// <summary>
    /// The first two have the same 9:16 shape at different scales; the third is taller, at 9:20.
    /// </summary>
    static readonly (int Width, int Height)[] Sizes = [(360, 640), (1080, 1920), (540, 1200)];

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    [InlineData("German")]
    [InlineData("Russian")]
    public void Nothing_clips_overlaps_or_shows_a_key_in_any_window(string language) => Sandbox.Run(game =>
    {
        game.SetLanguage(language);
        game.SetRecord(level: 9, diamonds: 123456, record => record.userLevelData.completedSongs = [FirstSongId()]);
        game.Boot();
        HashSet<string> problems = [];
        // Checks the screen that the boot leads to, before the loop closes it.
        Look();

        foreach (var (slot, data) in Screens(GlobalServices.Instance.CurrentSong!))
        {
            GUIManager.instance.CloseAll();
            game.Open<GUIBase>(slot, data);
            Look();
        }

        // Settings with its language choice, the missing-ad notice and the retry prompt are
        // checked on top of one another.
        game.Open<Settings>(GUI_SettingsHandler).OnBtnLanguageClicked();
        GUIManager.ShowNoAdAvailable();
        GameManager.Instance.contentLoader.SetActiveRetry(true);
        game.Run(0.5f);
        Look();
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        void Look()
        {
            foreach (var size in Sizes)
            {
                game.Host.Size = size;
                game.Step(3);
                problems.UnionWith(ScreenAudit.Problems());
            }
        }
    });

    [Fact]
    public void An_idle_menu_makes_no_garbage_from_frame_to_frame() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.BootToMainMenu();
        game.Press("Settings");
        game.Run(12);

        var (before, allocating) = (0L, 0);
        // Counts frames that allocate, not bytes: up to 20 of 600 may, however much each takes.
        game.FrameStarting += () => before = GC.GetAllocatedBytesForCurrentThread();
        game.FrameEnded += () => allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        game.Step(600);

        // A blink or a timer starts now and then; what must not happen is garbage in every frame.
        Assert.InRange(allocating, 0, 20);
    });

    /// <summary>
    /// Reads the bundled catalogue itself, because the record needs the id before the boot has
    /// loaded any songs.
    /// </summary>
    static string FirstSongId() => new SongDataCollection().LoadSongData(Resources.Load<string>("configs/songdata"))![0].ID;

    static (int Slot, object? Data)[] Screens(SongData song) =>
    [
        (GUI_LoadingHandler, null), (GUI_SongListPopupHandler, null), (GUI_SettingsHandler, null), (GUI_RatingHandler, null),
        (GUI_FeedbackHandler, null), (GUI_ShopHandler, null), (GUI_Shop_2Handler, null), (GUI_BattleModeHandler, null),
        (GUI_ReviveHandler, new Revive.Data()), (GUI_SkipLevelHandler, new SkipLevel.Data()), (GUI_MainMenuHandler, null),
        (GUI_GameOverHandler, new GameOver.Data { song = song, score = 123456, diamond = 120, star = 3, bonus = 10 }),
    ];
}
