/*
 * Lose ties the holder's body to the feet with fixed joints, turns on the collision of the stands
 * and frees the body to move. Revive resets each stand to its slot, then StandUpright removes the
 * joints and restores the holder's body, collider, constraints and pose. legJoints carries the
 * joints from the one to the other.
 */
namespace Tarvello.Game;

// The stack at a loss, when physics takes it, and at a revive, when it is stood up again.
public sealed partial class StandsHolder
{
    public const string LostToObstacle = "obstacle";

    const float TipTime = 1;
    const float CrashTimeScale = 2;

    static readonly Vector3 TippedBack = new(-30, 0, 0);

    readonly List<FixedJoint> legJoints = [];

    SceneObject? leftLeg;
    SceneObject? rightLeg;

    public void Lose(string from)
    {
        if (leftStands.Count > 0)
            HangFrom(leftLeg);
        // Balls lie in the middle list only, so a stack of balls hangs from the right leg alone.
        if (rightStands.Count > 0 || midStands.Count > 0)
            HangFrom(rightLeg);

        foreach (var stand in sides.SelectMany(stands => stands))
            stand.ActiveCollision(true);
        // Counts the list itself, not the announced ChildCount; with no stands left the holder
        // stays kinematic.
        if (GetChildCount(force: true) > 0)
        {
            holderRigidbody.IsKinematic = false;
            holderBoxCollider.Enabled = false;
        }

        // Only a loss to an obstacle tips the runner back and changes the clock's speed.
        if (from != LostToObstacle)
            return;
        var runner = Player.Instance.Owner;
        runner.KillTweens();
        runner.RotateTo(TippedBack, TipTime);
        Clock.Scale = CrashTimeScale;
    }

    public void Revive()
    {
        foreach (var stands in sides)
        {
            for (var i = 0; i < stands.Count; i++)
            {
                stands[i].DoReset();
                // Has to follow DoReset, which zeroes the position: stand 0 stays at the foot and
                // stand 2 goes two stand heights down.
                stands[i].Owner.LocalPosition = Slot(i);
            }
        }
        StandUpright();
        UpdatePositionWithStands();
    }

    void HangFrom(SceneObject? leg)
    {
        if (leg.Exists())
            legJoints.Add(leg.Add(new FixedJoint { ConnectedBody = holderRigidbody }));
    }

    void StandUpright()
    {
        legJoints.ForEach(joint => joint.Destroy());
        legJoints.Clear();
        holderRigidbody.IsKinematic = true;
        holderBoxCollider.Enabled = true;
        leftParentConstraint.Enabled = true;
        rightParentConstraint.Enabled = true;
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
    }
}
