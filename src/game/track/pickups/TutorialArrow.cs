/*
 * Moves the renderer up and down between two local heights for as long as the item is enabled.
 */
namespace Tarvello.Game;

/// <summary>The arrow that bobs over a pickup for a new player.</summary>
public sealed class TutorialArrow : ItemBase
{
    const float Top = 6.5f, Bottom = 5.65f;
    const float BobSeconds = 0.5f;

    protected override void OnEnable()
    {
        if (itemRenderer is null)
            return;
        itemRenderer.KillTweens();
        // A killed tween leaves the height wherever it was, so every enable starts from the top
        // again.
        itemRenderer.LocalPosition = itemRenderer.LocalPosition.WithY(Top);
        itemRenderer.LocalMoveY(Bottom, BobSeconds).Eased(Ease.InOutSine).Looping(-1, LoopKind.Yoyo);
    }

    protected override void OnDisable() => itemRenderer?.KillTweens();
}
