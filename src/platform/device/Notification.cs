namespace Tarvello.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder for <paramref name="fireTime"/>, a local time. Its members are the keys of the stored schedule.</summary>
public sealed record Notification(
    int id, string channel, string title, string text, string smallIcon, DateTime fireTime, string data);
