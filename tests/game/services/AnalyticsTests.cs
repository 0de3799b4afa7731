/*
 * Checks what analytics and attribution write to their outbox files: cleaned names, typed values,
 * events sent once, milestone counts and the moving aside of a full file. HappenThrice raises the
 * same events in two launches over one data folder, so stored counts have to carry over.
 */
namespace Tarvello.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_cleaned_and_typed_for_analytics_and_listed_ones_reach_attribution_as_text() => Sandbox.Run(game =>
    {
        // A decimal comma in the current culture would turn 2.5 into 2,5 wherever a number is
        // formatted without a fixed culture.
        System.Globalization.CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        game.StartServices();
        var hub = AnalyticService.Instance;
        hub.SetEventSendToAF(["song start-1"]);
        hub.LogEvent("song start-1", new() { ["a-b"] = 3, ["wide"] = 3L, ["real"] = 2.5f, ["flag"] = true, ["none"] = null });
        FireEventManager.retention(2.5);

        var sent = game.SentEvents();
        // An int goes out as text while long and float stay numbers, a bool becomes "True" and a
        // null is dropped. Attribution keeps the raw names and gets text throughout.
        Assert.Equal(
            """{"a_b":"3","wide":3,"real":2.5,"flag":"True","NetworkReachability":"ReachableViaLocalAreaNetwork"}""",
            sent.Named("song_start_1").Single()["parameters"]!.ToJsonString());
        Assert.Single(sent.Named("retention_r2.5"));

        var forwarded = Outbox.ReadAttribution(App.DataFolder);
        Assert.Equal(["af_open_session", "song start-1"], forwarded.Names());
        Assert.Equal("""{"a-b":"3","wide":"3","real":"2.5","flag":"True"}""", forwarded[1]["parameters"]!.ToJsonString());
    });

    [Fact]
    public void One_time_events_and_milestone_counts_outlive_a_restart_and_recover_from_unreadable_stores()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            // Both stores are spoilt before the services start and read them.
            Preferences.SetString(AnalyticService.EVENT_CACHE_LOCAL_KEY, "{broken");
            Preferences.SetString("fire_event_counter", "[]");
            HappenThrice(game);
        });
        box.Launch(game =>
        {
            // Three misses are stored from the first launch. The event without milestones and the
            // unlisted one leave no entry.
            Assert.Equal("""{"events":[{"name":"miss","count":3}]}""", Preferences.GetString("fire_event_counter"));
            HappenThrice(game);
        });

        var names = Outbox.Read(box.DataFolder).Names()
            .Where(name => name is not ("fb_analytics_initialize" or "set_user_property"));
        // The second launch counts 4, 5 and 6, so miss_05 comes from there, while welcome and
        // miss_01 are not repeated.
        Assert.Equal(["welcome", "miss_01", "miss_05"], names);
    }

    [Fact]
    public void A_full_outbox_is_moved_aside_and_keeps_whole_lines() => Sandbox.Run(game =>
    {
        var outbox = new OutboxFile("analytics.jsonl");
        string quarter = new('x', (int)OutboxFile.RotateAtBytes / 4);
        for (int i = 0; i < 10; i++)
            outbox.Write($"e{i}", new { quarter });

        // Four lines of a good quarter each pass the limit, so e0 to e3 and then e4 to e7 are
        // moved aside. Two files remain because the second move replaces the first.
        Assert.Equal(["e8", "e9"], Outbox.Read(App.DataFolder).Names());
        Assert.Equal(2, Directory.GetFiles(OutboxFile.Folder).Length);
    });

    static void HappenThrice(Driver game)
    {
        game.StartServices();
        var hub = AnalyticService.Instance;
        hub.SetEventForCount([new() { eventName = "miss", listNumber = [1, 5] }, new() { eventName = "no milestones" }]);
        for (int i = 0; i < 3; i++)
        {
            hub.LogEventOneTime("welcome");
            hub.OnLogEventCount("miss");
            hub.OnLogEventCount("no milestones");
            hub.OnLogEventCount("unlisted");
        }
    }
}
