namespace Tarvello.Game;

/// <summary>What a song's button does. The numbers name the button's looks.</summary>
public enum SongButton { Play, WatchAd, PayDiamonds, PlayEndless, Locked }

/// <summary>The ways to a locked song, for the cards and for the result screen's Next.</summary>
public static class SongUnlock
{
    public static SongButton ButtonFor(UnlockType type, int price, bool isBought) => type switch
    {
        _ when isBought => SongButton.Play,
        UnlockType.FREE or UnlockTypes.Available => SongButton.Play,
        UnlockType.REWARD_ADS => SongButton.WatchAd,
        UnlockType.DIAMOND => price == 0 ? SongButton.Play : SongButton.PayDiamonds,
        _ => SongButton.Locked,
    };

    /// <summary>Unlocks and plays the song once a rewarded ad has been watched; in debug mode, at once.</summary>
    public static void ByAd(SongData song, string location, Action play)
    {
        if (GMTool.DebugMode)
        {
            UnlockAndPlay();
            return;
        }

        var context = FireEventAdsData.Rewarded(location, "song_unlock", song);
        AdsService.Instance.ShowRewardVideo(UnlockAndPlay, () => GUIManager.ShowNoAdAvailable(), null, context);

        void UnlockAndPlay()
        {
            UserDataService.Instance.UnlockSong(song.ID);
            play();
        }
    }
}
