namespace Tarvello.Engine;

/// <summary>Something that a routine can yield, to go on once it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to pause. It may also yield null (one frame), a task, or other steps to run first.</summary>
public static class Wait
{
    public static object EndOfFrame { get; } = RoutinePhase.EndOfFrame;

    /// <summary>Counts from the moment it is yielded, so one may be kept and yielded again.</summary>
    public static object Seconds(float seconds) => new Delay(seconds, Real: false);

    public static object RealSeconds(float seconds) => new Delay(seconds, Real: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    internal sealed record Delay(float Seconds, bool Real)
    {
        public float Now => Real ? Clock.RealTime : Clock.Time;
    }

    sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
