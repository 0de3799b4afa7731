/*
 * Counts timer down by Clock.DeltaTime each frame; a timer at zero is idle, so nothing fires until
 * it is started again.
 */
namespace Tarvello.Game;

/// <summary>A countdown that fires once; switching it off cancels it.</summary>
public sealed class TimeEventTrigger : Component
{
    public float time;
    public bool countOnStart;
    public Action? OnTimeOut;

    float timer;

    public void StartTimer() => timer = time;

    /// <summary>
    /// Also overwrites time, so a later StartTimer() without an argument repeats this length.
    /// </summary>
    public void StartTimer(float t) => timer = time = t;

    protected override void OnEnable() => timer = countOnStart ? time : 0;

    protected override void OnDisable() => timer = 0;

    protected override void OnUpdate()
    {
        if (timer <= 0)
            return;

        timer -= Clock.DeltaTime;
        if (timer > 0)
            return;
        // Cleared before the call, so the handler can start the timer again.
        timer = 0;
        OnTimeOut?.Invoke();
    }
}
