/*
 * Lets the player pick a battle song and start it. Show fills the carousel and selects a song; the
 * list then reports selections to OnSelectChanged and scroll positions to OnValueChanged. Those
 * two set curSongSelected and canSelect, which OnBattleClicked checks before it asks for an ad and
 * StartBattle plays the song.
 */
namespace Tarvello.Game;

/// <summary>The carousel of battle songs. An unlocked one that is not yet won starts after a rewarded ad.</summary>
public sealed class BattleMode : GUIBase
{
    public const string Locked = "0";
    public const string Unlocked = "1";

    public StateSwitcher battleState = null!;
    public Text unLockLevelText = null!;
    public BattleModeList battleList = null!;
    public SceneObject emptyNotice = null!;

    SongData? curSongSelected;
    bool canSelect = true;

    static UserDataService User => UserDataService.Instance;

    public override bool Show(params object?[] parameter)
    {
        battleList.Init(BattleRacingController.Songs);
        battleList.OnSelectionChanged(OnSelectChanged);
        // Removed before it is added, so showing the screen again does not subscribe twice.
        battleList.OnValueChanged -= OnValueChanged;
        battleList.OnValueChanged += OnValueChanged;
        OnSelectChanged(curSongSelected ?? battleList.SongData.FirstOrDefault());
        return base.Show(parameter);
    }

    public override void OnBackKeyAndroid() => OnCloseClicked();

    public void OnCloseClicked() => GUIManager.instance.HideGUI(GUIName.GUI_BattleModeHandler);

    public void OnSelectChanged(SongData? song)
    {
        curSongSelected = song;
        canSelect = true;
        emptyNotice.SetActive(song is null);
        // A claimed song hides the whole switcher, so the Locked or Unlocked state set below shows
        // just for songs still to be won.
        battleState.Owner.SetActive(song is not null && !User.IsBattleClaimed(song.ID));
        if (song is null)
            return;

        battleState.Set(User.IsBattleUnlock(song.unlockValue) ? Unlocked : Locked);
        unLockLevelText.Value = $"{Localization.Get("UNLOCK_AT_LEVEL")} {song.unlockValue}";
    }

    /// <summary>A battle can only be started while the carousel rests on a card.</summary>
    public void OnValueChanged(float position) => canSelect = position >= 0 && position == MathF.Floor(position);

    public void OnBattleClicked()
    {
        // A last reported position of 2 lets the click through, while 2.4 or anything below 0 does
        // not.
        if (battleList.Dragging || !canSelect || curSongSelected is not { } song)
            return;
        if (!User.IsBattleUnlock(song.unlockValue) || User.IsBattleClaimed(song.ID))
            return;

        if (GMTool.DebugMode)
        {
            StartBattle(song);
            return;
        }

        // The callback keeps this song, so selecting another card while the ad runs does not
        // change which battle starts.
        var context = FireEventAdsData.Rewarded(FireEventValue.GetPlaceSongString(song.placeSong), "", song);
        RewardedAd.Request(context with { SongUnlockType = "ads" }, () => StartBattle(song));
    }

    void StartBattle(SongData song)
    {
        song.placeSong = PlaceSongType.BATTLE_RACING;
        GlobalServices.Instance.PlaySong(song, GameMode.BATTLE_RACING);
        OnCloseClicked();
    }
}
