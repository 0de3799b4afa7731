namespace Tarvello.Game;

/// <summary>What a runner is doing.</summary>
public enum State
{
    Idle,
    Walk,
    Slide,
    Balance,
    Fall,
    Dead,
    Win,
    PerfectWin,
    Jump,
}
