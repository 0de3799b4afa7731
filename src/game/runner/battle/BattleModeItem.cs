/*
 * Shows one battle song and places itself along the carousel. UpdateContent fills in the song with
 * its claimed and locked marks, UpdatePosition sets place and size, and a click passes the card's
 * index to the handler in the shared context.
 */
namespace Tarvello.Game;

/// <summary>A card of the battle carousel.</summary>
public sealed class BattleModeItem : RecyclingCell<SongData, BattleModeListContext>
{
    public const string Open = "0";
    public const string Claimed = "1";

    /// <summary>The length of the carousel, of which the screen shows the middle.</summary>
    public const float ViewWidth = 3000;
    const float SmallestScale = 0.75f;

    public BattleSongFace face = null!;
    public StateSwitcher rewardState = null!;
    public SceneObject lockGo = null!;

    public override void UpdateContent(SongData item) => UpdateData(item);

    public void UpdateData(SongData song)
    {
        face.Show(song);
        rewardState.Set(UserDataService.Instance.IsBattleClaimed(song.ID) ? Claimed : Open);
        lockGo.SetActive(!UserDataService.Instance.IsBattleUnlock(song.unlockValue));
    }

    public override void UpdatePosition(float position)
    {
        // Position 0.5 is the middle: 0.6 gives scale 0.9 and x 300, while 0.8 gives x 900 and a
        // scale of 0.7 raised to 0.75.
        var scale = Maths.Clamp(1 - MathF.Abs(position - 0.5f), SmallestScale, 1);
        Owner.Rect.AnchoredPosition = Owner.Rect.AnchoredPosition.WithX(ViewWidth * (position - 0.5f));
        Owner.LocalScale = new(scale, scale, 1);
    }

    public void OnItemClicked() => Context.OnCellClicked?.Invoke(Index);

    protected override void OnEnable() => UpdatePosition(0);
}
