/*
 * Listens to the static footfall events of CharacterRenderer while enabled, if
 * GameManager.EnableReflectionEffect is on, and moves its one splash emitter to the ground near a
 * foot that lands.
 */
namespace Tarvello.Game;

/// <summary>Splashes where any character's foot comes down on the ground.</summary>
public sealed class FootStepTrigger : Component
{
    const float ShortestInterval = 0.15f;
    const float ProbeRadius = 0.5f;
    const float ProbeLift = 10;
    const float ProbeDistance = 100;

    static readonly int GroundMask = Layers.Mask("Ground");

    // Ahead of the foot, because the runner has passed the spot by the time the splash has grown.
    static readonly Vector3 SplashOffset = new(0, 0.5f, 5);

    public ParticleEmitter? fx;
    public ParticleEmitter splash = null!;

    double lastTime;

    public void OnFootDown(SceneObject? foot)
    {
        if (!fx.Exists() || !foot.Exists() || Clock.RealTime - lastTime <= ShortestInterval)
            return;

        // The cast starts 10 above the foot, so that a foot sunk a little into the ground still
        // finds it.
        var above = foot.Position + Vector3.Up * ProbeLift;
        if (!Physics.SphereCast(above, ProbeRadius, Vector3.Down, out var hit, ProbeDistance, GroundMask))
            return;

        splash.Owner.SetActive(true);
        splash.Owner.Position = hit.Point + SplashOffset;
        splash.Play();
        // Set only after a splash, so a footfall that misses the ground does not hold back the
        // next one.
        lastTime = Clock.RealTime;
    }

    protected override void OnEnable()
    {
        splash.Owner.SetActive(false);
        // Removing a handler that is not there does nothing, so this keeps to one subscription for
        // each foot.
        Unsubscribe();
        if (!GameManager.EnableReflectionEffect)
            return;

        CharacterRenderer.OnLeftFootDown += OnFootDown;
        CharacterRenderer.OnRightFootDown += OnFootDown;
    }

    protected override void OnDisable() => Unsubscribe();

    void Unsubscribe()
    {
        CharacterRenderer.OnLeftFootDown -= OnFootDown;
        CharacterRenderer.OnRightFootDown -= OnFootDown;
    }
}
