/*
 * Checks how much a player can lose when the game's process is killed at a random moment. A child
 * process plays random input and prints the player's holdings for each frame outside a run, while
 * the test reads those lines, kills the process and compares the preferences file with them. Both
 * sides describe a record through the same Holdings text, so matching strings mean matching
 * records. Each kill goes on from what the one before left in the sandbox.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tarvello.Game.Tests;

public class KillTests
{
    const int KillsPerSeed = 4;
    const double SecondsThatMayBeLost = 6;

    [Theory]
    [MemberData(nameof(Fuzz.Seeds), MemberType = typeof(Fuzz))]
    public void A_killed_game_has_lost_at_most_its_run_and_the_last_seconds_outside_one(int seed)
    {
        var random = new Random(seed);
        using var box = new Sandbox();
        box.Launch(game => game.SetRecord(level: 4, diamonds: 3000));
        for (var kill = 1; kill <= KillsPerSeed; kill++)
        {
            var launchSeed = box.Seed = seed * 100 + kill;
            // The stored state counts as a report at second 0, so losing everything the child did
            // passes only if it is still that recent.
            List<string> reports = [$"0 {Stored(box)}"];
            using var process = box.Start(game => PlayAndReport(game, launchSeed));
            for (var frames = random.Next(2500); frames >= 0; frames--)
                reports.Add(process.StandardOutput.ReadLine() ?? throw new DriverException(process.StandardError.ReadToEnd()));
            process.Kill();
            // The split's last piece is dropped: it is empty after a final newline, or a line cut
            // off by the kill.
            reports.AddRange(process.StandardOutput.ReadToEnd().Split('\n')[..^1]);
            process.WaitForExit();

            // If the last report says 20.5, the stored holdings must equal those of some report
            // from 14.5 on.
            var since = Seconds(reports[^1]) - SecondsThatMayBeLost;
            Assert.Contains(Stored(box), reports.Where(report => Seconds(report) >= since).Select(report => report.Split(' ', 2)[1]));
            Assert.False(File.Exists(Path.Combine(box.DataFolder, "preferences.json.bad")));
        }
    }

    /// <summary>Prints, for every frame outside a run, the seconds spent outside runs and what the player has.</summary>
    static void PlayAndReport(Driver game, int seed)
    {
        var outside = 0.0;
        game.Host.FramesPerSecond = 30;
        game.BootServices();
        game.FrameEnded += () =>
        {
            World.Host.QuitRequested = false;
            if (GameManager.IsPlaying)
                return;
            // Time in a run is neither counted nor reported, so a run may be lost whole without
            // using up the six seconds.
            outside += Clock.UnscaledDeltaTime;
            Console.WriteLine(FormattableString.Invariant($"{outside} {Holdings(UserDataService.Instance.UserData)}"));
        };
        while (true)
            Monkey.TryOut(game, seed++);
    }

    static double Seconds(string report) => double.Parse(report.Split(' ')[0], CultureInfo.InvariantCulture);

    static string Stored(Sandbox box)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(box.DataFolder, "preferences.json")))!;
        return Holdings(Json.Read<UserData>((string)preferences[UserDataService.USER_DATA_PREF]!)!);
    }

    static string Holdings(UserData record) => $"level {record.userLevelData.level}, {record.diamond} diamonds, "
        + string.Join(' ', record.inventory.items.Select(item => item.itemId).Concat(record.boughtSongs));
}
