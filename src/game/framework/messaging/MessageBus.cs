/*
 * Keeps a list of handlers per message type and a queue that OnUpdate drains within a time budget.
 * Annouce queues a message, while AnnouceHighPriorityMessage runs the handlers inside the caller's
 * own call, ahead of whatever is queued.
 */
namespace Hollen.Utils;

/// <summary>Hands each message to the handlers of its type, normally in the bus's own step rather than the publisher's.</summary>
public sealed class MessageBus : SingletonMono<MessageBus>
{
    /// <summary>Real seconds a frame may spend on queued messages; the rest wait for the next.</summary>
    const float MAX_FRAME_TIME = 1 / 60f;

    readonly Dictionary<int, List<Action<Message>>> listeners = new(50);
    readonly Queue<Message> normalMSGs = new(25);
    float lastBreakTime;
    bool isInit;

    public static void Annouce(Message message)
    {
        Instance.Initialize();
        Instance.SendMessage(message, immidiately: false);
    }

    public static void AnnouceHighPriorityMessage(Message message) => Instance.Dispatch(message);

    public void Initialize()
    {
        if (isInit)
            return;

        // Only the first call gets here. Annouce therefore initializes before it queues; the other
        // way round, its first message would be cleared.
        normalMSGs.Clear();
        isInit = true;
    }

    /// <summary>A handler subscribed twice is called twice.</summary>
    public void Subscribe(int type, Action<Message> handler)
    {
        Initialize();
        if (!listeners.TryGetValue(type, out var handlers))
            listeners[type] = handlers = new(20);

        handlers.Add(handler);
    }

    public void Unsubscribe(int type, Action<Message> handler)
    {
        if (!instance.Exists())
            return;

        Initialize();
        listeners.GetValueOrDefault(type)?.Remove(handler);
    }

    public void SendMessage(Message message, bool immidiately)
    {
        if (immidiately)
            Dispatch(message);
        else
            normalMSGs.Enqueue(message);
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!isInit || normalMSGs.Count == 0)
            return;

        lastBreakTime = Clock.RealTime;
        // The time is checked after a message, so at least one goes out per frame: a first message
        // that takes 0.02 seconds exceeds the budget of about 0.0167 and ends the loop.
        do
            Dispatch(normalMSGs.Dequeue());
        while (normalMSGs.Count > 0 && Clock.RealTime - lastBreakTime < MAX_FRAME_TIME);
    }

    void Dispatch(Message message)
    {
        if (!listeners.TryGetValue(message.messageType, out var handlers))
            return;

        // Indexing lets a handler subscribe another during the pass, where foreach would throw;
        // the new one is reached in the same pass.
        for (int i = 0; i < handlers.Count; i++)
        {
            // Catching per handler lets the rest of the list still receive the message.
            try
            {
                handlers[i](message);
            }
            catch (Exception exception)
            {
                Log.Info($"Error:{exception}");
            }
        }
    }
}
