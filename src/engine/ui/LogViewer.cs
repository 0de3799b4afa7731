/*
 * Keep turns each log entry into one line and queues it, and OnUpdate rebuilds the label from the
 * queue when something has changed and the panel is active. The queue and isStale are only touched
 * under the lock on lines, so entries may arrive from another thread. While the panel is hidden
 * isStale stays set, so the first update with it active again catches up.
 */
namespace Tarvello.Engine.UI;

/// <summary>Shows the newest lines of the game's log in a label, newest first. It listens from the moment it wakes.</summary>
public sealed class LogViewer : Component
{
    const int KeptLines = 60;
    const int LongestLine = 300;

    readonly Queue<string> lines = [];
    bool isStale;

    public required SceneObject Panel { get; init; }
    public required Text Label { get; init; }

    public void Show() => Panel.SetActive(true);

    public void Hide() => Panel.SetActive(false);

    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
            isStale = true;
        }
    }

    protected override void OnWake() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    protected override void OnUpdate()
    {
        lock (lines)
        {
            if (!isStale || !Panel.ActiveSelf)
                return;

            isStale = false;
            Label.Value = string.Join('\n', lines.Reverse());
        }
    }

    void Keep(LogEntry entry)
    {
        string text = string.Join(' ', entry.Message.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        if (text.Length > LongestLine)
            text = text[..LongestLine] + "...";

        lock (lines)
        {
            lines.Enqueue($"[{entry.Level}] {text}");
            // One line enters per call, so dropping one is enough to hold the limit.
            if (lines.Count > KeptLines)
                lines.Dequeue();
            isStale = true;
        }
    }
}
