using System.Runtime.CompilerServices;

namespace Hollen.Utils;

/// <summary>
/// Lets asynchronous code wait for a request and go on on the main thread. A failed one completes like any other.
/// </summary>
public readonly struct WebRequestAwaiter(WebRequest request) : INotifyCompletion
{
    public bool IsCompleted => request.IsDone;

    public void OnCompleted(Action continuation)
    {
        var mainThread = DoOnMainThread.Instance;
        request.Completion.ContinueWith(
            _ => mainThread.QueueOnMainThread(continuation), TaskContinuationOptions.ExecuteSynchronously);
    }

    public void GetResult()
    {
    }
}

public static class ExtensionMethodstAwaiter
{
    public static WebRequestAwaiter GetAwaiter(this WebRequest request) => new(request);
}
