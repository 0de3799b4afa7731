namespace Tarvello.Game;

// What the player and the rivals both take from the run: its start, its state and its speed.
public partial class Character
{
    /// <summary>The pace from the finish line to a runner's place on the stairs.</summary>
    protected const float FinishSpeed = 15;

    /// <summary>The state that the run last announced.</summary>
    protected GameState gameState;

    protected static GameManager Run => GameManager.Instance;

    protected void FollowRun()
    {
        Run.OnGameStart += OnGameStart;
        Run.OnGameStateChanged += OnGameStateChanged;
        Run.OnLoopChanged += OnLoopChanged;
        Run.OnSpeedChanged += OnRunSpeedChanged;
    }

    protected void StopFollowingRun()
    {
        Run.OnGameStart -= OnGameStart;
        Run.OnGameStateChanged -= OnGameStateChanged;
        Run.OnLoopChanged -= OnLoopChanged;
        Run.OnSpeedChanged -= OnRunSpeedChanged;
    }

    protected virtual void OnGameStateChanged(GameState state) => gameState = state;

    void OnGameStart() => SetState(State.Walk);

    void OnRunSpeedChanged(float runSpeed)
    {
        if (gameState == GameState.PLAY)
            Speed = runSpeed;
    }

    void OnLoopChanged()
    {
        Run.GetSpeedByLoop(Run.Loop, out var lapSpeed, out _);
        OnRunSpeedChanged(lapSpeed);
    }
}
