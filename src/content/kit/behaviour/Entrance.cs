namespace Tarvello.Content;

/// <summary>Runs a look from 0 to 1, in real time, whenever its object is switched on.</summary>
sealed class Entrance(float seconds, float delay, Action<float> show) : Component
{
    /// <summary>The frame that builds a screen is a long one, and must not use the whole entrance up.</summary>
    const float LongestStep = 0.05f;

    float elapsed;

    protected override void OnEnable()
    {
        elapsed = -delay;
        show(0);
    }

    protected override void OnUpdate()
    {
        if (elapsed >= seconds)
            return;
        elapsed += Math.Min(Clock.UnscaledDeltaTime, LongestStep);
        show(Maths.Clamp01(elapsed / seconds));
    }
}
