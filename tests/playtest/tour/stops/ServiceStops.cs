/*
 * Takes pictures of the daily reward, the advertisements and the billboards along the track. What
 * a stop needs from the saved data or the remote document is put in place before the boot.
 * HouseAds then calls the advertising services directly, while the other stops work through the
 * menu or a run. The two banner stops share Banner and differ only in the edge they ask for.
 */
using Hollen.ABTest;
using Hollen.Services;
using QZ_Helper;

namespace Tarvello.Playtest;

static class ServiceStops
{
    [TourStop]
    static void DailyRewards(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord(diamonds: 300);
        // The last claim lies one day back on the game's own clock, so a new reward is due
        // whatever the real date is.
        var yesterday = new UserRewardData { time = Clock.Now.AddDays(-1).Ticks, index = 3 };
        Preferences.SetString(DailyRewardSystem.CACHE_LAST_CLAIMED, Json.Write(yesterday));
        Preferences.SetString(DailyReward.CACHE_HEELS, "Heels_5");
        Preferences.SetString(DailyReward.CACHE_SKIN, "MC_F6");
        game.Boot();

        game.Press("Daily");
        game.Press(tour.ShootScreen<DailyRewardPopup>().btnClaim);
        // Shoot waits from where the last one ended, so the two pictures come about 0.25 and 1.05
        // seconds after the press.
        tour.Shoot("screen-DailyRewardPopup-claiming", afterSeconds: 0.25f);
        tour.Shoot("screen-DailyRewardPopup-claimed", afterSeconds: 0.8f);
    }

    [TourStop]
    static void HouseAds(Tour tour)
    {
        var game = tour.Game;
        game.Boot();
        AdsService.Instance.ActiveAdLoading(true);
        tour.Shoot("panel-AdLoading", afterSeconds: 0.5f);

        RewardedAd.Request(FireEventAdsData.Rewarded("revive", "revive"), static () => { });
        tour.Shoot("panel-AdCard-rewarded", afterSeconds: 1.4f);
        // The rewarded advertisement is watched to its end before the interstitial is asked for.
        game.WatchAd();

        AdsService.Instance.ShowInterstitial(null, null, FireEventAdsData.Interstitial("result"), null);
        tour.Shoot("panel-AdCard-interstitial", afterSeconds: 1);
    }

    [TourStop]
    static void TopBanner(Tour tour) => Banner(tour, "top", new BannerAdsConfig());

    [TourStop]
    static void BottomBanner(Tour tour) => Banner(tour, "bottom", new BannerAdsConfig { isBottom = true });

    [TourStop]
    static void Billboards(Tour tour)
    {
        var game = tour.Game;
        game.SetRemote(document => document.config.nativeAdsConfig.enable = true);
        game.Boot();
        game.PlayTo(6);
        tour.Shoot("run-billboards");

        // Leaves only the pipe boards enabled; the song is then loaded again, so that the track is
        // built under the new setting.
        NativeAdsTool.NativeAdsConfigTool.boardTypeDic.ForEach(board => board.enable = board.type == "pipe");
        game.Load(GlobalServices.Instance.CurrentSong!);
        game.PlayTo(6);
        tour.Shoot("run-billboards-pipe");

        // A short track of its own, with six heels and no obstacles, leads quickly to the ending.
        game.Load(new TestTrack(seconds: 4).Heels(1, count: 6));
        game.Win();
        tour.Shoot("run-billboards-yacht", afterSeconds: 1.5f);
    }

    static void Banner(Tour tour, string edge, BannerAdsConfig config)
    {
        tour.Game.SetRecord(level: 6);
        // The configuration travels as JSON inside a forced test group, so it must be set before
        // the boot.
        tour.Game.SetRemote(document => document.Force(ABName.AB_BANNER_ADS, Json.Write(config)));
        tour.Game.Boot();
        tour.Shoot($"screen-GamePlayUI_2-banner-{edge}", afterSeconds: 1);
    }
}
