using System.Collections.Concurrent;

namespace Hollen.Utils;

/// <summary>Runs actions handed over by other threads on the main one, in order, once a frame.</summary>
public sealed class DoOnMainThread : SingletonMono<DoOnMainThread>
{
    static readonly ConcurrentQueue<Action> tasks = [];

    public void QueueOnMainThread(Action task) => tasks.Enqueue(task);

    /// <summary>Called for the accessor's sake: it must find this object on the main thread before another thread asks.</summary>
    public void Initial()
    {
    }

    protected override void OnUpdate() => HandleTasks();

    // An action that throws leaves those behind it for the next frame.
    static void HandleTasks()
    {
        while (tasks.TryDequeue(out var task))
            task();
    }
}
