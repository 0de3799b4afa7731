/*
 * Checks triggers, casts, joints and fast bodies against scenes of simple colliders. Most scenes
 * lie thousands of units from the origin along Z, so the results must also hold at large
 * coordinates. Tests that need movement run the game for a set time and then look at positions or
 * recorded entries, while the cast test asks its questions without running a frame. Slab supplies
 * the flat ground.
 */
namespace Tarvello.Engine.Tests;

public class PhysicsTests
{
    sealed class Feeler(float speed) : Component
    {
        public List<string> Entered { get; } = [];

        /// <summary>
        /// Sets the position outright instead of a velocity: at 150 units a second and 10 frames a
        /// second that is 15 units a frame, past eleven or so gates that stand 1.3 apart.
        /// </summary>
        protected override void OnUpdate() => Owner.Position += Vector3.Forward * speed * Clock.DeltaTime;

        protected override void OnTriggerEnter(Collider other) => Entered.Add(other.Owner.Name);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void At_top_speed_every_thin_trigger_is_met_once_and_in_order(int fps) => Sandbox.Run(game =>
    {
        game.Host.FramesPerSecond = fps;
        // Gates are created from last to first, so the order of creation cannot pass for the order
        // of meeting.
        foreach (int i in Enumerable.Range(0, 100).Reverse())
        {
            var gate = new SceneObject($"{i}") { Position = new(0, 0, 9020 + i * 1.3f) };
            gate.Add<Collider>(i % 2 == 0 ? new BoxCollider { Size = new(1, 1, 0.05f) } : new SphereCollider { Radius = 0.1f });
        }

        // The bounds of this sphere begin at 0.4 in X and Y, but its surface stays about 0.9 from
        // the runner's line (1.2 × √2 - 0.8). It must not be entered, which a test of bounds alone
        // could get wrong.
        new SceneObject("beside") { Position = new(1.2f, 1.2f, 9050) }.Add(new SphereCollider { Radius = 0.8f });
        var runner = new SceneObject("runner") { Position = new(0, 0, 9000) };
        runner.Add(new Body { IsKinematic = true });
        // The trigger sits on a child, while the Feeler that must hear of it sits on the runner
        // with the body.
        runner.AddChild("feet").Add(new BoxCollider { IsTrigger = true });
        var feeler = runner.Add(new Feeler(150));
        // Covers 225 units, to Z = 9225, beyond the last gate at 9020 + 99 × 1.3 = 9148.7.
        game.Run(1.5f);
        string[] inOrder = [.. Enumerable.Range(0, 100).Select(i => $"{i}")];
        Assert.Equal(inOrder, feeler.Entered);

        // A jump back across the whole row must not count as meeting the gates again; the 45 units
        // run afterwards end well before the first one.
        runner.Position = new(0, 0, 8000);
        game.Run(0.3f);
        Assert.Equal(inOrder, feeler.Entered);
    });

    [Fact]
    public void A_cast_finds_the_nearest_collider_of_its_layers() => Sandbox.Run(_ =>
    {
        int ground = Layers.Mask("Ground");
        Slab(top: 0, "Ground");
        var upper = Slab(top: 6.5f, "Ground");
        Slab(top: 20, "Obstacle");

        Assert.True(Physics.SphereCast(new(3, 1000, 5100), 1, Vector3.Down, out var hit, mask: ground));
        Assert.Same(upper, hit.Collider);
        Near.Equal(new(3, 6.5f, 5100), hit.Point);
        // From a height of 1000, a ray of 900 ends at 100, above the highest slab.
        Assert.False(Physics.Raycast(new(3, 1000, 5100), Vector3.Down, out hit, 900));
        // The slabs end at X = 10, so the ray misses by 0.4 while a sphere of radius 0.5 catches
        // the edge.
        Assert.False(Physics.Raycast(new(10.4f, 10, 5100), Vector3.Down, out hit));
        Assert.True(Physics.SphereCast(new(10.4f, 10, 5100), 0.5f, Vector3.Down, out hit));

        upper.Owner.EulerAngles = new(0, 0, 45);
        Assert.True(Physics.Raycast(new(0, 10, 5100), Vector3.Down, out hit));
        // The slab's centre is at 5.5 and its half thickness 1, which a vertical ray crosses at 45
        // degrees over a length of √2.
        Near.Equal(new(0, 5.5f + MathF.Sqrt(2), 5100), hit.Point);
    });

    [Fact]
    public void A_jointed_chain_falls_onto_the_ground_and_holds_together() => Sandbox.Run(game =>
    {
        Physics.Gravity = new(0, -60, 0);
        Slab(top: 0, "Ground");
        List<Body> links = [];
        for (int i = 0; i < 4; i++)
        {
            var link = new SceneObject("link", links.LastOrDefault()?.Owner)
            {
                Position = new(0, 30 + 2 * i, 5000),
                EulerAngles = new(0, 0, 3),
            };
            link.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.4f });
            // The first link has no body to be joined to, so its joint stays off and the chain can
            // fall.
            link.Add(new BallJoint { ConnectedBody = links.LastOrDefault(), Axis = Vector3.Up, Enabled = i > 0 });
            links.Add(link.Add<Body>());
        }

        game.Run(5);
        Assert.All(links, link => Assert.InRange(link.Owner.Position.Y, 0, 1.5f));
        // Each later link is a child of the one before, 2 units away, so its local distance shows
        // whether the joint held. The first has no parent and is left out.
        Assert.All(links[1..], link => Assert.InRange(link.Owner.LocalPosition.Length(), 1.9f, 2.1f));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    [InlineData(400)]
    public void A_thrown_body_stops_at_a_thin_wall_at_any_speed(float speed) => Sandbox.Run(game =>
    {
        Physics.Gravity = Vector3.Zero;
        new SceneObject("wall") { Position = new(0, 0, 5010) }.Add(new BoxCollider { Size = new(20, 20, 0.2f) });
        var thrown = new SceneObject("thrown") { Position = new(0, 0, 5000) };
        thrown.Add(new BoxCollider { Size = new(0.3f, 1, 0.3f) });
        thrown.Add(new Body { Velocity = Vector3.Forward * speed, AngularVelocity = new(0, 0, 4) });

        // Leaves time to fly 20 units, twice the way to the wall, plus half a second: 10.5 s at
        // speed 2 and 0.55 s at 400.
        game.Run(20 / speed + 0.5f);
        Assert.InRange(thrown.Position.Z, 5000, 5010);
    });

    /// <summary>
    /// The slab is 2 high, so its centre lies 1 below the top asked for.
    /// </summary>
    static BoxCollider Slab(float top, string layer) =>
        new SceneObject("slab") { Position = new(0, top - 1, 5000), Layer = Layers.Index(layer) }
            .Add(new BoxCollider { Size = new(20, 2, 600) });
}
