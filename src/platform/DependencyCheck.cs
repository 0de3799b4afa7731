namespace Tarvello.Platform;

public enum DependencyStatus
{
    Available = 0,
    UnavailablePermission = 1,
    UnavailableOther = 7,
}

/// <summary>The local services depend on one thing: an outbox folder that they may write to.</summary>
public static class DependencyCheck
{
    public static void CheckAndFix(Action<DependencyStatus> onChecked) => MainThread.NextFrame(() => onChecked(Check()));

    static DependencyStatus Check()
    {
        try
        {
            Directory.CreateDirectory(OutboxFile.Folder);
            return DependencyStatus.Available;
        }
        catch (UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailablePermission;
        }
        catch (IOException)
        {
            return DependencyStatus.UnavailableOther;
        }
    }
}
