/*
 * Checks play under switched settings: beach balls in place of heels, the kick variant, and where
 * a rival's heels are laid. The settings are passed to BootForTrack because they have to be in
 * place before the game boots. Two tests also play on to a win, to show that a level can still be
 * finished.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class VariantTests
{
    [Fact]
    public void A_level_is_won_on_beach_balls() => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true, document => document.config.beachBallConfig.enable = true);
        Assert.Empty(Scenes.FindAll<Heels>());
        Assert.NotEmpty(Scenes.FindAll<Ball>());

        game.PlayUntil(() => Runner.TotalStands == 3);
        Assert.Equal(3, Runner.Owner.GetAllInChildren<BallStand>().Count);
        game.Win();
        Assert.Equal(State.PerfectWin, Runner.CurrentState);
    });

    [Fact]
    public void A_collected_ball_keeps_its_turn_in_the_stack() => Sandbox.Run(game =>
    {
        game.BootForTrack(edit: document => document.config.beachBallConfig.enable = true);
        game.Load(new TestTrack(seconds: 5).Heels(1, count: 1));
        var turn = Assert.Single(Scenes.FindAll<Ball>()).itemRenderer!.LocalRotation;

        game.PlayUntil(() => Runner.TotalStands == 1);

        var kept = Runner.Owner.GetInChildren<BallStand>()!.ballRenderer.LocalRotation;
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.InRange(MathF.Abs(Quaternion.Dot(turn, kept)), 0.999f, 1.001f);
    });

    [Fact]
    public void With_the_kick_variant_a_rivals_heel_flies_off_uncollected_and_the_level_is_won() => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true, document =>
        {
            document.Force(ABName.AB_HEELS_KICK);
            document.config.newGameConfig.npcDistance = -20;
            document.config.battleRacingConfig.npcStartDistance = 0;
        });
        game.Load(new TestTrack(seconds: 7).Heels(2, count: 1));
        var hers = (Heels)Assert.Single(Spawner.ActiveNPCItems);
        // The pilot is held on the heel's own line, so that she is sure to run into it.
        game.Pilot.HoldX = hers.Owner.Position.X;

        game.PlayTo(3);
        // After the hit the heel is still active but can no longer be collected, and it has added
        // nothing to her stack.
        Assert.Equal((false, true, 0), (hers.CanCollect, hers.isActive, Runner.TotalStands));
        Assert.True(MathF.Abs(hers.Owner.Position.X) > 10);
        game.PlayTo(5.5f);
        Assert.Empty(Spawner.ActiveNPCItems);
        game.Win();
    });

    [Fact]
    public void A_rivals_heel_keeps_clear_of_the_players_and_of_a_hole() => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true);
        game.Load(new TestTrack(seconds: 9).Hole(6, lane: 0, width: 3, depth: 9).Heels(6.25f, count: 4, lane: 4));
        // The hole takes lanes 0 to 2 and the player's heels take lane 4, which leaves only lane
        // 3.
        Assert.Equal([3, 3, 3, 3], Spawner.ActiveNPCItems.Select(heel => ((Heels)heel).Lane));
    });
}
