using Tarvello.Engine.UI;

namespace Tarvello.Engine;

/// <summary>The frame loop. A host starts it once, calls <see cref="Frame"/> for as long as it likes, and stops it.</summary>
public static class World
{
    public static Host Host
    {
        get => field ?? throw new InvalidOperationException("The world has not been started.");
        private set;
    }

    public static bool IsPaused { get; private set; }

    public static void Start(Host host)
    {
        Host = host;
        Chance.Seed(host.Seed);
        Preferences.Open(Path.Combine(host.DataFolder, "preferences.json"));
    }

    /// <param name="realSeconds">Real time since the previous frame.</param>
    public static void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        AudioMixer.Update(MathF.Min(realSeconds, Clock.LongestFrame));
        Scenes.LoadRequested();
        Input.BeginFrame();
        Ui.RouteInput();
        Phases.RunStarts();

        while (Clock.BeginPhysicsStep())
        {
            Phases.Run(Step.PhysicsStep);
            Physics.Step();
        }

        Simulation.Show();
        Phases.Run(Step.Update);
        Routines.Run(RoutinePhase.Update);
        Tween.AdvanceAll();
        Phases.Run(Step.Animate);
        Phases.Run(Step.LateUpdate);
        Phases.Run(Step.Pose);
        Ui.LayOut();

        Log.Guard(Graphics.Draw);

        Routines.Run(RoutinePhase.EndOfFrame);
        Disposal.Run();
        Component.PrepareAdded();
        Preferences.Tick();
    }

    /// <summary>Tells the game that it has gone to the background, or come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        if (paused)
        {
            Input.CancelTouches();
            AudioMixer.Hold();
        }
        else
            AudioMixer.Release();

        Broadcast(paused ? Step.Pause : Step.Resume);
        App.RaisePaused(paused);
        Preferences.Save();
    }

    /// <summary>A pause, then the quit; afterwards the preferences are on disk.</summary>
    public static void Stop()
    {
        SetPaused(true);
        Broadcast(Step.Quit);
        App.RaiseQuitting();
        Preferences.Flush();
    }

    static void Broadcast(Step step)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.Exists() && component.Owner.ActiveInHierarchy)
                component.Run(step);
        }
    }
}
