/*
 * Checks how figures move: the clips themselves, footsteps against the beat, falling and getting
 * up, ripples, blinking and the choice of dances. Tests of a clip or a face build a bare Figure,
 * while those about the runner boot the game, load a TestTrack and play to a given time. Model
 * then leads to the runner's renderer, so it can be used only once a Player exists.
 */
namespace Tarvello.Game.Tests;

public class MotionTests
{
    static CharacterRenderer Model => Player.Instance.Owner.GetInChildren<CharacterRenderer>()!;

    [Fact]
    public void Every_clip_moves_without_jerks_and_keeps_the_heels_out_of_the_ground() => Sandbox.Run(_ =>
    {
        const float frame = 1 / 60f;
        var figure = Figure.Build(null, "MC_F1");
        // The order matters: the two heels come first, and the ground check below reads them as
        // now[0] and now[1].
        SceneObject[] ends =
            [.. new[] { "LeftHeel", "RightHeel", "LeftHand", "RightHand", "Head" }.Select(figure.Root.FindDeep)!];
        foreach (var clip in Moves.Controller.StateNames.Select(Moves.Clip))
        {
            Vector3[]? before = null;
            // Sampling runs 0.1 s past the end, so that the passage over the end of the clip is
            // checked for jerks as well.
            for (var time = 0f; time < clip.Length + 0.1f; time += frame)
            {
                figure.Animator.Sample(clip, time);
                Vector3[] now = [.. ends.Select(end => end.Position)];
                // The first frame is compared with itself and gives 0. Later, no end may move 0.6
                // units or more within one sixtieth of a second.
                var leap = now.Zip(before ?? now, Vector3.Distance).Max();
                Assert.True(leap < 0.6f, $"{clip.Name} leaps by {leap} at {time} s");
                Assert.True(MathF.Min(now[0].Y, now[1].Y) > -0.03f, $"{clip.Name} sinks at {time} s");
                before = now;
            }
        }
    });

    [Fact]
    public void Her_steps_land_on_the_beat_again_after_a_slider_and_the_stands_hang_plumb() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 12).Heels(1, count: 3).Slider(4.13f, duration: 1.7f, stands: 1));
        List<(float Time, float Stride)> steps = [];
        CharacterRenderer.OnLeftFootDown += foot =>
        {
            // The event belongs to the class and not to one figure, so steps of others are
            // filtered out. The stride is noted with each step because it depends on the speed at
            // that moment.
            if (foot == Model.leftFoot)
                steps.Add((GameManager.Instance.PlayTime, Moves.StrideSeconds / Model.targetAnimator.GetFloat("speedMove")));
        };

        // The slider lasts from 4.13 to 5.83 s, so this stops in the middle of it.
        game.PlayTo(5.4f);
        Assert.Equal("Slide", Model.targetAnimator.CurrentState);
        Near.Equal(Vector3.Right, Model.leftLeg!.Up, 0.05f);
        game.PlayTo(10);
        Near.Equal(Vector3.Up, Model.leftLeg.Up);

        // Assert.All passes on an empty list, so this makes sure that steps were heard again after
        // the slider.
        Assert.Contains(steps, step => step.Time > 7);
        // IEEERemainder gives the signed distance to the nearest multiple: with a stride of 0.5, a
        // step at 7.98 gives -0.02, where % would give 0.48.
        Assert.All(steps, step => Assert.InRange(Math.IEEERemainder(step.Time, step.Stride), -0.04, 0.04));
    });

    [Fact]
    public void A_fallen_runner_stays_in_one_piece_and_stands_as_before_once_she_is_reset() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 8).Wall(2, height: 3));
        game.Run(1);
        var joints = Model.Owner.GetAllInChildren<BallJoint>()
            .ConvertAll(joint => (Bone: joint.Owner, Place: joint.Owner.LocalPosition));
        float HeadHeight() => Model.headAccessoryParent!.Position.Y - Player.Instance.Owner.Position.Y;
        var standing = HeadHeight();

        game.Lose();
        game.Run(3);
        Assert.InRange(HeadHeight(), -1, standing / 2);
        // A joint may turn freely, but its distance from its parent may change by 30 percent at
        // most, or the body would look torn.
        Assert.All(joints, joint => Assert.InRange(joint.Bone.LocalPosition.Length() / joint.Place.Length(), 0.7f, 1.3f));

        Player.Instance.Revive(Vector3.Zero);
        game.Run(1);
        Assert.Equal(standing, HeadHeight(), 0.1f);
        Assert.All(joints, joint => Near.Equal(joint.Place, joint.Bone.LocalPosition, 0.001f));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steps_ripple_the_track_except_on_the_lowest_graphics(bool isLowest) => Sandbox.Run(game =>
    {
        // Everything but the renderer is strong hardware, so the software renderer alone decides
        // the outcome.
        game.Host.Hardware = game.Host.Hardware with
        {
            IsSoftwareRenderer = isLowest, GpuMemoryMb = 8192, MaxTextureSize = 16384, MemoryMb = 16384, ProcessorMhz = 3000,
        };
        game.Boot();
        game.Load(new TestTrack(seconds: 8));
        game.PlayTo(1);

        Assert.Equal(!isLowest, GameManager.EnableReflectionEffect);
        // On the lowest graphics the full two seconds must pass without a splash.
        Assert.Equal(!isLowest, game.TryUntil(() => game.Find<FootStepTrigger>().splash.Count > 0, seconds: 2));
    });

    [Fact]
    public void A_figure_blinks_now_and_then_and_her_face_follows_the_clip() => Sandbox.Run(game =>
    {
        var figure = Figure.Build(null, "MC_F1");
        var face = figure.Root.GetInChildren<EyeAnim>()!.Owner.Get<SkinnedRenderer>()!;
        for (var blink = 0; blink < 3; blink++)
        {
            game.Until(() => face.GetBlendShape(0) > 100, seconds: 2.3f);
            game.Until(() => face.GetBlendShape(0) == 0, seconds: 0.4f);
        }

        figure.Animator.Play("Cry");
        game.Run(0.5f);
        Assert.Equal(100, face.GetBlendShape(face.Mesh!.BlendShapeIndex("Sorrow")), 0.1f);
    });

    [Fact]
    public void No_dance_is_drawn_twice_running_even_by_different_figures() => Sandbox.Run(_ =>
    {
        // Each draw makes a new dancer, so the last dance has to be remembered across figures.
        static string? Draw(params string[] names) =>
            new SceneObject("Dancer").Add(new RandomAnimation { animationNames = [.. names] }).CurrentAnimation;

        var drawn = Enumerable.Range(0, 30).Select(_ => Draw("A", "B", "C")).ToList();

        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(3, drawn.Distinct().Count());
        // With a single name there is nothing else to draw, so here the repeat is allowed.
        Assert.Equal(("Only", "Only"), (Draw("Only"), Draw("Only")));
    });
}
