/*
 * Checks how the runner moves: steering by drag, jumping from pumps, and the speed of each lap.
 * The first two play real runs and read the runner's position, while the lap test asks GameManager
 * for speeds and distances directly, after setting the song's speed and the window in which it
 * rises.
 */
namespace Tarvello.Game.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    public void A_drag_steers_by_its_share_of_the_window_and_stops_at_the_edge(int width, int height) => Sandbox.Run(game =>
    {
        game.Host.Size = (width, height);
        game.Boot();
        game.Load(new TestTrack(seconds: 5));
        game.StartRun();
        var middle = new Vector2(width / 2f, height / 3f);

        // A drag over 15% of the width moves her one lane: 54 pixels in the 360 window and 162 in
        // the 1080 one.
        game.Drag(middle, middle + new Vector2(width * 0.15f, 0), frames: 20);
        Assert.Equal(Lanes.Width, Player.Instance.Owner.Position.X, tolerance: 0.25f);

        // The drag crosses the whole window, further than the track is wide; the exact comparison
        // shows that she is stopped right at the edge.
        game.Drag(middle.WithX(width), middle.WithX(0), frames: 20);
        Assert.Equal(-Lanes.OuterX, Player.Instance.Owner.Position.X);
    });

    [Fact]
    public void A_jump_is_as_high_far_along_the_track_as_near_its_start_and_stays_in_view() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 16) { Speed = 60 }.Pump(1, landing: 3).Pump(12, landing: 14));
        var (runner, camera) = (Player.Instance.Owner, GameManager.Instance.playerCamera);

        // ToList plays both stretches at once and in order. Each ends half a second after a
        // landing, when she must be walking at height 0 again.
        var heights = new[] { 3.5f, 14.5f }.Select(until =>
        {
            var highest = 0f;
            game.PlayUntil(() =>
            {
                highest = MathF.Max(highest, runner.Position.Y);
                Assert.InRange(camera.WorldToViewport(runner.Position).Y, 0, 0.8f);
                return GameManager.Instance.PlayTime > until;
            });
            Assert.Equal((State.Walk, 0f), (Player.Instance.CurrentState, runner.Position.Y));
            return highest;
        }).ToList();

        Assert.InRange(heights[0], 4, 15);
        Assert.Equal(heights[0], heights[1], tolerance: 0.2f);
    });

    [Fact]
    public void Each_lap_is_faster_up_to_the_cap_over_a_track_of_the_same_length() => Sandbox.Run(game =>
    {
        game.Boot();
        var run = GameManager.Instance;
        var song = GlobalServices.Instance.CurrentSong!;
        (song.increaseSpeed, song.maxSpeed) = (0, 0);

        (float Base, float WindowEnd, float Time, int Lap, float Speed)[] cases =
        [
            (100, 20, 30, -1, 100), (100, 20, 5, 1, 100), (100, 20, 15, 1, 115), (100, 20, 30, 1, 130), (100, 20, 30, 2, 150),
            (0, 20, 30, 0, 20), (0, 20, 30, 1, 26),
            (100, 10, 10, 1, 130),
        ];
        // The window opens at 10 s. Lap 1 rises from 100 to 130 and is at 115 halfway, at 15 s;
        // lap 2 reaches 150. A base of 0 counts as 20, and a window of no length gives 130 at
        // once.
        foreach (var (speed, windowEnd, time, lap, expected) in cases)
        {
            (song.speed, run.BeginSpeedTime, run.EndSpeedTime) = (speed, 10, windowEnd);
            run.GetSpeedByTime(time, lap, out var actual, out _);
            Assert.Equal(expected, actual, tolerance: 0.01f);
            // Distance ignores the lap's extra speed: 40 s at base 100 are 4000 on every lap
            // tested, and a base of 0 gives 800.
            Assert.Equal((speed == 0 ? 20 : speed) * 40, run.GetDistanceByTime(40, lap), tolerance: 0.01f);
        }
    });
}
