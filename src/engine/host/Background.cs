namespace Tarvello.Engine;

/// <summary>Work off the main thread. It is counted, so that a host with a simulated clock knows when to wait for it.</summary>
public static class Background
{
    static int computing;
    static int requests;

    public static bool IsComputing => Volatile.Read(ref computing) > 0;

    /// <summary>True while an answer from another machine is awaited, which takes real time.</summary>
    public static bool IsWaitingOnNetwork => Volatile.Read(ref requests) > 0;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        Interlocked.Increment(ref computing);
        var result = new TaskCompletionSource<T>();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            // Continuations run inside the Set calls, so they too are over before the work counts as done.
            try
            {
                result.SetResult(work());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
            finally
            {
                Interlocked.Decrement(ref computing);
            }
        });
        return result.Task;
    }

    internal static void RunRequest(Func<Task> request)
    {
        Interlocked.Increment(ref requests);
        Task.Run(request).ContinueWith(_ => Interlocked.Decrement(ref requests), TaskScheduler.Default);
    }
}
