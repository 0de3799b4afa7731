/*
 * Checks where and when the banner ad appears: clear of usable buttons on several screens and
 * sizes, only after enough songs, and gone while a song loads. The remote document forces a banner
 * variant before the boot. AssertNothingCovered compares the banner's strip with the buttons in
 * the scene, and is called again after each change of screen.
 */
namespace Tarvello.Game.Tests;

public class BannerTests
{
    /// <summary>
    /// Looks the banner up afresh on each read and is null while none stands.
    /// </summary>
    static SceneObject? Banner => Scenes.FindObject("Banner");

    [Theory]
    [InlineData(true, 360, 640)]
    [InlineData(false, 360, 640)]
    [InlineData(false, 1080, 1920)]
    public void The_banner_covers_no_button_on_any_screen(bool isBottom, int width, int height) => Sandbox.Run(game =>
    {
        game.SetRecord(level: 6, diamonds: 500);
        string variant = Json.Write(new BannerAdsConfig { intervals = 999, isBottom = isBottom });
        game.SetRemote(document => document.Force(ABName.AB_BANNER_ADS, variant));
        game.Boot();
        // The size changes after the boot, so the banner and the screens have to follow a resize.
        game.Host.Size = (width, height);

        foreach (string button in (string[])["Shop", "Songs", "Battle", "Daily", "Settings"])
        {
            // Checked before and after each press, which covers the home screen again after every
            // return.
            AssertNothingCovered(game);
            game.Press(button);
            AssertNothingCovered(game);
            game.Back();
        }

        Assert.Equal(isBottom, Banner!.Rect.ScreenArea.Center.Y < height / 2f);
        game.Load(new TestTrack(seconds: 6).Heels(1, count: 2).Diamond(5));
        game.PlayTo(1);
        AssertNothingCovered(game);
        game.Win();
        game.Find<ProgressionReward>();
        game.Run(5);
        AssertNothingCovered(game);
    });

    [Fact]
    public void The_banner_waits_for_its_songs_and_leaves_while_one_loads() => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.Force(ABName.AB_BANNER_ADS, """{"songstart":2,"intervals":999}"""));
        game.Boot();
        Assert.Null(Banner);

        // With songstart at 2, two started songs have to pass before the banner may stand.
        for (int song = 0; song < 2; song++)
        {
            game.Load(new TestTrack(seconds: 3).Diamond(1));
            game.StartRun();
        }

        game.Load(new TestTrack(seconds: 3).Diamond(1));
        game.Press(Banner!.Get<Button>()!);
        Assert.Single(game.SentEvents().Named("bannerads_click"));

        GlobalServices.Instance.PlaySong(ConfigManager.Instance.Songs!.records[1]);
        // Loading the next song must remove the banner within a second.
        game.Until(() => Banner is null, 1);
    });

    static void AssertNothingCovered(Driver game)
    {
        // One second lets screens settle before their areas are read.
        game.Run(1);
        var strip = Banner!.Rect.ScreenArea;
        var covered = Scenes.FindAll<Button>()
            .Where(button => button.Owner != Banner && button.IsUsable && IsUnder(strip, button));
        // Comparing the names of the covered buttons with an empty list makes a failure say which
        // ones they are.
        Assert.Empty(covered.Select(button => button.Owner.ToString()));
    }

    // A list's cells scroll out of sight, and a button as large as the screen can be pressed anywhere else.
    static bool IsUnder(Rect strip, Button button) =>
        button.Owner.GetInParent<ScrollView>() is null
        && button.Owner.Rect.ScreenArea is var area && area.Height < Display.Height / 3f
        && area.Y < strip.Y + strip.Height && strip.Y < area.Y + area.Height;
}
