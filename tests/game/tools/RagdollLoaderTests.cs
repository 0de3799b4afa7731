/*
 * Loads a ragdoll from an XML description onto a small skeleton and checks the bodies, colliders
 * and joints that result, then lets it fall to see that it holds together. Both tests share the
 * description and the skeleton, whose bone names and offsets have to match. The second test spoils
 * one piece of the text and expects the skeleton to stay as it was.
 */
namespace Tarvello.Game.Tests;

public class RagdollLoaderTests
{
    /// <summary>
    /// Mixes vectors with and without brackets. The hips list two colliders, of which the box is
    /// expected to win, and the tail names a bone the skeleton lacks, so three of the four entries
    /// count.
    /// </summary>
    const string Description = """
        <Ragdoll>
          <ragdollJoints boneName="hips">
            <boxColliderSettings center="(0, 0, 0)" size="(1, 0.6, 0.6)" />
            <sphereColliderSettings center="0,0,0" radius="9" />
            <rigidbodySettings mass="3.5" />
          </ragdollJoints>
          <ragdollJoints boneName="thigh">
            <characterJointSettings connectedBody="hips" anchor="0,0,0" axis="0,-1,0"
              connectedAnchor="(0.3, -0.5, 0)" swingAxis="1,0,0"
              lowTwistLimit_Limit="-20" highTwistLimit_Limit="20" swing1Limit_Limit="70" swing2Limit_Limit="40" />
            <capsuleColliderSettings center="0,-0.7,0" height="1.2" radius="0.2" direction="1" />
          </ragdollJoints>
          <ragdollJoints boneName="foot">
            <characterJointSettings connectedBody="thigh" anchor="0,0,0" axis="0,-1,0"
              connectedAnchor="0,-1.5,0" swingAxis="1,0,0"
              lowTwistLimit_Limit="-20" highTwistLimit_Limit="20" swing1Limit_Limit="70" swing2Limit_Limit="40" />
            <sphereColliderSettings center="0,-0.3,0.2" radius="0.25" />
          </ragdollJoints>
          <ragdollJoints boneName="tail" />
        </Ragdoll>
        """;

    /// <summary>
    /// The offsets repeat the connected anchors of the description, so the joints start out
    /// unstretched.
    /// </summary>
    static (SceneObject Hips, SceneObject Thigh, SceneObject Foot) Skeleton()
    {
        var hips = new SceneObject("hips") { Position = new(0, 6, 0) };
        var thigh = hips.AddChild("thigh", new(0.3f, -0.5f, 0));
        return (hips, thigh, thigh.AddChild("foot", new(0, -1.5f, 0)));
    }

    [Fact]
    public void A_loaded_ragdoll_falls_and_holds_together() => Sandbox.Run(game =>
    {
        new SceneObject("floor").Add(new BoxCollider { Size = new(50, 2, 50), Center = Vector3.Down });
        var (hips, thigh, foot) = Skeleton();
        RagdollLoader.Load(Description, hips, editor: false);
        // Loaded a second time on purpose: the counts below are those of a single load.
        RagdollLoader.Load(Description, hips, editor: true);

        Assert.True(game.HasLogged("Ragdoll Loader: 3 joints processed"));
        // Only the hips state a mass; the other two bodies get 1.
        Assert.Equal([3.5f, 1, 1], hips.GetAllInChildren<Body>().Select(body => body.Mass));
        Assert.Equal([typeof(BoxCollider), typeof(CapsuleCollider), typeof(SphereCollider)],
            hips.GetAllInChildren<Collider>().Select(part => part.GetType()));
        Assert.Equal(2, hips.GetAllInChildren<BallJoint>().Count);

        game.Run(6);
        // The floor's top is at height 0 and the hips start at 6, so they must have landed without
        // sinking through.
        Assert.InRange(hips.Position.Y, 0, 1);
        Near.Equal(hips.TransformPoint(new(0.3f, -0.5f, 0)), thigh.Position, 0.1f);
        Near.Equal(thigh.TransformPoint(new(0, -1.5f, 0)), foot.Position, 0.1f);
    });

    /// <summary>
    /// In turn: XML that is not closed, a joint connected to hips that no entry describes any more,
    /// and a vector of two numbers.
    /// </summary>
    [Theory]
    [InlineData("</Ragdoll>", "")]
    [InlineData("boneName=\"hips\"", "boneName=\"pelvis\"")]
    [InlineData("0,-0.3,0.2", "0,-0.3")]
    public void A_description_that_does_not_fit_changes_nothing(string part, string mistake) => Sandbox.Run(game =>
    {
        var hips = Skeleton().Hips;
        // A collider from before the load shows that a failed load removes nothing either.
        var own = hips.Add<SphereCollider>();
        RagdollLoader.Load(Description.Replace(part, mistake), hips, editor: true);
        Assert.Equal([own], hips.GetAllInChildren<Component>());
        Assert.Contains(game.Logged, entry => entry.Level is LogLevel.Warning or LogLevel.Error);
    });
}
