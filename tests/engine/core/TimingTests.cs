/*
 * Checks what the engine does over time: routines, tweens, easing curves and queued touches. Apart
 * from the easing test, each runs inside a sandbox, builds an object, moves the game on by
 * seconds, by frames or until a condition holds, and then compares what was recorded. The order of
 * those moves matters, since a check holds for the moment that the earlier steps have led to.
 */
using System.Collections;

namespace Tarvello.Engine.Tests;

public class TimingTests
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_stops_with_its_object() => Sandbox.Run(game =>
    {
        List<string> steps = [];
        var probe = new SceneObject("thing").Add(new Probe([]));
        probe.StartRoutine(Steps());
        Assert.Equal(["begun"], steps);

        // At scale 0 the wait in real seconds still ends, while the wait in Inner that follows it
        // cannot, so "real" appears without "inner".
        Clock.Scale = 0;
        game.Run(2);
        Assert.Equal(["begun", "real"], steps);

        Clock.Scale = 1;
        // Ends the one-second wait in Inner and leaves the outer routine in its last wait.
        // Switching the object off there stops the routine, and switching it on again does not
        // resume it.
        game.Run(1.1f);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        game.Run(2);
        Assert.Equal(["begun", "real", "inner"], steps);

        IEnumerator Steps()
        {
            steps.Add("begun");
            yield return Wait.RealSeconds(1);
            steps.Add("real");
            yield return Inner();
            yield return Wait.Seconds(1);
            steps.Add("never");
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
            steps.Add("inner");
        }
    });

    [Fact]
    public void A_tween_starts_from_where_its_delay_leaves_it_and_ends_exactly_once() => Sandbox.Run(game =>
    {
        var thing = new SceneObject("thing");
        int completions = 0;
        thing.MoveX(10, 1).Delayed(0.5f).Eased(Ease.Linear).Looping(2, LoopKind.Yoyo).OnComplete(() => completions++);
        // Moved during the delay, so the tween has to start from X = 2, not 0. The 90 frames then
        // cover the 0.5 s delay and the first leg of 1 s, at 60 frames a second.
        thing.Position = new(2, 7, 0);
        game.Step(90);
        Near.Equal(new(10, 7, 0), thing.Position);
        game.Run(3);
        Assert.Equal((new Vector3(2, 7, 0), 1), (thing.Position, completions));

        thing.MoveY(0, 1).OnComplete(() => completions++);
        // Completing on the kill puts Y at 0 and makes the second completion; the MoveZ cut off by
        // Destroy must not add a third.
        thing.KillTweens(complete: true);
        thing.MoveZ(5, 1).OnComplete(() => completions++);
        thing.Destroy();
        game.Run(2);
        Assert.Equal((0, 2), (thing.Position.Y, completions));
    });

    [Fact]
    public void A_replayed_tween_reads_its_start_anew_comes_back_after_a_kill_and_makes_no_garbage() => Sandbox.Run(game =>
    {
        var thing = new SceneObject("thing");
        int completions = 0;
        Tween? tween = null;
        tween = thing.MoveX(10, 0.5f).Eased(Ease.Linear).OnComplete(() =>
        {
            // Replays after the first completion alone; without the count the tween would restart
            // itself for ever.
            if (++completions < 2)
                tween!.Replay(delay: 0.5f);
        });
        game.Until(() => completions == 1);
        // Falls within the replay's delay of 0.5 s. The replay must run from 20 down to 10; a
        // start kept from the first run would drop X to about 0, below the range checked.
        thing.Position = new(20, 0, 0);
        game.Until(() => thing.Position.X < 20);
        Assert.InRange(thing.Position.X, 15, 20);
        game.Run(1);
        Assert.Equal((10, 2), (thing.Position.X, completions));

        tween.Replay();
        thing.KillTweens();
        thing.Position = Vector3.Zero;
        game.Run(1);
        Assert.Equal(0, thing.Position.X);

        long before = GC.GetAllocatedBytesForCurrentThread();
        tween.Replay();
        game.Step(40);
        Assert.Equal((10, before), (thing.Position.X, GC.GetAllocatedBytesForCurrentThread()));
    });

    [Fact]
    public void Every_ease_goes_from_0_to_1_and_a_curve_never_overshoots_its_keys()
    {
        Assert.All(
            Enum.GetValues<Ease>(), ease => Near.Equal(new(0, 1, 0), new(Easing.Apply(ease, 0), Easing.Apply(ease, 1), 0)));
        // A quarter of the way gives sin(0.25 × π/2) = sin(π/8), about 0.383.
        Assert.Equal(MathF.Sin(MathF.PI / 8), Easing.Apply(Ease.OutSine, 0.25f), 4);

        var curve = new Curve((0, 0), (0.1f, 1), (0.8f, 1.05f), (1, 0));
        // Samples from -0.1 to 1.09, so both ends are passed; the highest key is 1.05, and the
        // rest is room for rounding.
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.0501f));
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 4);
    }

    [Fact]
    public void Presses_queued_within_one_frame_each_arrive_as_two_phases() => Sandbox.Run(game =>
    {
        for (int i = 0; i < 20; i++)
        {
            game.FingerDown(new(i, 0));
            game.FingerUp();
        }

        List<TouchPhase> phases = [];
        game.FrameEnded += () => phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));
        // Twenty presses make 40 phases, so 50 frames suffice at one phase a frame.
        game.Step(50);
        Assert.Equal(Enumerable.Repeat<TouchPhase[]>([TouchPhase.Began, TouchPhase.Ended], 20).SelectMany(pair => pair), phases);
    });
}
