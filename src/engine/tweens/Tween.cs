namespace Tarvello.Engine;

public enum LoopKind { Restart, Yoyo }

/// <summary>A change spread over time. It ends by itself, when it is killed, or when its target is destroyed.</summary>
public sealed partial class Tween : IWaitable
{
    static readonly List<Tween> Playing = [];

    readonly float duration;
    readonly Action<float>? apply;
    readonly Action? begin;
    Action? completed;
    Ease ease = Ease.OutQuad;
    int loops = 1;
    LoopKind loopKind;
    bool unscaled, hasBegun, isListed;
    object? target;

    // Below zero while the delay runs.
    float elapsed;

    /// <param name="apply">Gets the eased progress, which may leave 0..1.</param>
    /// <param name="begin">Runs once, after any delay: the place to read starting values.</param>
    public Tween(float seconds, Action<float>? apply, Action? begin = null)
    {
        duration = MathF.Max(seconds, 0);
        this.apply = apply;
        this.begin = begin;
        Listen();
    }

    public bool IsAlive { get; private set; } = true;

    bool IWaitable.IsDone => !IsAlive;

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    /// <param name="count">Passes in all, or -1 for no end.</param>
    public Tween Looping(int count, LoopKind kind = LoopKind.Restart) =>
        Set(ref loops, count == 0 ? 1 : count).Set(ref loopKind, kind);

    /// <summary>Runs on real time, so also while the game is held.</summary>
    public Tween Unscaled(bool value = true) => Set(ref unscaled, value);

    /// <summary>Ties the tween to something by which <see cref="KillAll"/> finds it.</summary>
    public Tween On(object value) => Set(ref target, value);

    public Tween OnComplete(Action? callback) => Set(ref completed, callback);

    /// <summary>
    /// Plays the tween again from its start, after a new delay, reading its starting values anew. A motion that comes over and
    /// over keeps one tween and replays it, which makes no garbage; a new tween is a handful of objects each time.
    /// </summary>
    public Tween Replay(float delay = 0)
    {
        (elapsed, hasBegun, IsAlive) = (-delay, false, true);
        Listen();
        return this;
    }

    /// <param name="complete">First jump to the end and report completion; an endless tween has neither.</param>
    public void Kill(bool complete = false)
    {
        if (IsAlive && complete && loops > 0)
            Show(loops - 1, 1, last: true);
        IsAlive = false;
    }

    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].IsAlive && target.Equals(Playing[i].target))
                Playing[i].Kill(complete);
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.IsAlive = false;
                Log.Exception(exception, "Tween");
            }
        }

        int kept = 0;
        for (int i = 0; i < Playing.Count; i++)
        {
            var tween = Playing[i];
            if (tween.IsAlive)
                Playing[kept++] = tween;
            else
                tween.isListed = false;
        }
        Playing.RemoveRange(kept, Playing.Count - kept);
    }

    void Listen()
    {
        if (!isListed)
            Playing.Add(this);
        isListed = true;
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    void Advance()
    {
        if (target is Entity { IsDestroyed: true })
            IsAlive = false;
        if (!IsAlive)
            return;

        elapsed += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (elapsed < 0)
            return;

        if (duration == 0 || (loops > 0 && elapsed >= duration * loops))
        {
            Show(Math.Max(loops - 1, 0), 1, last: true);
            return;
        }

        int pass = (int)(elapsed / duration);
        Show(pass, elapsed / duration - pass, last: false);
    }

    void Show(int pass, float t, bool last)
    {
        if (!hasBegun)
            begin?.Invoke();
        hasBegun = true;

        if (loopKind == LoopKind.Yoyo && pass % 2 == 1)
            t = 1 - t;

        float progress = t >= 1 ? 1 : Easing.Apply(ease, t);
        IsAlive &= !last;
        apply?.Invoke(progress);
        if (last)
            completed?.Invoke();
    }
}
