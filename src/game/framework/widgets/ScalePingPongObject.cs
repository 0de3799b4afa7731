namespace Tarvello.Game;

/// <summary>Pulses between two scales for ever.</summary>
public sealed class ScalePingPongObject : Component
{
    /// <summary>Seconds for one way.</summary>
    public float scaleSpeed = 0.3f;

    public Vector3 scaleFrom = Vector3.One, scaleTo;
    public Ease ease;
    public bool playOnAwake;

    Tween? sequence;
    float startedAt;

    public void SetSequence()
    {
        sequence?.Kill();
        Owner.LocalScale = scaleFrom;
        startedAt = Clock.Time;
        sequence = Owner.ScaleTo(scaleTo, scaleSpeed).Eased(ease).Looping(-1, LoopKind.Yoyo);
    }

    /// <summary>Leaves the object at the scale that it was on its way to.</summary>
    public void DestroySequence()
    {
        if (sequence is not { IsAlive: true })
            return;
        sequence.Kill();
        Owner.LocalScale = (int)((Clock.Time - startedAt) / scaleSpeed) % 2 == 0 ? scaleTo : scaleFrom;
    }

    protected override void OnStart()
    {
        if (playOnAwake)
            SetSequence();
    }
}
