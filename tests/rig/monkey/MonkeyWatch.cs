/*
 * Throws a DriverException from Check at the first broken rule. What the player owns gathers in
 * one set, which Remember writes to a file and the constructor reads back, so that a loss between
 * launches shows too. A frame handler keeps the time at which a run last advanced.
 */
namespace Tarvello.Rig;

/// <summary>What must stay true whatever a player does, also from one launch to the next.</summary>
sealed class MonkeyWatch
{
    const float LongestEnding = 60;

    readonly Driver game;
    readonly HashSet<string> possessions;

    double lastRunning = World.Host.RealTime;
    float lastPlayTime;

    public MonkeyWatch(Driver game)
    {
        this.game = game;
        possessions = File.Exists(Ledger) ? [.. File.ReadAllLines(Ledger)] : [];
        game.FrameEnded += NoteRunning;
    }

    public double SecondsSinceRunning => World.Host.RealTime - lastRunning;

    static string Ledger => Path.Combine(App.DataFolder, "monkey-possessions.txt");

    public void Check()
    {
        var record = UserDataService.Instance.UserData;
        HashSet<string> now =
        [
            .. record.inventory.items.Select(item => item.itemId), .. record.boughtSongs.Select(id => $"the song {id}"),
            .. record.userBattleData.completedSongs.Select(id => $"the battle {id}"),
        ];

        if (game.Failures is [var failure, ..])
            throw new DriverException($"The game logged: {failure}");
        if (record.diamond < 0)
            throw new DriverException($"The balance is {record.diamond}.");
        if (possessions.Except(now).FirstOrDefault() is { } lost)
            throw new DriverException($"The player has lost {lost}.");
        // With a song of 180 s, this throws once the play time is past 240 s.
        if (GameManager.IsPlaying && GameManager.Instance.PlayTime > AudioPlayer.Instance.Duration + LongestEnding)
            throw new DriverException("The song is long over, but the run does not end.");
        // Reached only when nothing is missing. The set never shrinks, so whatever was once seen
        // here must be there at each later check.
        possessions.UnionWith(now);
    }

    public void Remember() => File.WriteAllLines(Ledger, possessions);

    void NoteRunning()
    {
        // A play time that stands still does not count as running, so SecondsSinceRunning keeps
        // growing.
        if (!GameManager.IsPlaying || GameManager.Instance.PlayTime == lastPlayTime)
            return;

        lastPlayTime = GameManager.Instance.PlayTime;
        lastRunning = World.Host.RealTime;
    }
}
