/*
 * Plays random input against the game, seed by seed, in two roles of one command. Without --life
 * it is the parent: it plans each seed as a list of launches and starts a child process for each.
 * With --life it is such a child, and plays the one launch described in the order. The launches of
 * a seed run one after another on the same data folder, while different seeds may run side by
 * side.
 */
namespace Tarvello.Playtest;

/// <summary>Lets a monkey loose on the game, once for each seed, and prints how each came out.</summary>
static class MonkeyCommand
{
    public static Command Create(CommonOptions common)
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "The seeds to try; without it, the one of --seed",
            HelpName = "A-B",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseRange,
        };
        var minutes = new Option<int>("--minutes") { Description = "Game minutes a seed", HelpName = "M", DefaultValueFactory = _ => 20 };
        var life = new Option<string>("--life") { Hidden = true };
        var command = new Command("monkey", "Tap, drag and restart at random, and watch for trouble") { seeds, minutes, life };
        command.SetAction(parsed =>
        {
            var options = common.Read(parsed);
            // A child gets the parent's whole command line with --life added, so this has to come
            // before the seeds are looked at, or children would start children of their own.
            if (parsed.GetValue(life) is { } order)
                return Live(Json.Read<Order>(order)!, options);

            // Seeds finish on several threads, so the count is raised with Interlocked.
            var failures = 0;
            var atOnce = new ParallelOptions { MaxDegreeOfParallelism = options.InWindow ? 1 : Environment.ProcessorCount };
            // When --seeds is absent or empty, the single seed of --seed is played.
            Parallel.ForEach(parsed.GetValue(seeds) is [_, ..] range ? range : [options.Launch.Seed], atOnce, seed =>
            {
                if (!TrySeed(seed, parsed.GetValue(minutes), options.Launch.DataFolder))
                    Interlocked.Increment(ref failures);
            });
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>What a child process is to play, and where the launches of its seed keep their data.</summary>
    sealed record Order(MonkeyLife Life, string Folder);

    static bool TrySeed(int seed, int minutes, string? keptUnder)
    {
        var folder = keptUnder is null
            ? Directory.CreateTempSubdirectory("tarvello-monkey-")
            : Directory.CreateDirectory(Path.Combine(keptUnder, $"seed-{seed}"));
        var lives = MonkeyLife.Plan(seed, minutes);
        // Find stops at the first launch whose process fails, so the later launches of that seed
        // are not played.
        var fatal = lives.Find(life => !ChildProcess.Run("--life", Json.Write(new Order(life, folder.FullName))));
        Console.WriteLine($"seed {seed}: " + (fatal is null ? $"passed, in {lives.Count} launches" : $"FAILED in launch {fatal.Number + 1}"));
        // Only a temporary folder is deleted. Under a given data folder, each seed's folder stays
        // for inspection.
        if (keptUnder is null)
            folder.Delete(recursive: true);
        return fatal is null;
    }

    static int Live(Order order, SessionOptions options)
    {
        var settings = options.Launch.SettingsFile;
        // Without a settings file, one is written into the seed's folder with the ads value
        // planned for this launch.
        if (settings is null)
            File.WriteAllText(settings = Path.Combine(order.Folder, "monkey-settings.json"), $$"""{"ads": "{{order.Life.Ads}}"}""");

        var launch = options.Launch with { DataFolder = order.Folder, Seed = order.Life.LaunchSeed, SettingsFile = settings };
        using var session = new Session(options with { Launch = launch });
        Monkey.Play(session.Game, order.Life);
        return session.ReportFailures();
    }

    static int[] ParseRange(System.CommandLine.Parsing.ArgumentResult given)
    {
        var ends = given.Tokens[0].Value.Split('-');
        // A single number is both first and last, so "7" gives just 7 and "3-5" gives 3, 4 and 5.
        // A range that runs backwards, such as "5-3", is refused.
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        given.AddError("--seeds takes a range such as 1-50.");
        return [];
    }
}
