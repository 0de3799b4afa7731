namespace Tarvello.Platform;

/// <summary>How the local services answer later: on the main thread, in a following frame, whatever scene is loaded.</summary>
public static class MainThread
{
    static Runner? runner;

    public static void ContinueOnMainThread(this Task task, Action<Task> continuation) =>
        Run(After(task, () => continuation(task)));

    internal static void NextFrame(Action action) => Run(After(null, action));

    internal static void Run(IEnumerator routine)
    {
        if (!runner.Exists())
        {
            var host = new SceneObject("PlatformServices");
            host.KeepAcrossScenes();
            runner = host.Add<Runner>();
        }
        runner.StartRoutine(routine);
    }

    static IEnumerator After(Task? task, Action action)
    {
        do
            yield return null;
        while (task is { IsCompleted: false });
        action();
    }

    sealed class Runner : Component;
}
