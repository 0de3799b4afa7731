/*
 * Runs an endless chain of moves on one blend shape: OnStart finds the renderer and the shape's
 * index, startAnim picks the next target, and MoveTo plays the tween whose completion calls
 * startAnim again.
 */
namespace Tarvello.Game;

/// <summary>Keeps one blend shape moving: to random weights, or with <see cref="fixedTween"/> between its two limits.</summary>
public sealed class BlendShapeRandomValue : Component
{
    public SkinnedRenderer rd = null!;
    public float min;
    public float max = 100;
    public float duration = 1;
    public bool fixedTween;
    public float delayFirstMin;
    public float delayFirstMax;
    public float delayLastMin;
    public float delayLastMax;
    public string BlendShapeName = "";
    public int BSIndex;

    float from, to;
    Tween? motion;

    public void startAnim()
    {
        if (!fixedTween)
            MoveTo(Chance.Range(min, max));
        else if (rd.GetBlendShape(BSIndex) == max)
            MoveTo(min).Eased(Ease.InOutSine).Delayed(Chance.Range(delayLastMin, delayLastMax));
        else
            MoveTo(max).Eased(Ease.InOutSine).Delayed(Chance.Range(delayFirstMin, delayFirstMax));
    }

    protected override void OnStart()
    {
        rd = Owner.Get<SkinnedRenderer>()!;
        BSIndex = rd.Mesh?.BlendShapeIndex(BlendShapeName) ?? -1;
        startAnim();
    }

    Tween MoveTo(float weight)
    {
        (from, to) = (rd.GetBlendShape(BSIndex), weight);
        // One tween serves all moves: its callback reads the fields from and to, so they are set
        // before Replay. The duration is read only when the tween is first made.
        motion ??= new Tween(duration, t => rd.SetBlendShape(BSIndex, float.Lerp(from, to, t))).On(Owner).OnComplete(startAnim);
        return motion.Replay();
    }
}
