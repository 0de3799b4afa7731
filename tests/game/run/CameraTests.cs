/*
 * Checks what the cameras show and how followers move. The first test measures the game's own
 * camera in a run, the second adds a plain follow camera to a loaded track, and the third lets the
 * opening flight play out. The last needs no track, only a target and a follower.
 */
namespace Tarvello.Game.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void The_runner_her_stack_and_two_seconds_of_track_are_in_view(int stands) => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 14) { Speed = 40 }.Heels(1, stands).Diamond(12));
        game.PlayTo(9);

        var run = GameManager.Instance;
        var feet = run.player.Owner.Position;
        Assert.Equal(stands, run.player.TotalStands);
        // The three points are her feet, a spot 7 above the top of her stack and the track 80
        // ahead, which is two seconds at speed 40. Y is a share of the screen's height.
        foreach (var point in new[] { feet, feet + Vector3.Up * (run.player.TotalStandsHeight + 7), feet + Vector3.Forward * 80 })
            Assert.InRange(run.playerCamera.WorldToViewport(point).Y, 0.04f, 0.94f);
    });

    [Fact]
    public void The_plain_follow_camera_holds_its_height_for_a_while_after_a_loss_of_stands() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 12).Heels(1, count: 4).Wall(5, height: 4).Diamond(11));
        var (player, eye) = (Player.Instance, new SceneObject("Plain camera"));
        eye.Add(new CameraController { target = player, targetCamera = new Camera(), startPosition = player.Owner });
        float Height() => eye.Position.Y - player.Owner.Position.Y;

        // Gets past the heels first; before them the stack is also 0 and the wait below would end
        // at once.
        game.PlayTo(4);
        game.PlayUntil(() => player.TotalStands == 0);
        game.Run(1);
        // Four stands of 1.5 each raise the eye from 12.5 to 18.5. It still has that height one
        // second after the wall, and has lost it after two.
        Assert.Equal(12.5f + 4 * 1.5f, Height(), 0.5f);
        game.Run(1);
        Assert.Equal(12.5f, Height(), 0.5f);
    });

    [Fact]
    public void The_flight_from_the_finish_ends_on_the_start_screen_with_the_first_person_camera_too() => Sandbox.Run(game =>
    {
        game.SetOverrides(record => record.useCreativeCamera2 = record.usePOVCamera = true);
        game.BootServices();
        // Arriving here is the whole test: a flight that got stuck would never allow a start.
        game.Until(() => game.CanStart);
    });

    [Fact]
    public void A_follower_keeps_its_offset_but_not_on_a_pinned_axis() => Sandbox.Run(game =>
    {
        var target = new SceneObject("Target");
        var follower = new SceneObject("Follower") { Position = new(1, 2, 3) }
            .Add(new ObjectFollower { followDirection = new(1, 0, 1) });
        follower.UpdateTarget(target);
        target.Position = new(10, 10, 10);
        game.Run(0.1f);

        // The offset (1, 2, 3) is added to the target's 10 on x and z. The pinned y comes out as
        // 0, neither 12 nor the 2 it started from.
        Near.Equal(new(11, 0, 13), follower.Owner.Position);
    });
}
