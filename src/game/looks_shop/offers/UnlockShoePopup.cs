/*
 * Shows and unlocks the heels that ABTryShoeController has on offer, without wings.
 */
namespace Tarvello.Game;

public sealed class UnlockShoePopup : UnlockPopup
{
    protected override void ShowItem() => Cheer(ABTryShoeController.Instance.CurrentShoeId, null);

    protected override void Unlock() => ABTryShoeController.Instance.UnlockShoe();
}
