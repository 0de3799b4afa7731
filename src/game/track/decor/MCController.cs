namespace Tarvello.Game;

/// <summary>Moves its object forward.</summary>
public sealed class MCController : Component
{
    /// <summary>Units a frame.</summary>
    public float speed = 1;

    protected override void OnUpdate() => Owner.Translate(Vector3.Forward * speed);
}
