namespace Tarvello.Game;

/// <summary>Swells on every beat, and sinks back in between.</summary>
public sealed class BeatSyncScale : BeatSyncer
{
    public Vector3 beatScale, restScale;
    public float scaleDuration = 0.25f;

    /// <summary>The share of the way back to rest that a second covers.</summary>
    public float restSmoothTime = 1;

    Vector3 punchedFrom;
    float timer;

    public override void OnBeat()
    {
        if (isBeat)
            Owner.LocalScale = restScale;
        base.OnBeat();
        (punchedFrom, timer) = (Owner.LocalScale, 0);
    }

    protected override void OnUpdate()
    {
        if (!isBeat)
        {
            Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, restScale, Maths.Clamp01(restSmoothTime * Clock.DeltaTime));
            return;
        }

        isBeat = Owner.LocalScale != beatScale;
        Owner.LocalScale = timer < scaleDuration ? Vector3.Lerp(punchedFrom, beatScale, timer / scaleDuration) : beatScale;
        timer += Clock.DeltaTime;
    }
}
