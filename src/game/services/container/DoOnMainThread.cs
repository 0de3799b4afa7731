using System.Collections.Concurrent;

namespace Corvanta.OxbelSDK.Core;

/// <summary>
/// The services' own queue of work for the main thread. An action that throws leaves the rest to the next frame.
/// </summary>
[InjectService(Order = -10000)]
public sealed class DoOnMainThread : Component
{
    static readonly ConcurrentQueue<Action> actions = new();

    /// <summary>Only makes sure that the class is loaded.</summary>
    public static void Initial() { }

    public static void QueueOnMainThread(Action action) => actions.Enqueue(action);

    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        while (actions.TryDequeue(out var action))
            action();
    }
}
