namespace Tarvello.Content;

/// <summary>Keeps its object turning about its own axes.</summary>
sealed class Turntable : Component
{
    public required Vector3 DegreesASecond { get; init; }

    protected override void OnUpdate() => Owner.Rotate(DegreesASecond * Clock.DeltaTime);
}
