/*
 * Waits, then grows the owner's children from nothing to the size that each one had.
 */
namespace Tarvello.Game;

/// <summary>Reveals the parts of the endless-mode title, two at a time.</summary>
public sealed class EndlessTextFX : Component
{
    const float WaitSeconds = 5;
    const float GrowSeconds = 0.5f;
    const int PartsASecond = 2;

    public SceneObject? target;

    public IEnumerator StartReveal()
    {
        yield return Wait.Seconds(WaitSeconds);
        DoAnim();
    }

    public void Deative() => target?.SetActive(false);

    public void DoAnim()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var part = Owner.Children[i];
            // Completing a running tween first restores the full size, so the next line doesn't
            // read a half-grown one.
            part.KillTweens(complete: true);
            var size = part.LocalScale;
            part.LocalScale = Vector3.Zero;
            // The division is whole: parts 0 and 1 start at once, 2 and 3 after one second.
            part.ScaleTo(size, GrowSeconds).Delayed(i / PartsASecond);
        }
    }
}
