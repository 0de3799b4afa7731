/*
 * Runs the tour on two levels. Without --stop, VisitAll picks the stops whose names hold the
 * --only text, starts a child process for each and gathers the names of those that fail. Given
 * --stop, Visit carries out that one stop in the current process and returns what
 * Tour.ReportFailures gives.
 */
using System.Collections.Concurrent;

namespace Tarvello.Playtest;

/// <summary>Walks the real window through everything there is to see, and saves a picture of each.</summary>
static class TourCommand
{
    /// <summary>A software renderer keeps several cores busy for one window.</summary>
    const int CoresPerStop = 3;

    public static Command Create(CommonOptions common)
    {
        var shots = new Option<string>("--shots") { Description = "Where the pictures go", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only the stops with this in their name", HelpName = "TEXT" };
        var language = new Option<string>("--language") { Description = "A language of the table to play in", HelpName = "NAME" };
        var stop = new Option<string>("--stop") { Hidden = true };
        var command = new Command("tour", "Save a picture of everything there is to see") { shots, only, language, stop };
        command.SetAction(parsed => parsed.GetValue(stop) is { } name
            ? Visit(name, common.Read(parsed), parsed.GetRequiredValue(shots), parsed.GetValue(language))
            : VisitAll(parsed.GetValue(only) ?? "", common.Read(parsed)));
        return command;
    }

    static int Visit(string name, SessionOptions options, string shots, string? language)
    {
        using var tour = new Tour(options, shots, language);
        TourStopAttribute.All[name](tour);
        return tour.ReportFailures();
    }

    static int VisitAll(string filter, SessionOptions options)
    {
        // An empty filter is contained in every name, so leaving out --only selects all stops.
        var stops = TourStopAttribute.All.Keys.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (stops.Count == 0)
            throw new DriverException($"No stop is named like '{filter}': {string.Join(", ", TourStopAttribute.All.Keys)}.");

        // Stops that would share the screen or one given data folder must run one after the other.
        var takesTurns = options.InWindow || options.Launch.DataFolder is not null;
        // With 16 processors, 16 / 3 gives 5 stops at once; with 2 it gives 0, which the lower
        // bound lifts to 1.
        var atOnce = takesTurns ? 1 : Math.Max(1, Environment.ProcessorCount / CoresPerStop);
        ConcurrentQueue<string> failed = [];
        // Without buffering, a worker takes a name only when it is free, so no stop waits in a
        // chunk behind a slow one.
        var oneByOne = Partitioner.Create(stops, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, name =>
        {
            if (!ChildProcess.Run("--stop", name))
                failed.Enqueue(name);
        });

        return failed.IsEmpty ? 0 : throw new DriverException($"Stops that failed: {string.Join(", ", failed)}.");
    }
}
