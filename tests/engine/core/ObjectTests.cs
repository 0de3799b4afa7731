/*
 * These tests fix the order in which components are called, how scenes are replaced, the
 * conventions of space and the rules of pools. In the first three a Probe adds a word to a shared
 * list at each callback, with a prefix where several are told apart, and the test compares that
 * list with the expected order.
 */
namespace Tarvello.Engine.Tests;

public class ObjectTests
{
    [Fact]
    public void A_component_wakes_once_starts_before_its_first_update_and_is_gone_at_the_end_of_the_frame() => Sandbox.Run(game =>
    {
        List<string> steps = [];
        // The probe sits on a child, so switching and destroying the parent must reach down to it.
        // A built object is still switched off, which is why the first step leaves the list empty.
        var made = new Template("thing", root => root.AddChild("part").Add(new Probe(steps))).Build();
        game.Step();
        Assert.Empty(steps);

        made.SetActive(true);
        game.Step();
        made.SetActive(false);
        made.SetActive(true);
        made.Destroy();
        var probe = made.GetInChildren<Probe>();
        // Destroy waits for the end of the frame, so the probe still gets one more update and late
        // update.
        Assert.True(probe.Exists());
        game.Step(2);

        // Switching off and on again repeats disable and enable, but not wake or start.
        Assert.Equal("wake enable start update late disable enable update late disable destroy", string.Join(' ', steps));
        Assert.False(probe.Exists());
    });

    [Fact]
    public void A_step_that_throws_is_logged_and_the_frame_goes_on() => Sandbox.Run(game =>
    {
        List<string> steps = [];
        new SceneObject("a").Add(new Probe(steps, "a.") { Updating = () => throw new InvalidOperationException("broken heel") });
        new SceneObject("b").Add(new Probe(steps, "b."));
        game.Step();

        // The component that threw still gets its late update, and the object after it misses
        // nothing.
        Assert.Equal(["a.update", "b.update", "a.late", "b.late"], steps[^4..]);
        Assert.Contains("broken heel", Assert.Single(game.TakeFailures()));
    });

    [Fact]
    public void A_new_scene_replaces_all_but_the_kept_objects_and_quitting_is_a_pause_first() => Sandbox.Run(game =>
    {
        List<string> steps = [];
        Scenes.Register(
            "next", () => new SceneObject("new").Add(new Probe(steps, "new.")).Owner.Add(new Probe(steps, "second.")));
        Scenes.Loaded += steps.Add;
        new SceneObject("old").Add(new Probe(steps, "old."));
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        // Clearing drops the callbacks of the old probe's creation, so the list begins with the
        // change of scene.
        steps.Clear();

        Scenes.Load("next");
        game.Step();
        // The old scene is gone before the new one wakes, and Loaded comes after every enable but
        // before the first start.
        Assert.Equal(
            "old.disable old.destroy new.wake new.enable second.wake second.enable next new.start", string.Join(' ', steps[..8]));
        Assert.True(kept.Exists());

        World.Stop();
        // All components are paused before any is told to quit.
        Assert.Equal(["new.pause True", "second.pause True", "new.quit", "second.quit"], steps[^4..]);
    });

    [Fact]
    public void Space_is_left_handed_and_a_new_parent_keeps_the_place_in_the_world() => Sandbox.Run(_ =>
    {
        Assert.True((Quaternion.Euler(30, 0, 0) * Vector3.Forward).Y < 0, "a positive x angle looks down");
        Assert.True((Quaternion.Euler(0, 0, 30) * Vector3.Up).X < 0, "a positive z angle leans the top to the left");
        // Angles are read back between 0 and 360, so -20 becomes 340 and -160 becomes 200.
        Near.Equal(new(340, 200, 15), Quaternion.Euler(-20, -160, 15).EulerAngles);
        Near.Equal(new Vector3(1, 2, -3).Normalized, Quaternion.LookRotation(new(1, 2, -3)) * Vector3.Forward);

        var parent = new SceneObject("parent") { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(5, 2, 3) };
        child.SetParent(parent);
        // The parent's forward points along the world's x after the quarter turn. The child is 4
        // away on that axis, and the parent's scale of 2 halves this to a local z of 2.
        Near.Equal(new(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        parent.Position += Vector3.Up;
        Near.Equal(new(5, 3, 3), child.Position);
    });

    [Fact]
    public void A_pool_hands_out_what_is_switched_off_and_grows_only_when_it_may() => Sandbox.Run(_ =>
    {
        Pools.Add(new("fixed", [new("red", _ => { }), new("blue", _ => { })], Size: 1, CanGrow: false));
        var blue = Pools.Take("fixed", "blue")!;
        Assert.Equal("blue", blue.Name);
        // The only blue one is still switched on, and this pool may not grow, so there is nothing
        // to hand out.
        Assert.Null(Pools.Take("fixed", "blue"));
        Assert.Null(Pools.Take("fixed", "green"));
        blue.SetActive(false);
        Assert.Same(blue, Pools.Take("fixed", "blue"));

        Pools.Add(new("growing", [new("red", _ => { })], Size: 0));
        // The pool starts empty and the first object is still on at the second call, so each call
        // has to make one.
        Assert.NotSame(Pools.Take("growing"), Pools.Take("growing"));
    });
}
