/*
 * These tests drive an Animator by hand through Evaluate, or let the game run, and check the
 * events raised, the pose shown during fades, the swing of cloth and the memory used by a first
 * pose. Playing puts a controller on a fresh object, and At makes clips that hold that object at
 * one x, so a blend can be read straight from its position.
 */
namespace Tarvello.Engine.Tests;

public class AnimatorTests
{
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    [InlineData(2.5f)]
    public void Every_event_of_a_loop_fires_once_a_pass_however_long_the_frames_are(float frame) => Sandbox.Run(_ =>
    {
        var heard = "";
        // The events are added out of order on purpose of the check: what is heard must follow
        // their times, not the order of adding.
        var clip = new AnimationClip("Step", 1, loop: true).Event(0.6f, "right").Event(0, "left");
        var animator = Playing(new AnimationController(clip)).On("left", () => heard += "L").On("right", () => heard += "R");

        // All three frame lengths add up to about 2.5 seconds, which passes left at 0, 1 and 2 and
        // right at 0.6 and 1.6, but not the right at 2.6.
        for (var played = 0f; played < 2.49f; played += frame)
            animator.Evaluate(frame);

        Assert.Equal("LRLRL", heard);
    });

    [Theory]
    [InlineData(1e7f)]
    [InlineData(1e30f)]
    public void A_loop_that_passes_countless_times_in_a_frame_raises_its_events_a_few_times(float seconds) => Sandbox.Run(_ =>
    {
        int heard = 0;
        var clip = new AnimationClip("Step", 1, loop: true).Event(0.5f, "step");
        Playing(new AnimationController(clip)).On("step", () => heard++).Evaluate(seconds);
        // Ten million passes may raise no more than 20 events, yet at least one, so the work of a
        // single frame has to be bounded.
        Assert.InRange(heard, 1, 20);
    });

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_the_pose_that_was_shown() => Sandbox.Run(_ =>
    {
        var controller = new AnimationController(At("Home", 0), At("Far", 10), At("Behind", -10));
        controller.Transition("Home", "Far", fadeSeconds: 1).When("leave");
        // With null as the source, this transition can be taken while Home is still fading to Far.
        controller.Transition(null, "Behind", fadeSeconds: 1).OnTrigger("back");
        var animator = Playing(controller);
        float After(float seconds)
        {
            animator.Evaluate(seconds);
            return animator.Owner.LocalPosition.X;
        }

        Assert.Equal(0, After(1));
        animator.SetBool("leave", true);
        Assert.Equal(5, After(0.5f), 0.01f);
        animator.SetTrigger("back");
        // Just after the interruption the object must still be near 5, the blend on show; starting
        // over from Home or Far would make it jump to 0 or 10.
        Assert.Equal(5, After(0.001f), 0.01f);
        Assert.Equal(-10, After(1), 0.01f);
        Assert.False(animator.IsFading);
    });

    [Fact]
    public void Cloth_drapes_over_a_capsule_and_hangs_straight_without_it() => Sandbox.Run(game =>
    {
        var root = new SceneObject("Skirt");
        var hem = root.AddChild("Panel").AddChild("Hem", Vector3.Down);
        // The capsule reaches from z -0.1 to 0.3, so it pushes the hem forward to about 0.3.
        var knee = root.AddChild("Knee", new(0, -1, -0.1f)).Add(new CapsuleCollider { Radius = 0.4f, Height = 1 });
        root.Add(new Cloth { Roots = ["Panel"] }).Colliders.Add(knee);

        game.Run(2);
        Assert.InRange(hem.Position.Z, 0.25f, 0.35f);
        // The panel hangs at the origin, so this length is the bone's, and the cloth must not
        // stretch it.
        Assert.Equal(1, hem.Position.Length(), 0.001f);

        knee.Enabled = false;
        game.Run(3);
        Near.Equal(Vector3.Down, hem.Position);
    });

    [Fact]
    public void An_animator_built_ahead_strikes_its_first_pose_with_little_garbage() => Sandbox.Run(game =>
    {
        var wave = new AnimationClip("Wave", 1, loop: true);
        for (var bone = 0; bone < 60; bone++)
            wave.Rotation($"Bone {bone}", time => new Vector3(time * 90, 0, 0)).Position($"Bone {bone}", _ => Vector3.Up);
        var template = new Template("Onlooker", root =>
        {
            for (var bone = 0; bone < 60; bone++)
                root.AddChild($"Bone {bone}");
            root.Add(new Animator { Controller = new AnimationController(wave) });
        });
        var (onlooker, garbage) = game.FirstFrameOfSecond(template);
        // The bones are built without an offset, so this shows that the pose was really applied in
        // the measured frame.
        Near.Equal(Vector3.Up, onlooker.Find("Bone 7")!.LocalPosition);
        // There are 120 curves, so even 40 bytes for each would come to 4800 and fail.
        Assert.InRange(garbage, 0, 4096);
    });

    /// <summary>
    /// The empty path animates the animator's own object.
    /// </summary>
    static AnimationClip At(string name, float x) => new AnimationClip(name, 1).Position("", _ => new Vector3(x, 0, 0));

    static Animator Playing(AnimationController controller) =>
        new SceneObject("Actor").Add(new Animator { Controller = controller });
}
