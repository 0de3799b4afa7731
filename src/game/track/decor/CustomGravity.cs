namespace Tarvello.Game;

/// <summary>Pulls a body down by a multiple of the world's gravity, on top of its own.</summary>
public sealed class CustomGravity : Component
{
    public float gravityScale = 1;
    public Body rigidbody = null!;

    protected override void OnPhysicsStep() =>
        rigidbody.AddForce(new Vector3(0, Physics.Gravity.Y * gravityScale, 0), ForceKind.Acceleration);
}
