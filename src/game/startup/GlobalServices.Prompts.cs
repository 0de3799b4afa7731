using System.Globalization;

namespace Tarvello.Game;

public partial class GlobalServices
{
    /// <summary>The interstitial for a returning player as the game opens; the callback is told whether it was shown.</summary>
    public void CheckAndShowFsInOpenGame(Action<bool> callback)
    {
        if (!IsOpenGameAdDue(User.DayUserPlayed) || !App.IsOnline || User.isNewUser)
        {
            callback(false);
            return;
        }

        var ads = AdsService.Instance;
        ads.ActiveAdLoading(true);
        GUIManager.instance.ShowGUI(GUIName.GUI_LoadingHandler);
        Gameplay.readyToHideLoading = false;
        ads.ShowInterstitial(OnShown, () => Finish(false), FireEventAdsData.Interstitial("open_game"), () => callback(false));

        void OnShown()
        {
            AudioPlayer.Instance.EndInterrupt();
            if (GameManager.Instance.Exists())
                GameManager.Instance.TimeShowFullAds = 0;
            Finish(true);
        }

        void Finish(bool wasShown)
        {
            ads.ActiveAdLoading(false);
            callback(wasShown);
        }
    }

    /// <summary>Classic mode asks for a rating after two, three and four songs with all their stars.</summary>
    public void CheckAndShowRatingPopup()
    {
        if (CanAskForRating && GameManager.IsPlayedASong && User.CountSongPlayedWithStar(3) > RatingRound)
            GUIManager.instance.ShowGUI(GUIName.GUI_RatingHandler);
    }

    /// <summary>Level mode asks for a rating past levels two, four and six, with at least two wins in between.</summary>
    public void CheckAndShowRatingPopupRemake()
    {
        Log.Info($"CheckAndShowRatingPopupRemake:: status: {Rating.statusRating}");
        bool hasWonEnough = GameManager.PlayedSongCount - Rating.LastPlayedSongCount > 1;
        if (!CanAskForRating || !hasWonEnough || !Remote.IsRemoteConfigFetchComplete || User.GetLevel() <= 2 * RatingRound)
            return;

        GUIManager.instance.ShowGUI(GUIName.GUI_RatingHandler);
        Rating.LastPlayedSongCount = GameManager.PlayedSongCount;
    }

    /// <summary>Which time of asking the next one would be, from 1.</summary>
    static int RatingRound => (int)Rating.statusRating + 1;

    bool CanAskForRating => FirebaseConfig.ratingConfig.IsEnable && RatingRound <= 3;

    bool IsOpenGameAdDue(double days)
    {
        const string test = ABName.AB_SHOW_FS_IN_OPEN_GAME;
        bool byTest = ABTestChecker.IsIn(test)
            && int.TryParse(ABTestManagerBase.GetABTestData(test), CultureInfo.InvariantCulture, out int fromDay)
            && days >= fromDay;
        return byTest || (FirebaseConfig.fsInOpenGame.enable && days >= FirebaseConfig.fsInOpenGame.daydiff);
    }
}
