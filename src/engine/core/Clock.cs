namespace Tarvello.Engine;

/// <summary>Game time, real time and the calendar, all as the host tells them.</summary>
public static class Clock
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    // After a stall the game goes on from about where it was, instead of racing to catch up.
    public const float LongestFrame = 1 / 3f;

    static double time;
    static double physicsTime;
    static float frameDelta;
    static int holds;

    /// <summary>Game seconds for each real second; 0 holds the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the previous frame or, inside a physics step, the length of that step.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds up to this frame.</summary>
    public static float Time => (float)time;

    /// <summary>Real seconds since the start, at this very moment.</summary>
    public static float RealTime => (float)World.Host.RealTime;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => World.Host.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>How far this frame lies past the last physics step, as a share of a step.</summary>
    internal static float PhysicsBlend => (float)((time - physicsTime) / PhysicsStep);

    /// <summary>The game time by which the previous frame moved things.</summary>
    internal static float PreviousDeltaTime { get; private set; }

    /// <summary>
    /// Stops game time until the matching <see cref="Release"/>, whatever the game sets its scale to meanwhile.
    /// </summary>
    public static void Hold() => holds++;

    public static void Release() => holds--;

    internal static void BeginFrame(float realSeconds)
    {
        PreviousDeltaTime = frameDelta;
        Frame++;
        UnscaledDeltaTime = realSeconds;
        DeltaTime = frameDelta = MathF.Min(realSeconds, LongestFrame) * (holds > 0 ? 0 : Scale);
        time += frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        bool due = time - physicsTime >= PhysicsStep;
        if (due)
            physicsTime += PhysicsStep;

        DeltaTime = due ? PhysicsStep : frameDelta;
        return due;
    }
}
