/*
 * Plays whole sessions and checks the analytics events they leave: the funnel of a new player, the
 * menus, retries and skips, and the details of a loss. Real controls and runs produce the events,
 * which are read back from the outbox. In the first test two launches share a data folder, so the
 * second reading holds both sessions.
 */
namespace Tarvello.Game.Tests;

public class EventCatalogueTests
{
    [Fact]
    public void A_new_players_first_song_walks_the_funnel_once_and_later_sessions_leave_it_shut()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.Boot();
            game.Win();
            game.GoOn();
        });

        var first = Outbox.Read(box.DataFolder);
        string[] inOrder =
        [
            "fn_loading_start", "fn_loading_end", "fn_game_start", "song_click", "fn_song_ap",
            "song_start", "fn_1st_item_collect", "fn_song_15s", "fn_song_30s", "fn_song_45s", "song_end", "song_result",
        ];
        // Distinct keeps the first appearance of each name, so this compares the order in which
        // the steps were first reached and lets later repeats pass.
        Assert.Equal(inOrder, first.Names().Where(inOrder.Contains).Distinct());
        string[] once =
            ["fn_start_onboarding", "fn_tutorial_start", "fn_song_end_tutorial", "me_start", "me_result", "gameplay_fps"];
        Assert.All(once, name => Assert.Single(first.Named(name)));
        // A won song reports its full progress.
        Assert.Equal("100", first.Named("song_result").Single().Parameter("song_progress"));
        Assert.Equal(["1", "2"], first.Named("song_ap").Select(sent => sent.Parameter("accumulated_count")));

        box.Launch(game =>
        {
            game.Boot();
            // Sixteen seconds pass the 15 second mark again, which would repeat that funnel step
            // if it were not remembered.
            game.PlayTo(16);
        });

        var all = Outbox.Read(box.DataFolder);
        Assert.Distinct(all.Names().Where(name => name.StartsWith("fn_")));
        Assert.Single(all.Named("fn_song_unlock_1"));
        // The count of me_start reads 1 in both sessions and does not go on to 2, unlike the
        // song_ap count, which rises within a session.
        Assert.Equal(["1", "1"], all.Named("me_start").Select(sent => sent.Parameter("accumulated_count")));
    }

    [Fact]
    public void The_menus_and_the_ways_out_of_a_loss_report_themselves() => Sandbox.Run(game =>
    {
        game.SetRecord(edit: record => record.isFinishTutorial = false);
        game.Boot();
        foreach (string menu in (string[])["Shop", "Songs"])
        {
            game.Press(menu);
            game.Run(2);
            game.Back();
        }

        // The wall at one second stops the run early, so both losses come quickly.
        game.Load(new TestTrack(seconds: 6).Wall(1, height: 2));
        game.Lose();
        game.Press("Retry");
        game.Lose();
        game.Press("Skip level");
        // Skipping a level is paid for with a rewarded ad, so song_skip needs the ad to be
        // watched.
        game.WatchAd();

        var sent = game.SentEvents();
        Assert.Equal(["shop", "songlist"], sent.Named("button_click")[..2].Select(click => click.Parameter("button_name")));
        string[] expected = ["shop_open", "shop_close", "song_menu_open", "song_impression", "fn_song_fail", "song_skip"];
        // Only presence is checked here, not order or number.
        Assert.Empty(expected.Except(sent.Names()));

        // Starts, retries and skips share one counter.
        var counted = sent.Where(one => (string?)one["name"] is "song_start" or "song_retry" or "song_skip");
        Assert.Equal(["1", "2", "3", "4"], counted.Select(one => one.Parameter("accumulated_count")));
    });

    [Fact]
    public void A_loss_names_the_obstacle_and_its_note() => Sandbox.Run(game =>
    {
        game.Boot();
        // One diamond lies before the wall and one behind it, so one is earned. The wall at 3.5
        // seconds gives a play time of 3 in whole seconds.
        game.Load(new TestTrack(seconds: 10).Diamond(1).Wall(3.5f, height: 2).Diamond(9));
        // An idle player does not steer, and so runs into the wall.
        game.PlayOut(PlayStyle.Idle);

        var failure = game.SentEvents().Named("song_fail").Single();
        (string Name, string Value)[] expected =
        [
            ("obstacle_type", "obstacle"), ("song_last_note", "1"), ("song_playtime_midi", "3"), ("currency_earned", "1"),
            ("able_to_revive", "yes"), ("song_mode", "normal"), ("connection", "online"),
        ];
        // Reading just the expected names from the event shows all differing values in one
        // failure.
        Assert.Equal(expected, expected.Select(parameter => (parameter.Name, failure.Parameter(parameter.Name)!)));
    });
}
