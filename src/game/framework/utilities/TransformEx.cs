namespace Tarvello.Game;

public static class TransformEx
{
    /// <summary>
    /// The task's outcome, or the empty value when it takes longer than so many seconds of real time; the task then runs on
    /// and its result is dropped. Call it on the main thread.
    /// </summary>
    public static async Task<T?> SetTimeOut<T>(this Task<T> task, float seconds)
    {
        var expiry = new TaskCompletionSource();
        Tween.After(seconds, expiry.SetResult, unscaled: true);
        return await Task.WhenAny(task, expiry.Task) == task ? await task : default;
    }
}
