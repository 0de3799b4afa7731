using System.Diagnostics;

namespace Tarvello.Rig;

/// <summary>Measures the frames in which a song plays, from its making until it is disposed.</summary>
public sealed class RunMeter : IDisposable
{
    // Sized for a long song at a high frame rate, so that measuring does not itself bring on a collection.
    const int UsualFrames = 32_768;

    readonly Driver game;
    readonly int failuresBefore;
    readonly List<double> logicMs = new(UsualFrames), frameMs = new(UsualFrames), driftMs = new(UsualFrames);
    readonly List<(Collectable Pickup, LevelBuilder.ObjectInfo Note)> pickups = [];

    long startedAt, allocatedBefore, allocated;
    int collectionsBefore, collections;
    bool isMeasuring;

    public RunMeter(Driver game)
    {
        this.game = game;
        failuresBefore = game.Failures.Count;
        game.FrameStarting += BeginFrame;
        game.FrameEnded += EndFrame;
    }

    /// <summary>In a window, the part of the frame just ended that went into drawing and showing the picture.</summary>
    public Func<TimeSpan> DrawTime { get; init; } = static () => TimeSpan.Zero;

    /// <summary>For each pickup collected, how late after its note that was; negative when early.</summary>
    public List<double> NoteErrorsMs { get; } = [];

    static GameManager Run => GameManager.Instance;

    public RunFigures Figures => new(
        GlobalServices.Instance.CurrentSong!.ID,
        game.RunState == GameState.END ? "win" : "lose",
        ScoreController.Instance.Score, ScoreController.Instance.Star, ScoreController.Instance.Bonus,
        game.Failures.Count - failuresBefore,
        frameMs.Count,
        Percentile(logicMs, 50), Percentile(logicMs, 99), Percentile(frameMs, 50), Percentile(frameMs, 99),
        allocated / Math.Max(frameMs.Count, 1),
        collections,
        Percentile(driftMs, 99), Percentile(NoteErrorsMs.Select(Math.Abs), 95),
        Environment.WorkingSet >> 20);

    public void Dispose()
    {
        game.FrameStarting -= BeginFrame;
        game.FrameEnded -= EndFrame;
    }

    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? Math.Round(sorted[(sorted.Length * percent - 1) / 100], 3) : 0;

    void BeginFrame()
    {
        isMeasuring = GameManager.IsPlaying;
        if (!isMeasuring)
            return;

        pickups.Clear();
        foreach (var item in Run.objectGenerator.ActiveItems)
        {
            if (item is Collectable { CanCollect: true, levelNote: { } note } pickup && pickup.HitChecker.CanHitWith(Player.Id))
                pickups.Add((pickup, note));
        }
        collectionsBefore = GC.CollectionCount(2);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    void EndFrame()
    {
        if (!isMeasuring)
            return;

        var spent = Stopwatch.GetElapsedTime(startedAt);
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        collections += GC.CollectionCount(2) - collectionsBefore;
        frameMs.Add(spent.TotalMilliseconds);
        logicMs.Add((spent - DrawTime()).TotalMilliseconds);
        if (!GameManager.IsPlaying || !AudioPlayer.Instance.IsPlaying())
            return;

        driftMs.Add(Math.Abs(Run.audioPlayTimeDiff) * 1000);
        foreach (var (pickup, note) in pickups)
        {
            if (!pickup.CanCollect && pickup.levelNote == note)
                NoteErrorsMs.Add((AudioPlayer.Instance.Time - note.timeAppear) * 1000);
        }
    }
}
