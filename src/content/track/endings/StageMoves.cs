namespace Tarvello.Content;

/// <summary>How the stage moves during a perfect win, and how long the win lasts.</summary>
static class StageMoves
{
    public const string Stage = "Stage";

    /// <summary>The event at the end of the winner's dance.</summary>
    public const string Over = "Over";

    const float WalkSeconds = 2.2f;
    const float DanceSeconds = 3.6f;

    // It goes on drifting behind the result screen.
    const float DepartureSeconds = 12;

    public static AnimationController For(Vector3 home, Vector3 departure) => new(
        new AnimationClip("Default", 1).Position(Stage, _ => home),
        new AnimationClip("PerfectWin", WalkSeconds + DanceSeconds).Position(Stage, _ => home)
            .Event(WalkSeconds + DanceSeconds, Over),
        new AnimationClip("PerfectWin_Move", DepartureSeconds)
            .Position(Stage, (0, home), (DepartureSeconds, home + departure))
            .Event(DanceSeconds, Over),
        new AnimationClip("PerfectWin3_MoveNPC", DepartureSeconds)
            .Position(Stage, (0, home), (DepartureSeconds, home + departure)));
}
