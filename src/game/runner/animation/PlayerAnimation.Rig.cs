/*
 * Switches the runner's model between animated movement and a physics ragdoll, and between
 * straight and free feet. UpdateWithRenderer takes the parts from the current renderer, and the
 * ragdoll and foot methods then act on those parts. A ragdoll switch runs as a routine over
 * several frame ends, with ragdollIsActive recording the state last asked for.
 */
namespace Tarvello.Game;

// The model's rig: the feet that keep the stands upright, and the ragdoll.
public sealed partial class PlayerAnimation
{
    SceneObject? leftDirection;
    SceneObject? rightDirection;
    RotationConstraint? leftConstraint;
    RotationConstraint? rightConstraint;
    ClothController? clothController;
    Body? hips;
    List<Body> rigidbodies = [];
    List<Collider> colliders = [];
    bool ragdollIsActive = true;

    public void UpdateWithRenderer(CharacterRenderer renderer)
    {
        // Read before leftConstraint is replaced, so the new model takes over the foot setting of
        // the old one; without an old constraint it is null and the feet are left as they come.
        var feetWereStraight = leftConstraint?.Enabled;
        animator = renderer.targetAnimator;
        leftDirection = renderer.leftDirection;
        rightDirection = renderer.rightDirection;
        leftConstraint = renderer.leftConstraint;
        rightConstraint = renderer.rightConstraint;
        clothController = renderer.clothController;
        hips = renderer.hips;
        if (feetWereStraight is { } straight)
            SetActiveFootDirection(straight);
        randomAnimation?.targetAnimator = animator;

        rigidbodies = [.. renderer.Owner.GetAllInChildren<Body>(includeInactive: true)];
        colliders = [.. renderer.Owner.GetAllInChildren<Collider>(includeInactive: true)];
    }

    public void ActiveRagdoll() => SetActiveRagdoll(true, force: false);

    public void DeactiveRagdoll() => SetActiveRagdoll(false, force: false);

    public void Dead()
    {
        ActiveRagdoll();
        SetActiveFootDirection(false);
    }

    public void SetActiveRagdoll(bool active, bool force)
    {
        // An inactive owner returns before the flag changes, so the same request still goes
        // through once she is active. Passing force repeats the switch even when the flag already
        // agrees.
        if ((active == ragdollIsActive && !force) || !Owner.ActiveInHierarchy)
            return;
        ragdollIsActive = active;
        StartRoutine(SetActiveRagdoll2(active));
    }

    IEnumerator SetActiveRagdoll2(bool active)
    {
        animator.Enabled = !active;
        yield return Wait.EndOfFrame;

        foreach (var collider in colliders)
        {
            // Colliders that the cloth controller reports as active keep their setting; without a
            // controller the null comparison lets the switch through.
            if (collider.Exists() && clothController?.IsActive(collider.Owner.Name) != true)
                collider.Enabled = active;
        }
        // Switching the skeleton off and on again makes its joints start from the pose she fell in.
        if (active)
            hips?.Owner.SetActive(false);
        yield return Wait.EndOfFrame;

        foreach (var body in rigidbodies)
        {
            body.IsKinematic = !active;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        if (!active)
            yield break;

        yield return Wait.EndOfFrame;
        hips?.Owner.SetActive(true);
    }

    void SetActiveFootDirection(bool active)
    {
        leftDirection?.SetActive(active);
        rightDirection?.SetActive(active);
        leftConstraint?.Enabled = active;
        rightConstraint?.Enabled = active;
    }
}
