/*
 * Keeps nested steps on a stack and advances the top one until it yields something unfinished,
 * which Continue then tests in each phase. Start passes no phase, so the first steps run at once,
 * within the caller.
 */
using System.Collections;

namespace Tarvello.Engine;

/// <summary>Steps that run over several frames. One that throws is logged and ends; whoever waited for it goes on.</summary>
public sealed class Routine : IWaitable
{
    readonly Stack<IEnumerator> callers = new(1);
    object? awaited;
    float due;
    int yieldedInFrame;

    internal Routine(IEnumerator steps) => callers.Push(steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// A step that stops its own routine still runs to its next yield.
    /// </summary>
    public void Stop() => IsDone = true;

    internal void Start() => Continue(phase: null);

    /// <summary>Runs on to the next wait, if what the routine waits for has come.</summary>
    internal void Continue(RoutinePhase? phase)
    {
        try
        {
            if (phase is null || IsReady(phase.Value))
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Routine");
            // Only the steps on top are dropped. Their caller goes on in a later frame, as after
            // yielding null.
            if (callers.TryPop(out _) && callers.Count > 0)
                Await(null);
            else
                Stop();
        }
    }

    bool IsReady(RoutinePhase phase)
    {
        // Checked before the frame test, so a wait for EndOfFrame can end in the frame that began
        // it.
        if (awaited is RoutinePhase wanted)
            return phase == wanted;
        if (phase != RoutinePhase.Update || yieldedInFrame == Clock.Frame)
            return false;

        // A failed or cancelled task counts as completed too, and its exception is not raised
        // here.
        return awaited switch
        {
            Wait.Delay delay => delay.Now >= due,
            IWaitable waitable => waitable.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    void Advance()
    {
        while (!IsDone)
        {
            var steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop();
                // Or-ed, so that a Stop called during MoveNext is kept while callers remain.
                IsDone |= callers.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                callers.Push(inner);
            }
            else if (steps.Current is not IWaitable { IsDone: true })
            {
                Await(steps.Current);
                return;
            }
        }
    }

    void Await(object? what)
    {
        awaited = what;
        yieldedInFrame = Clock.Frame;
        // Measured on the delay's own clock, the one that IsReady compares with.
        if (what is Wait.Delay delay)
            due = delay.Now + delay.Seconds;
    }
}
