/*
 * Schedules, replaces and cancels local notifications. Init comes first: it clears the schedule,
 * registers the channel that CreateNotification uses, and sets the flag without which OnAppPause
 * does nothing. After that, each pause looks up the text of the come-back reminders and schedules
 * them again under their fixed ids, so their delays count from the latest departure.
 */
using System.Globalization;

namespace Tarvello.Game;

/// <summary>Schedules the daily reminders for the daily reward, and the come-back reminders whenever the player leaves.</summary>
public sealed class LocalPushService : SingletonMono<LocalPushService>
{
    public const string CHANNEL_ID = "tarvello";
    public const int ID_DAILY_1 = 1, ID_DAILY_2 = 2, ID_DAILY_3 = 3, ID_DAILY_4 = 4, ID_DAILY_5 = 5;
    public const int ID_8h = 6, ID_12h = 7, ID_72h = 8;

    const int DefaultImportance = 3;

    static readonly (int Id, string Kind, int Hours)[] ComeBackReminders =
        [(ID_8h, "noti_8_hours", 8), (ID_12h, "noti_12_hours", 12), (ID_72h, "noti_72_hours", 72)];

    LocalizationNotification localizationNotification = new();
    bool isInited;

    /// <summary>Every start begins with an empty schedule.</summary>
    public void Init(LocalizationNotification? config)
    {
        // A second pass would wipe the reminders scheduled since the first and subscribe the
        // handler twice.
        if (isInited)
            return;

        // A null config keeps the instance made with the field, so lookups still have an object to
        // search.
        localizationNotification = config ?? localizationNotification;
        CancelAllNotifications();
        NotificationCenter.RegisterChannel(new(CHANNEL_ID, "Tarvello", "Generic notifications", DefaultImportance));
        NotificationCenter.Received += OnNotificationReceived;
        if (NotificationCenter.OpenedFrom is { } opener)
            NotificationCenter.Dismiss(opener.id);
        // Set last, so an exception in an earlier step leaves OnAppPause silent.
        isInited = true;
    }

    /// <summary>Replaces whatever is scheduled under the same id.</summary>
    public void CreateNotification(int id, string title, string content, DateTime fireTime, string data)
    {
        // The invariant culture keeps the slashes and colons as written, where another culture may
        // put its own separators. This text goes to the log alone; the schedule takes fireTime
        // itself.
        string time = fireTime.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        Log.Info($"CreateNotification -> Title: {title} Text: {content}, fireTime: {time}");
        NotificationCenter.Schedule(new(id, CHANNEL_ID, title, content, "icon_small", fireTime, data));
    }

    public LocalizationNotificationData? GetLocalizationNotification(string id) =>
        localizationNotification.data.Find(entry => entry?.id == id);

    public void CancelAllNotifications() => NotificationCenter.CancelAll();

    public void CancelNotifications(int id) => NotificationCenter.Cancel(id);

    protected override void OnAppPause(bool paused)
    {
        if (!paused || !isInited)
            return;

        foreach (var (id, kind, hours) in ComeBackReminders)
        {
            // A kind without a text is skipped and the others still go out. A pause at 10:00 sets
            // them for 18:00, for 22:00 and for 10:00 three days later.
            if (GetLocalizationNotification(kind) is { } text)
                CreateNotification(id, text.title, text.content, Clock.Now.AddHours(hours), "");
        }
    }

    static void OnNotificationReceived(Notification received)
    {
        if (NotificationCenter.OpenedFrom is { } opener)
            Log.Info($"OnNotificationReceived -> Title: {opener.title} Text: {opener.text}");
    }
}
