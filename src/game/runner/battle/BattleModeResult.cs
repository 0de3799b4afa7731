/*
 * Shows the song of a won battle and pays its reward. Show stores the data, and the claim, close
 * and back actions all end in OnClaimClicked, which uses the data up.
 */
namespace Tarvello.Game;

/// <summary>Shown after a won battle. Every way of leaving it claims the reward.</summary>
public sealed class BattleModeResult : GUIBase
{
    public sealed class Data
    {
        public SongData songData = null!;
        public Action? OnClose;
    }

    public BattleSongFace face = null!;
    public Button claimButton = null!;

    Data? data;

    public override bool Show(params object?[] parameter)
    {
        data = parameter.FirstOrDefault() as Data ?? data;
        if (data is not null)
            face.Show(data.songData);
        return base.Show(parameter);
    }

    public override void OnBackKeyAndroid() => OnClaimClicked();

    public void OnCloseClicked() => OnClaimClicked();

    public void OnClaimClicked()
    {
        if (data is not { } won)
            return;

        // Cleared before paying, so a second click returns above and the reward is paid once for
        // this data.
        data = null;
        UserDataService.Instance.BattleCompleted(won.songData.ID, won.songData.battleReward);
        UserDataService.Instance.Save();
        won.OnClose?.Invoke();
    }
}
