/*
 * Sets up the home screen on each show: the song list, the dressed character, then the rating
 * check, which waits for the daily reward popup to close when that reward can be shown. Equipment
 * changes dress the character again through a routine at the end of the frame. Popups report their
 * closing through the static OnPopupCloseAction. Handlers on it and on the user data service stay
 * attached while the screen is hidden and go in OnDestroy.
 */
namespace Tarvello.Game;

/// <summary>The home screen of classic mode: the songs, and the player's character to turn round.</summary>
public sealed class MainMenu : GUIBase
{
    /// <summary>Raised on every show with the slot of the screen that the player came from, or -1.</summary>
    public static Action<int>? OnHomeFromGameScene;

    /// <summary>Raised by a popup as it closes, with its slot.</summary>
    public static Action<int>? OnPopupCloseAction;

    public SongList songList = null!;
    public Animator? playerAnimator;
    public PlayerCharacter playerCharacter = null!;
    public DragRotationObject DragObject = null!;

    Routine? checkCharacter;

    public override bool Show(params object?[] parameter)
    {
        base.Show(parameter);
        songList.Init(ConfigManager.Instance.Songs?.records);
        // The screen can be shown many times; removing before adding keeps one handler, here and
        // for the two events below.
        songList.OnItemVisible -= OnItemSongVisible;
        songList.OnItemVisible += OnItemSongVisible;

        RefreshCharacter();
        UserDataService.Instance.OnEquipmentChanged -= OnEquipmentChanged;
        UserDataService.Instance.OnEquipmentChanged += OnEquipmentChanged;
        playerAnimator?.Play("Idle");

        OnHomeFromGameScene?.Invoke(parameter is [int from, ..] ? from : -1);
        // The rating prompt must not come up together with the daily reward, so it waits for that
        // popup's slot in OnPopupClosedAction.
        if (DailyReward.Instance.canShow)
        {
            OnPopupCloseAction -= OnPopupClosedAction;
            OnPopupCloseAction += OnPopupClosedAction;
        }
        else
            ShowRatingPopup();

        SoundInBackgroud.Instance.OnRequestPlayBG();
        return true;
    }

    public override void Hide(params object?[] parameter)
    {
        base.Hide(parameter);
        // Undoes the player's turning, so that the next show starts from the unturned figure.
        DragObject.Target.LocalEulerAngles = Vector3.Zero;
    }

    public void OnSettingBtnClick() => GUIManager.instance.ShowGUI(GUIName.GUI_SettingsHandler);

    public void OnShopBtnClick() => GUIManager.ShowShop();

    public void OnEquipmentChanged()
    {
        Log.Info("OnEquipmentChanged!");
        RefreshCharacter();
    }

    public void OnItemSongVisible(ItemSong item) => StartRoutine(item.ReportImpression());

    public void OnPopupClosedAction(int slot)
    {
        // The event serves other popups too, so their slots are ignored.
        if (slot == GUIName.GUI_DailyRewardPopupHandler)
            ShowRatingPopup();
    }

    public void ShowRatingPopup() => GlobalServices.Instance.CheckAndShowRatingPopup();

    protected override void OnDestroy()
    {
        // A static event would keep the destroyed screen reachable and go on calling it.
        OnPopupCloseAction -= OnPopupClosedAction;
        // The service may be gone already when the screen is destroyed.
        UserDataService.Instance?.OnEquipmentChanged -= OnEquipmentChanged;
    }

    void RefreshCharacter()
    {
        // Several changes within one frame each replace the waiting routine, so the character is
        // dressed once, with the final equipment.
        StopRoutine(checkCharacter);
        checkCharacter = StartRoutine(DressAtEndOfFrame());
    }

    IEnumerator DressAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        playerCharacter.InitWithEquipment();
    }
}
