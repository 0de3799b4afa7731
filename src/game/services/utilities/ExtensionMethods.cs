using System.Runtime.CompilerServices;

namespace Corvanta.OxbelSDK.Core;

public static class ExtensionMethods
{
    /// <summary>Goes on on the main thread once the request has ended, well or badly.</summary>
    public static TaskAwaiter GetAwaiter(this WebRequest asyncOp)
    {
        var ended = new TaskCompletionSource();
        asyncOp.Completion.ContinueOnMainThread(_ => ended.SetResult());
        return ended.Task.GetAwaiter();
    }
}
