/*
 * Takes pictures of both shops and of the rewards offered after a won level. The shop stops choose
 * the shop through the remote document and buy with the diamonds in the record. The reward stops
 * share WinWithReward, which boots, plays a made-up level up to the reward on the track, wins, and
 * returns once the unlock popup is found. The caller then goes through the popups that follow.
 */
using Hollen.ABTest;

namespace Tarvello.Playtest;

static class ShopStops
{
    [TourStop]
    static void NewShop(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord(level: 6, diamonds: 860);
        game.Boot();
        game.OpenShop(ItemType.Characters);
        game.Press(game.Reach("MC_F1", "Buy"));
        tour.ShootScreen<Shop_2>();
        game.OpenShop(ItemType.Heels);
        tour.Shoot("screen-Shop_2-heels", afterSeconds: 1);
        game.OpenShop(ItemType.Wings);
        game.Press(game.Reach("ButterflyWing", "Buy"));
        tour.Shoot("screen-Shop_2-wings", afterSeconds: 1);
    }

    [TourStop]
    static void ClassicShop(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord(diamonds: 1300);
        // Turns the new shop off before the boot, which makes Shop open instead of Shop_2.
        game.SetRemote(remote => remote.shopData!.enableNewShop = false);
        game.Boot();
        game.OpenShop(ItemType.Characters);
        tour.ShootScreen<Shop>();
        game.OpenShop(ItemType.Heels);
        game.Press("Buy");
        tour.Shoot("screen-Shop-unlocked", afterSeconds: 3);
    }

    [TourStop]
    static void StageRewardHeels(Tour tour)
    {
        WinWithReward(tour, level: 3, "run-reward-heels");
        tour.ShootScreen<UnlockStageRewardPopup>();
        tour.Game.Press("No thanks");
        tour.ShootScreen<ProgressionReward>(afterSeconds: 2);
    }

    [TourStop]
    static void StageRewardWings(Tour tour)
    {
        WinWithReward(tour, level: 5, "run-reward-wings");
        tour.Shoot("screen-UnlockStageRewardPopup-wings", afterSeconds: 1);
        tour.Game.Press("No thanks");
        tour.Game.Press("Collect");
        tour.Shoot("screen-ProgressionReward-character", afterSeconds: 3);
    }

    [TourStop]
    static void ShoeOfferAndTimingGame(Tour tour)
    {
        var game = tour.Game;
        // WinWithReward boots the game, so the remote document has to be edited before it is
        // called.
        game.SetRemote(remote =>
        {
            remote.Drop(ABName.AB_STAGE_PROGRESSION).Force(ABName.AB_MINIGAME_CLAIM_REWARD);
            // Equal start and end indexes narrow the range to the single index 14.
            remote.config.tryShoeConfig = new() { enable = true, startIndex = 14, endIndex = 14 };
        });
        WinWithReward(tour, level: 2, "run-reward-shoe", record =>
            (record.progressionRewardPercent, record.progressionRewardUnlockType) = (0.8f, 0));
        tour.ShootScreen<UnlockShoePopup>();
        game.Press("No thanks");
        tour.Shoot("screen-ProgressionReward-timing", afterSeconds: 2.2f);
        game.Press("Collect");
        tour.Shoot("screen-ProgressionReward-heels", afterSeconds: 3);
    }

    /// <summary>
    /// The level and edit settle which reward comes up, and pickupShot names the picture of it on
    /// the track. Returns with the popup open, so callers can press its buttons straight away.
    /// </summary>
    static void WinWithReward(Tour tour, int level, string pickupShot, Action<UserData>? edit = null)
    {
        var game = tour.Game;
        game.SetRecord(level, diamonds: 240, edit);
        game.Boot();
        // Twelve heels against a wall of height 10 leave enough to run on.
        game.Load(new TestTrack(seconds: 16).Heels(1, count: 12).Wall(5, height: 10).Diamond(11, lane: 4).Diamond(14));
        // Keeps the pilot at x 0 until the picture is taken; null below gives it back its own
        // steering for the win.
        game.Pilot.HoldX = 0;
        // While there is no reward item the comparison with null is false, so the run goes on.
        // With the runner at 100, the picture is taken once the item is nearer than 114.
        game.PlayUntil(() => Scenes.Find<RewardItem>()?.Owner.Position.Z < Player.Instance.Owner.Position.Z + 14);
        tour.Shoot(pickupShot);
        game.Pilot.HoldX = null;
        game.Win();
        game.Find<UnlockPopup>();
    }
}
