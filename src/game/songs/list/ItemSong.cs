/*
 * Shows one song of a SongList and turns the card's buttons into events, purchases and play.
 * UpdateData stores the song first, and everything after it reads songData, Index and Context.
 * Each action goes first to the Context callbacks, through which the list moves its selection, and
 * then to the card's own events. Because the list may refill the card meanwhile, actions that
 * outlast a callback, an ad or a wait hold the song in a local.
 */
namespace Tarvello.Game;

/// <summary>A song's card. Cards are recycled, so each song fills all of it.</summary>
public sealed class ItemSong : RecyclingCell<SongData, SongListContext>
{
    public const string CoverFolder = "SingerCover";

    const float ImpressionDelay = 2;

    public MoveTextBox songNameTxt = null!, authorText = null!;
    public StarUI starUI = null!;
    public Toggle favToggle = null!;
    public Image cover = null!;
    public Sprite? defaultSprite;

    /// <summary>Its looks are the numbers of <see cref="SongButton"/>.</summary>
    public StateSwitcher btnState = null!;

    /// <summary>0 is normal, 1 selected.</summary>
    public StateSwitcher? songCardVS;

    public Text priceText = null!;
    public Text? playText;
    public ItemSongCheckVisible CheckVisible = null!;

    /// <summary>Every song that is not there from the start is unlocked by an ad.</summary>
    public bool forceRewardAd;

    public event Action<ItemSong>? OnItemSelect, OnItemBuy, OnItemVisible, OnItemClicked;

    public SongData songData { get; private set; } = null!;

    static UserDataService User => UserDataService.Instance;

    public override void UpdateContent(SongData item) => UpdateData(item);

    public void UpdateData(SongData song)
    {
        songData = song;
        (songNameTxt.text, authorText.text) = (song.songName, song.author);
        // Set without notifying, so that filling a recycled card does not count as the player
        // changing a favourite.
        favToggle.SetWithoutNotify(User.IsFavorite(song.ID));

        var played = User.GetSongPlayed(song.ID);
        starUI.Owner.SetActive(played is not null);
        if (played is not null)
            starUI.UpdateStar(played.stars);

        cover.Sprite = SimpleSpriteCache.GetSpriteFromResources(song.urlAvatar, CoverFolder) ?? defaultSprite;
        // Assigned once per card. The handler reads Index and Context when it runs, so it stays
        // right for later songs.
        CheckVisible.onBecameVisible ??= OnBecameVisible;
        RefreshBtnState();
        // Selection goes by position, not by song; a SelectedIndex of -1 matches no card.
        UpdateSongCardState(Index == Context.SelectedIndex);
    }

    /// <summary>
    /// Works out the button from the unlock type, price and ownership. An unbought DIAMOND song at
    /// 50 gives PayDiamonds and the text "50", at 0 it gives Play, and with forceRewardAd it gives
    /// WatchAd whatever the price.
    /// </summary>
    public void RefreshBtnState()
    {
        var type = forceRewardAd && songData.unlockType != UnlockTypes.Available ? UnlockType.REWARD_ADS : songData.unlockType;
        var button = SongUnlock.ButtonFor(type, songData.unlockValue, IsBought());
        if (button == SongButton.PayDiamonds)
            priceText.Value = $"{songData.unlockValue}";

        // ButtonFor does not return PlayEndless; that choice is made in UpdatePlayState.
        if (button == SongButton.Play)
            UpdatePlayState();
        else
            btnState.Set((int)button);
    }

    public void UpdatePlayState()
    {
        btnState.Set((int)(ActiveEndless() ? SongButton.PlayEndless : SongButton.Play));
        playText?.Value = ABRemakeSonglist.ShouldUseLongVersion(songData.ID)
            ? Localization.Get("PLAY_FULL", "Play\nFull")
            : Localization.Get("PLAY", "Play");
    }

    public void UpdateSongCardState(bool selected) => songCardVS?.Set(selected ? 1 : 0);

    public bool ActiveEndless() =>
        ABRemakeSonglist.IsActive && ABRemakeSonglist.ActiveEndless && GlobalServices.Instance.CheckEndlessSong(songData.ID);

    public bool IsBought() => User.IsBought(songData.ID) || ABRemakeController.CheckSongUnlockByLevel(songData.ID);

    /// <summary>
    /// The song is held before the callbacks, since a moved selection refills the list. Its
    /// placeSong is set before PlaySong receives it.
    /// </summary>
    public void OnBtnPlay()
    {
        var song = songData;
        FireEventManager.song_menu_select(song.ID, song.unlockType.ToString());
        song.placeSong = ActiveEndless() ? PlaceSongType.ENDLESS : PlaceSongType.SONG_LIST;
        Context.OnItemClicked?.Invoke(Index, this);
        OnItemClicked?.Invoke(this);
        GlobalServices.Instance.PlaySong(song);
    }

    /// <summary>
    /// Starts a preview rather than a run: the list moves its mark and then passes the card on to
    /// the popup. SongList.Select comes through here too.
    /// </summary>
    public void OnSelected()
    {
        Context.OnItemSelected?.Invoke(Index, this);
        OnItemSelect?.Invoke(this);
        FireEventManager.song_menu_preview(songData.ID, songData.unlockType.ToString());
    }

    /// <summary>The list moves its mark by itself, so a card that loses it has nothing to do.</summary>
    public void UnSelected() { }

    public void ToggleFavorite(bool isOn) => User.SetFavorite(songData.ID, isOn);

    /// <summary>
    /// The buy callbacks run before the purchase is tried, so listeners also hear of one that
    /// fails. Success only refreshes the button; playing takes another tap. In debug mode the song
    /// plays without being bought.
    /// </summary>
    public void OnBuyByDiamond()
    {
        if (GMTool.DebugMode)
        {
            OnBtnPlay();
            return;
        }

        Context.OnItemBuy?.Invoke(Index, this);
        OnItemBuy?.Invoke(this);
        if (User.BuySongByDiamond(songData))
            RefreshBtnState();
        else
            GUIManager.ShowNotEnoughDiamond();
    }

    public void OnWatchAds()
    {
        var song = songData;
        SongUnlock.ByAd(song, song.placeSong == PlaceSongType.SONG_LIST ? "home" : "result", () =>
        {
            // A list that was still gliding under the ad may have given this card to another song.
            songData = song;
            OnBtnPlay();
        });
    }

    /// <summary>A routine that reports the song now on the card, whatever the card shows by then.</summary>
    public IEnumerator ReportImpression()
    {
        var song = songData;
        yield return Wait.Seconds(ImpressionDelay);
        FireEventManager.song_impression(song);
    }

    protected override void OnEnable() => Localization.onLocalize += OnLocalize;

    /// <summary>
    /// Paired with OnEnable, so a disabled card is no longer called when the language changes.
    /// </summary>
    protected override void OnDisable() => Localization.onLocalize -= OnLocalize;

    void OnBecameVisible()
    {
        Context.OnItemVisible?.Invoke(Index, this);
        OnItemVisible?.Invoke(this);
    }

    void OnLocalize() => RefreshBtnState();
}
