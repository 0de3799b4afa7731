namespace Tarvello.Game;

public static class BootStep
{
    /// <summary>Runs a piece of start-up work. A failure is reported under the tag and never stops the boot.</summary>
    /// <returns>Whether the work ran to its end.</returns>
    public static bool Guard(string tag, Action work, string logPrefix = "")
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"{logPrefix}{failure.Message} ({tag})\n{failure.StackTrace}");
            FireEventManager.loading_start_stuck(tag, failure.Message);
            return false;
        }
    }
}
