using System.Runtime.CompilerServices;

namespace Tarvello.Rig;

/// <summary>Something that a driven game was expected to do, and did not.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>Runs the world frame by frame, headless or in a window, and watches its log.</summary>
public sealed partial class Driver
{
    readonly Func<float> nextFrame;
    readonly List<LogEntry> log = [];
    int failuresAccepted;

    /// <param name="nextFrame">Waits for the next frame, or pretends to, and gives the real seconds since the last.</param>
    public Driver(Func<float> nextFrame)
    {
        this.nextFrame = nextFrame;
        Log.Written += entry =>
        {
            lock (log)
                log.Add(entry);
        };
    }

    /// <summary>Raised just before and just after the game's own work in each frame.</summary>
    public event Action? FrameStarting, FrameEnded;

    /// <summary>The simulated machine; not there in a window.</summary>
    public HeadlessHost Host => (HeadlessHost)World.Host;

    public List<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>The exceptions logged so far, apart from those that a test has taken.</summary>
    public List<string> Failures =>
        [.. Logged.Where(e => e.Level == LogLevel.Exception).Skip(failuresAccepted).Select(e => e.Message)];

    public static Driver Headless(HeadlessHost host)
    {
        var driver = new Driver(() => host.Advance());
        World.Start(host);
        return driver;
    }

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Hands over the failures so far, which then no longer fail the test.</summary>
    public List<string> TakeFailures()
    {
        var failures = Failures;
        failuresAccepted += failures.Count;
        return failures;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(nextFrame());
    }

    /// <summary>One frame that comes late, as after a stall of the process.</summary>
    public void Stall(float seconds) => RunFrame(Host.Advance(seconds));

    /// <summary>Runs frames for this many real seconds.</summary>
    public void Run(float seconds) => TryUntil(static () => false, seconds);

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        double end = World.Host.RealTime + seconds;
        while (!condition())
        {
            if (World.Host.RealTime >= end)
                return false;
            Step();
        }

        return true;
    }

    public void Until(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Waits for a component to be on an active object.</summary>
    public T Find<T>(float seconds = 20) where T : class
    {
        Until(static () => Scenes.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    public bool Shows<T>() where T : class => Scenes.Find<T>() is not null;

    /// <summary>
    /// Builds two copies, switched off as a pool keeps them, and switches them on one after the other. Gives the second and
    /// the garbage of its first frame; what switching on the first cost the frame's lists is left out.
    /// </summary>
    public (SceneObject Shown, long Garbage) FirstFrameOfSecond(Template template)
    {
        var (first, second) = (template.Build(), template.Build());
        first.SetActive(true);
        Step();

        second.SetActive(true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        return (second, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void RunFrame(float seconds)
    {
        FrameStarting?.Invoke();
        World.Frame(seconds);
        FrameEnded?.Invoke();
    }
}
