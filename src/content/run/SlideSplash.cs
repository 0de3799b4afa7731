/*
 * Plays a splash when a runner goes directly from sliding to dead while the new slider is in use.
 * Add hands over the runner, OnWake listens to her state changes, and wasSliding carries one state
 * over to the next.
 */
namespace Tarvello.Content;

/// <summary>The splash of a runner who slips off the rails into a water slide.</summary>
sealed class SlideSplash : Component
{
    const float FallSeconds = 0.25f;

    Character runner = null!;
    ParticleEmitter spray = null!;
    bool wasSliding;

    public static void Add(Character runner)
    {
        var place = runner.Owner.AddChild("Slide splash", Vector3.Down);
        place.Add(new SlideSplash { runner = runner, spray = place.Add(Particles.Splash(1)) });
    }

    protected override void OnWake() => runner.OnStateChanged += OnStateChanged;

    void OnStateChanged(State state)
    {
        if (wasSliding && state == State.Dead && GMTool.UseNewSlider)
            Tween.After(FallSeconds, () => spray.Play()).On(Owner);
        // Stored after the test, which needs the previous state.
        wasSliding = state == State.Slide;
    }
}
