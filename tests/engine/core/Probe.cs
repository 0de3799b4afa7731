/*
 * Turns the lifecycle calls that a component receives into lines of a list that the test owns, so
 * a test can compare their order; several probes may share one list when their names tell them
 * apart.
 */
namespace Tarvello.Engine.Tests;

/// <summary>Writes down each step that it is given.</summary>
sealed class Probe(List<string> steps, string name = "") : Component
{
    public Action? Updating { get; init; }

    protected override void OnWake() => steps.Add($"{name}wake");
    protected override void OnEnable() => steps.Add($"{name}enable");
    protected override void OnStart() => steps.Add($"{name}start");
    protected override void OnLateUpdate() => steps.Add($"{name}late");
    protected override void OnDisable() => steps.Add($"{name}disable");
    protected override void OnDestroy() => steps.Add($"{name}destroy");
    protected override void OnAppPause(bool paused) => steps.Add($"{name}pause {paused}");
    protected override void OnAppQuit() => steps.Add($"{name}quit");

    /// <summary>
    /// The step is written before Updating runs, so whatever the callback adds to the same list
    /// stands after its "update".
    /// </summary>
    protected override void OnUpdate()
    {
        steps.Add($"{name}update");
        Updating?.Invoke();
    }
}
