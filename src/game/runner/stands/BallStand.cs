/*
 * Init takes a ball into the stack and hooks Roll to the player's OnPositionChanged, and Roll then
 * turns it a step at each event. Drop hands it to physics through Tumble. The two share
 * shouldRotate: a dropped ball stays subscribed, and the cleared flag is what keeps Roll from
 * turning it.
 */
namespace Tarvello.Game;

/// <summary>A beach ball in the stack; it turns against its neighbours as the runner walks on it.</summary>
public sealed class BallStand : Stand
{
    const float Mass = 1;
    const float DropImpulse = 20;

    public Collider ballCollider = null!;
    public SceneObject ballRenderer = null!;

    /// <summary>Rolls the ball.</summary>
    public SceneObject ballRendererParent = null!;

    /// <summary>Sizes the ball.</summary>
    public SceneObject ballRendererParent2 = null!;
    public float rotateSpeed = 1;

    bool shouldRotate;

    public override void DoReset()
    {
        StopTumbling();
        base.DoReset();
    }

    public override void Init(Type type, int index, Color color, Vector3 localPos, string tag)
    {
        // Goes before base.Init because it zeroes the local position, which base.Init then sets to
        // the slot.
        DoReset();
        base.Init(type, index, color, localPos, tag);
        // Removed before it is added, so a ball initialised again does not roll twice per event.
        Player.Instance.OnPositionChanged -= Roll;
        Player.Instance.OnPositionChanged += Roll;
        shouldRotate = true;
        ballRendererParent2.LocalScale = new Vector3(ABBeachBall.BallSize);
    }

    public override void UpdateRenderRotation(Vector3 angle) => ballRenderer.LocalEulerAngles = angle;

    public override void ActiveCollision(bool active) => ballCollider.Enabled = active;

    public override void Drop()
    {
        if (hasDrop)
            return;
        shouldRotate = false;
        Tumble(Mass).AddForce(Vector3.Back * DropImpulse, ForceKind.Impulse);
    }

    void Roll()
    {
        if (!shouldRotate || Owner.Parent is not { } stack)
            return;

        // With 5 children, ball 0 gets 1 and ball 1 gets -1; a sixth child swaps the signs.
        var way = stack.Children.Count % 2 != childIndex % 2 ? 1 : -1;
        var angles = ballRendererParent.LocalEulerAngles;
        ballRendererParent.LocalEulerAngles = angles.WithZ(angles.Z + rotateSpeed * way * Clock.DeltaTime);
    }
}
