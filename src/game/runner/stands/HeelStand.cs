/*
 * One piece carries both a left and a right model and collider, and the flag right, set in Init,
 * picks the pair in use. DoReset shows the matching model, ActiveCollision switches the matching
 * collider, and Drop pushes the piece down through Tumble.
 */
namespace Tarvello.Game;

/// <summary>A length of heel under the left or the right foot.</summary>
public sealed class HeelStand : Stand
{
    const float Mass = 500;
    const float DropPushInGravities = 10;

    public Collider leftCollider = null!;
    public Collider rightCollider = null!;
    public SceneObject renderLeft = null!;
    public SceneObject renderRight = null!;

    bool right;

    public Body? ActiveRigidbody => Owner.Get<Body>();

    public override void DoReset()
    {
        StopTumbling();
        base.DoReset();
        renderRight.SetActive(right);
        renderLeft.SetActive(!right);
    }

    public override void Init(Type type, int index, Color color, Vector3 localPos, string tag)
    {
        // Set before DoReset, which already reads it to choose the model.
        right = type.HasFlag(Type.RIGHT);
        DoReset();
        base.Init(type, index, color, localPos, tag);
    }

    public override void ActiveCollision(bool active)
    {
        rightCollider.Enabled = active && right;
        leftCollider.Enabled = active && !right;
    }

    public override void Drop()
    {
        // Tumble sets hasDrop, so a second call adds no second push.
        if (!hasDrop)
            Tumble(Mass).AddForce(Physics.Gravity * DropPushInGravities, ForceKind.Acceleration);
    }
}
