namespace Tarvello.Engine;

/// <summary>
/// A disk that refuses the game's files is said once. A read-only, full or missing data folder refuses every save, every
/// event and every cached download, and the player needs to hear that only the first time; later refusals, whichever file
/// they are of, are noted in the log.
/// </summary>
public static class DiskRefusal
{
    static int isTold;

    public static void Report(string message)
    {
        if (Interlocked.Exchange(ref isTold, 1) == 0)
            Log.Warning(message);
        else
            Log.Info(message);
    }

    /// <summary>For a refusal that the player has already been told of, before the game started.</summary>
    public static void MarkTold() => Volatile.Write(ref isTold, 1);
}
