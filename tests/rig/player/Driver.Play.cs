namespace Tarvello.Rig;

// The scripted player: she reads the scene, and acts only through touches and the back key.
public sealed partial class Driver
{
    const float LongestRun = 400;
    const float LongestResultChain = 90;

    // The ways past a screen that cost nothing and show no ad, in the order in which she tries them.
    internal static readonly string[] WaysOn =
        ["No thanks", "Retry", "Next", "Continue", "Collect", "Home", "Later", "OK", "Close"];

    public Pilot Pilot => field ??= new();

    public GameState RunState => GameManager.Instance.Exists() ? GameManager.Instance.currentGameState : GameState.LOADING;

    /// <summary>True while a run waits for its start, and nothing covers the start.</summary>
    public bool CanStart =>
        RunState == GameState.READY && GameManager.Instance.cameraSwitcher.IsCanStart && FindControl("Start") is not null;

    /// <summary>Sets a song up as if it had been chosen, and waits until it can be started.</summary>
    public void Load(SongData song, GameMode mode = GameMode.NORMAL)
    {
        if (RunState is GameState.END or GameState.LOSE)
            GoOn();
        GlobalServices.Instance.PlaySong(song, mode);
        Step();
        GoOn();
    }

    public void Load(TestTrack track) => Load(track.Write());

    /// <summary>Gets through results, offers and popups, declining every ad, until the next run can be started.</summary>
    public void GoOn()
    {
        const float glance = 0.25f;
        var end = World.Host.RealTime + LongestResultChain;
        while (!CanStart)
        {
            if (World.Host.RealTime > end)
                throw new DriverException($"No way on in {RunState}; the screen offers: {string.Join(", ", Reachable())}.");
            if (WaysOn.Select(FindControl).FirstOrDefault(control => control is not null) is { } way)
                Tap(way.Owner.Rect.ScreenArea.Center);
            TryUntil(() => RunState == GameState.READY && CanStart, glance);
        }
    }

    /// <summary>Starts the run that waits, for the first time or after a revive.</summary>
    public void StartRun()
    {
        GoOn();
        Press("Start");
        Until(() => RunState == GameState.PLAY, 2);
    }

    /// <summary>Goes on after a pause, once the resume button is there.</summary>
    public void ResumeRun()
    {
        Press("Resume");
        Until(() => RunState == GameState.PLAY, 2);
    }

    /// <summary>Plays, starting the run if need be, until a condition holds. False when the run ended first.</summary>
    public bool PlayUntil(Func<bool> condition, PlayStyle style = PlayStyle.Perfect)
    {
        if (RunState is GameState.LOADING or GameState.RESET or GameState.READY)
            StartRun();

        Pilot.Style = style;
        var end = World.Host.RealTime + LongestRun;
        while (!condition() && RunState is not (GameState.END or GameState.LOSE))
        {
            if (World.Host.RealTime > end)
                throw new DriverException($"The run does not end: {Whereabouts}.");
            Pilot.Act();
            Step();
        }

        Pilot.LetGo();
        return condition();
    }

    /// <summary>Plays until the song has reached a time; the run must last that long.</summary>
    public void PlayTo(float songTime, PlayStyle style = PlayStyle.Perfect)
    {
        if (!PlayUntil(() => GameManager.IsPlaying && GameManager.Instance.PlayTime >= songTime, style))
            throw new DriverException($"The run ended before {songTime} s: {Whereabouts}.");
    }

    /// <summary>Plays the run to its end. True for a win.</summary>
    public bool PlayOut(PlayStyle style = PlayStyle.Perfect) => PlayUntil(() => RunState == GameState.END, style);

    /// <summary>Wins the run, and stops where it has just ended; <see cref="GoOn"/> leads to the next.</summary>
    public void Win()
    {
        if (!PlayOut())
            throw new DriverException($"Perfect play lost: {Whereabouts}.");
    }

    /// <summary>Loses the run as early as its track allows, and stops where it has just ended.</summary>
    public void Lose()
    {
        if (PlayOut(PlayStyle.Reckless))
            throw new DriverException("This track cannot be lost.");
    }

    static string Whereabouts
    {
        get
        {
            var (run, runner) = (GameManager.Instance, Player.Instance);
            var cause = run.LoseFromTarget is { } item ? $", against {item.levelNote?.objectDefine ?? item.Owner.Name}" : "";
            return $"{run.currentGameState} at {run.PlayTime:F1} s{cause}; "
                + $"{runner.CurrentState} at {runner.Owner.Position} on {runner.TotalStands} stands";
        }
    }

    internal IEnumerable<string> Reachable() => Scenes.FindAll<Control>().Where(CanPress).Select(control => control.Owner.Name);
}
