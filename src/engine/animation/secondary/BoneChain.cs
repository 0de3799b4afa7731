/*
 * Simulates a line of bones in world space, one bead per bone, and turns the bones to match. Swing
 * puts the bones at rest below the moving root, records those positions and moves the beads; Pose
 * then aims each bone at the next bead. Beads may be adjusted between the two calls. After a
 * pause, Restart must come first, or Swing would measure travel from an old position.
 */
namespace Tarvello.Engine;

/// <summary>
/// A line of bones, each the first child of the one before, simulated as beads that spring back to their resting pose.
/// </summary>
sealed class BoneChain
{
    readonly SceneObject[] bones;
    readonly Quaternion[] restRotations;
    readonly Vector3[] resting;
    readonly Vector3[] velocities;

    public BoneChain(SceneObject root)
    {
        List<SceneObject> line = [root];
        while (line[^1].Children.Count > 0)
            line.Add(line[^1].Children[0]);

        bones = [.. line];
        restRotations = [.. line.Select(bone => bone.LocalRotation)];
        Beads = [.. line.Select(bone => bone.Position)];
        resting = [.. Beads];
        velocities = new Vector3[bones.Length];
    }

    public Vector3[] Beads { get; }
    public bool Exists => bones[0].Exists();

    public Vector3 RestingAt(int index) => resting[index];

    /// <summary>Puts the bones back in their resting pose.</summary>
    public void Relax()
    {
        // The tip is left out because Pose turns only bones that have a next one to aim at.
        for (var i = 0; i < bones.Length - 1; i++)
            bones[i].LocalRotation = restRotations[i];
    }

    public void Restart()
    {
        Relax();
        Array.Clear(velocities);
        for (var i = 0; i < bones.Length; i++)
            Beads[i] = resting[i] = bones[i].Position;
    }

    public void Swing(in Springiness spring, float deltaTime)
    {
        Relax();
        var scale = bones[0].WorldScale.Y;
        // Until the loop overwrites it, resting[0] is the root's position from the last step.
        var travel = bones[0].Position - resting[0];
        // At scale 1, top speed 2.5 and a step of 0.02, a jump of 1 is felt as 0.05; the other
        // 0.95 just shifts the beads.
        var felt = Limit(travel, spring.TopSpeed * scale * deltaTime);
        var slowing = MathF.Exp(-spring.Damping * deltaTime);
        for (var i = 0; i < bones.Length; i++)
        {
            resting[i] = bones[i].Position;
            Beads[i] += travel - felt;
            var pull = (resting[i] - Beads[i]) * spring.Stiffness + Vector3.Down * (spring.Weight * scale);
            // Damping draws the velocity towards Carry times the felt speed, not towards zero. The
            // division needs a deltaTime above zero.
            velocities[i] = (velocities[i] + pull * deltaTime) * slowing + felt / deltaTime * (1 - slowing) * spring.Carry;
            Beads[i] += velocities[i] * deltaTime;
        }

        Beads[0] = resting[0];
    }

    /// <summary>
    /// Restores the bones' lengths, keeps each within the angle of its resting direction and turns it to its bead.
    /// </summary>
    public void Pose(float maxAngle)
    {
        // Goes from root to tip, since turning a bone moves those below it, whose positions are
        // read next.
        for (var i = 1; i < bones.Length; i++)
        {
            var start = bones[i - 1].Position;
            var along = bones[i].Position - start;
            var wanted = Beads[i] - start;
            var angle = Vector3.Angle(along, wanted);
            var turn = Quaternion.FromTo(along, wanted);
            if (angle > maxAngle)
                turn = Quaternion.Slerp(Quaternion.Identity, turn, maxAngle / angle);

            bones[i - 1].Rotation = turn * bones[i - 1].Rotation;
            Beads[i] = start + turn * along;
        }
    }

    static Vector3 Limit(Vector3 vector, float length) => vector.Length() > length ? vector.Normalized * length : vector;
}
