using Newtonsoft.Json;

namespace Tarvello.Platform;

/// <summary>Keeps the scheduled notifications in the outbox, and delivers those that fall due while the game runs.</summary>
public static class NotificationCenter
{
    const float DeliveryCheckSeconds = 30;

    static readonly Dictionary<string, NotificationChannel> channels = [];
    static readonly SortedDictionary<int, Notification> scheduled = [];
    static readonly List<Notification> displayed = [];

    public static event Action<Notification>? Received;

    public static IReadOnlyList<Notification> Displayed => displayed;

    /// <summary>The notification that the player opened the game from, when the host reports one.</summary>
    public static Notification? OpenedFrom { get; set; }

    public static void RegisterChannel(NotificationChannel channel)
    {
        if (channels.Count == 0)
            MainThread.Run(DeliverWhenDue());
        channels[channel.Id] = channel;
    }

    /// <summary>Replaces a scheduled notification of the same id. One for a channel that is not registered is dropped.</summary>
    public static void Schedule(Notification notification)
    {
        if (!channels.ContainsKey(notification.channel))
            return;
        scheduled[notification.id] = notification;
        Store();
    }

    public static void Cancel(int id)
    {
        if (scheduled.Remove(id))
            Store();
    }

    public static void CancelAll()
    {
        scheduled.Clear();
        Store();
    }

    public static void Dismiss(int id) => displayed.RemoveAll(notification => notification.id == id);

    static IEnumerator DeliverWhenDue()
    {
        while (true)
        {
            yield return Wait.RealSeconds(DeliveryCheckSeconds);
            foreach (var due in scheduled.Values.Where(notification => notification.fireTime <= Clock.Now).ToList())
            {
                Cancel(due.id);
                Dismiss(due.id);
                displayed.Add(due);
                Received?.Invoke(due);
            }
        }
    }

    static void Store()
    {
        try
        {
            Directory.CreateDirectory(OutboxFile.Folder);
            string schedule = JsonConvert.SerializeObject(scheduled.Values, Formatting.Indented);
            AtomicFile.Write(Path.Combine(OutboxFile.Folder, "notifications.json"), schedule);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DiskRefusal.Report($"[Notifications] the schedule cannot be written: {e.Message}");
        }
    }
}
