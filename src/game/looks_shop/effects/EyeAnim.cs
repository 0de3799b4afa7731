namespace Tarvello.Game;

/// <summary>Blinks for ever with the mesh's first blend shape.</summary>
public sealed class EyeAnim : Component
{
    const int Eyelids = 0;
    const float Shut = 110;
    const float ClosingSeconds = 0.2f;
    const float ShortestPause = 0.5f;
    const float LongestPause = 2;

    public SkinnedRenderer rdr = null!;

    // Every blink ends where it began, so one tween serves them all.
    Tween? blink;

    public void closeEye() =>
        (blink ??= Tween.To(rdr.GetBlendShape(Eyelids), Shut, ClosingSeconds, weight => rdr.SetBlendShape(Eyelids, weight))
            .Looping(2, LoopKind.Yoyo)
            .On(Owner)
            .OnComplete(closeEye))
        .Replay(delay: Chance.Range(ShortestPause, LongestPause));

    protected override void OnStart()
    {
        rdr = Owner.Get<SkinnedRenderer>()!;
        closeEye();
    }
}
