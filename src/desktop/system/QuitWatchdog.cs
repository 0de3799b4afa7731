namespace Tarvello.Desktop;

/// <summary>
/// Ends the process when a quit that was asked for has not ended it within a few seconds: a frame held up by a load, or a
/// save that hangs, never keeps the player from closing the game. What the preferences hold is written first, if it can be
/// within a bound.
/// </summary>
sealed class QuitWatchdog : IDisposable
{
    // A quit takes a fraction of a second; a frame that takes this long is stuck.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);
    static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan SayPatience = TimeSpan.FromSeconds(0.5);

    readonly ManualResetEventSlim isOver = new();
    int isArmed;

    /// <summary>Starts the countdown; any thread may call it, at any time, as often as it likes.</summary>
    public void Arm()
    {
        if (Interlocked.Exchange(ref isArmed, 1) == 0)
            new Thread(Watch) { IsBackground = true, Name = "Quit watchdog" }.Start();
    }

    /// <summary>The quit has ended as it should; the process is left to end by itself.</summary>
    public void Dispose() => isOver.Set();

    void Watch()
    {
        if (isOver.Wait(Grace))
            return;

        // The stuck thread may hold the log or the store, so each of the last words is given a bound; the save comes
        // first, so that a log that hangs cannot cost it.
        Within(SavePatience, Preferences.Flush);
        Within(SayPatience, () =>
            Log.Warning($"[Desktop] The game has not quit within {Grace.TotalSeconds:0.#} s of being asked to, and ends now"));

        Environment.Exit(0);
    }

    static void Within(TimeSpan patience, Action action)
    {
        try
        {
            Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).Wait(patience);
        }
        catch (AggregateException)
        {
            // What failed cannot be tried again now; the game ends all the same.
        }
    }
}
