/*
 * Checks the daily reward from the saved claim to the popup, the analytics events and the
 * reminders. A Sandbox launched several times keeps its data, so each Launch acts as the player's
 * next visit, with the clock set through Host.StartDate. Claim plays one visit through the start
 * screen and reports the prize as text. Sent events and notifications are read back through the
 * Outbox or the driver.
 */
using QZ_Helper;

namespace Tarvello.Game.Tests;

public class DailyRewardTests
{
    /// <summary>
    /// Noon leaves half a day on either side: 1.49 days later is 23:45 on Tuesday and 1.51 is 00:14
    /// on Wednesday, so the two count as different days.
    /// </summary>
    static readonly DateTime Monday = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    static UserDataService User => UserDataService.Instance;

    [Fact]
    public void Each_day_pays_once_and_a_missed_day_or_a_full_week_starts_again_while_a_clock_set_back_pays_nothing()
    {
        (double Day, string Prize)[] visits =
        [
            (0, "100"), (1.49, "200"), (1.51, "Heels"), (0.9, "nothing"),
            (4, "100"), (5, "200"), (6, "Heels"), (7, "300"), (8, "400"), (9, "600"), (10, "Characters"), (10.2, "nothing"),
            (11, "100"),
        ];
        using var box = new Sandbox();
        int diamonds = 0, items = 0;
        foreach (var (day, prize) in visits)
        {
            box.Launch(game =>
            {
                game.Host.StartDate = Monday.AddDays(day);
                game.Boot();
                // What the visit before ended with must have been saved. The first visit has
                // nothing to compare with.
                if (day > 0)
                    Assert.Equal((diamonds, items), (User.UserData.diamond, Owned().Count));

                Assert.Equal(prize, Claim(game));
                (diamonds, items) = (User.UserData.diamond, Owned().Count);
            });
        }

        // Thirteen visits give eleven events, as the two that paid nothing must send none.
        var claimed = Outbox.Read(box.DataFolder).Named("dailyreward_claim").Select(sent => sent.Parameter("day"));
        Assert.Equal("1 2 3 1 2 3 4 5 6 7 1", string.Join(' ', claimed));
    }

    [Fact]
    public void The_popup_greets_a_returning_player_in_the_main_menu_and_closes_once_however_it_is_left() => Sandbox.Run(game =>
    {
        game.SetRecord();
        // Takes away the last four of seven days, so that the popup must follow the remote
        // document and show three.
        game.SetRemote(document => document.Classic().config.dailyReweard.rewards.RemoveRange(3, 4));
        game.Boot();

        var popup = game.Find<DailyRewardPopup>();
        var days = popup.views.FindAll(view => view.IsRunning);
        Assert.Equal(["DAY 1", "DAY 2", "DAY 3"], days.Select(view => view.uiIndex!.Value));
        var heels = GameItemDatabase.Instance.GetAllHeels().Single(item => item.data.id == DailyReward.Instance.heelsID);
        Assert.Same(heels.data.sprite2D, days[2].viewer!.Sprite);

        game.Press(popup.btnClaim);
        // Tapping the same spot and then going back are two more ways to leave while the popup
        // closes. One payment and one close event show that only the first counted.
        game.Tap(popup.btnClaim.Owner.Rect.ScreenArea.Center);
        game.Back();
        game.Run(2);

        Assert.False(game.Shows<DailyRewardPopup>());
        Assert.Equal(100, User.UserData.diamond);
        Assert.Single(game.SentEvents().Named("dailyreward_popup_close"));
    });

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"time":-5,"index":3}""")]
    public void An_unreadable_claim_is_reported_once_and_starts_a_new_cycle(string stored)
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            Preferences.SetString(DailyRewardSystem.CACHE_LAST_CLAIMED, stored);
            game.BootServices();
            Assert.Equal(DailyReward.RewardStatus.ReadyToClaim, DailyReward.Instance.rewardGuidelines[0].status);
        });
        // The second launch must find a good state: Single below fails if the bad claim is
        // reported again.
        box.Launch(game => game.BootServices());

        Assert.Equal("init_dailyreward", Outbox.Read(box.DataFolder).Named("loading_start_stuck").Single().Parameter("step"));
    }

    [Fact]
    public void Reminders_are_scheduled_for_five_days_and_leaving_moves_the_come_back_ones_on() => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.config.localization_notification.data.RemoveAll(text => text.id == "noti_12_hours"));
        game.BootServices();
        Assert.Equal([(1, 24), (2, 48), (3, 72), (4, 96), (5, 120)], Schedule());

        for (int hour = 0; hour < 2; hour++)
        {
            game.Host.StartDate = Monday.AddHours(hour);
            World.SetPaused(true);
            World.SetPaused(false);
        }

        // The last leave was at hour 1, so 9 and 73 are 8 and 72 hours after it. Nothing may
        // remain at 8 and 72 from the first leave.
        Assert.Equal([(6, 9), (8, 73)], Schedule().Skip(5));
        // A space shows that the reminder holds real words and not a bare text id.
        Assert.All(Outbox.ReadNotifications(App.DataFolder), reminder => Assert.Contains(' ', reminder.text));

        static IEnumerable<(int Id, int Hours)> Schedule() =>
            Outbox.ReadNotifications(App.DataFolder)
                .Select(reminder => (reminder.id, (int)(reminder.fireTime - Monday).TotalHours));
    });

    static List<OnwItem> Owned() => User.GetInventory(ItemType.Heels, ItemType.Characters)!;

    /// <summary>Opens the popup from the start screen, claims what there is, and says what that brought.</summary>
    static string Claim(Driver game)
    {
        // The ids are copied before the claim, so the new item can be told from those already
        // owned.
        var (diamonds, owned) = (User.UserData.diamond, Owned().ConvertAll(item => item.itemId));
        var badge = game.Find<DailyHomeUI>().notiObj;
        game.Press("Daily");
        var popup = game.Find<DailyRewardPopup>();
        Assert.Equal(badge.ActiveSelf, popup.btnClaim.Interactable);
        game.Press(badge.ActiveSelf ? "CLAIM" : "Close");
        game.Until(() => !game.Shows<DailyRewardPopup>(), 2);
        Assert.False(badge.ActiveSelf);

        // A new item is named by its type, and more than one would throw. Otherwise the prize is
        // the gain in diamonds: from 100 to 300 gives 200.
        return Owned().SingleOrDefault(item => !owned.Contains(item.itemId))?.itemType.ToString()
            ?? (User.UserData.diamond > diamonds ? $"{User.UserData.diamond - diamonds}" : "nothing");
    }
}
