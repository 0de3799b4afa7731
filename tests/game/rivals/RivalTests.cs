/*
 * Tests the rivals who run beside the player: how they take the pieces of a track, how extra ones
 * are supplied with heels and how they are dressed. Most tests change the remote settings or the
 * record before the boot, load a short track made for one situation and read the rivals from the
 * scene. The dressing tests need no track, since the look is chosen at the boot and again when the
 * player changes clothes.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class RivalTests
{
    /// <summary>
    /// One of each piece that changes a runner's state, with enough heels in front to pass them.
    /// The pumps stand in all three lanes, so a rival meets one wherever she runs.
    /// </summary>
    static TestTrack Everything => new TestTrack(seconds: 30)
        .Heels(5, count: 10, lane: 1).Wall(9, height: 2).Hole(11, lane: 1, width: 3).Slider(13, 2, stands: 1).Bridge(17, 2)
        .Pump(21, landing: 23, lane: 1).Pump(21, landing: 23, lane: 2).Pump(21, landing: 23, lane: 3).Heels(26, count: 2);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Rivals_in_other_looks_run_every_piece_with_their_own_heels_and_reach_the_ending(int count) => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.SetRemote(remote =>
        {
            // Behind the player the track is already being taken away.
            var race = remote.config.normalGameplayRacingConfig;
            // A count of 1 leaves only the usual rival; the extra ones come with the race setting.
            race.enable = count > 1;
            race.additionalNPCs!.ForEach(extra => extra.npcMinDistance = race.npcMinDistance = 10);
        });
        game.Boot();
        game.Load(Everything);
        var rivals = Scenes.FindAll<NPC>();
        var states = rivals.ToDictionary(rival => rival, _ => new HashSet<State>());
        // Keeps each change of a rival's stack, beginning with 0, so that neighbours can be
        // compared at the end. The ending is left out, so only the track itself accounts for the
        // changes.
        var stacks = rivals.ToDictionary(rival => rival, _ => new List<int> { 0 });
        game.FrameEnded += () => rivals.ForEach(rival =>
        {
            states[rival].Add(rival.CurrentState);
            if (!rival.IsWinning && rival.TotalStands != stacks[rival][^1])
                stacks[rival].Add(rival.TotalStands);
        });

        game.PlayTo(8.5f);
        // All ten heels are still the player's, so the rivals have taken none of hers.
        Assert.Equal(10, Player.Instance.TotalStands);
        game.Win();
        // The player may finish first, so the others get up to 8 seconds more.
        game.Until(() => rivals.TrueForAll(rival => rival.IsWinning), 8);

        var looks = Scenes.FindAll<Character>().Select(runner => runner.Owner.GetInChildren<CharacterRenderer>()!).ToList();
        // The player counts too: no two runners share a character or a pair of shoes.
        Assert.Equal(count + 1, looks.DistinctBy(look => look.Id).Count());
        Assert.Equal(count + 1, looks.DistinctBy(look => look.ShoeId).Count());
        Assert.All(states.Values, seen => Assert.Superset(new HashSet<State> { State.Slide, State.Balance, State.Jump }, seen));
        // The wall is two high, so each stack must drop by 2 in one go, as from 10 to 8.
        Assert.All(stacks.Values, stack => Assert.Contains(-2, stack.Zip(stack.Skip(1), (before, after) => after - before)));
    });

    [Fact]
    public void When_the_pool_has_no_pickup_for_one_extra_rival_no_more_are_asked_for() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.SetRemote(remote => remote.config.normalGameplayRacingConfig.enable = true);
        game.Boot();
        game.Load(new TestTrack(seconds: 10).Diamond(9));
        var beside = Spawner.ActiveItems.OfType<Diamond>().Single();
        var heels = GameManager.Instance.poolCollectionAsset.GetPoolInfoByName(ObjectGenerator.HeelsPool)!;
        // Replaces the pool with one that is empty and cannot grow, so that the first request
        // already fails.
        Pools.Add(heels with { Size = 0, CanGrow = false });
        int laid = Spawner.ActiveItems.Count;

        Spawner.InitHeelsForAdditionalNPC(beside, null);

        // One message for the whole row, not one for each heel.
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("obj is null!", StringComparison.Ordinal));
        Assert.Equal(laid, Spawner.ActiveItems.Count);
    });

    [Fact]
    public void A_rival_goes_round_a_hole() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 10).Hole(6, lane: 1, width: 3).Diamond(9));
        var rival = NPCController.Instance.npc.Owner;

        // The hole appears in the scene only as the track is laid, so it is looked up anew each
        // time.
        game.PlayUntil(() => Scenes.Find<GroundHole>() is { } hole && rival.Position.Z > hole.StartPosition.Z);

        // The hole is three lanes wide, so she must be well outside the middle lane as she passes
        // its edge.
        Assert.True(MathF.Abs(rival.Position.X) > Constants.Configs.LANE_WIDTH * 1.4f, $"She is at {rival.Position}.");
    });

    [Fact]
    public void The_player_loses_against_her_own_bridge_and_not_the_piece_that_a_rival_has_reached() => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true);
        game.Load(new TestTrack(seconds: 20).Bridge(2, 4).Slider(7.5f, 4, stands: 0));

        // The idle player has no heels for the bridge at 2, while the rival is far enough ahead to
        // be on the slider. The loss must name the player's piece.
        Assert.False(game.PlayOut(PlayStyle.Idle));

        Assert.IsType<Bridge>(GameManager.Instance.LoseFromTarget);
    });

    [Fact]
    public void Wearing_what_the_rival_wears_gives_her_something_else() => Sandbox.Run(game =>
    {
        game.Boot();
        var rival = NPCController.Instance.npc.playerCharacter;
        var (character, heels) = (rival.CharacterRenderer.Id, rival.CharacterRenderer.ShoeId!);

        // No frame is stepped afterwards, so the rival has to change as part of this call.
        UserDataService.Instance.OwnAndWear(ItemType.Characters, character);
        UserDataService.Instance.OwnAndWear(ItemType.Heels, heels);

        Assert.NotEqual(character, rival.CharacterRenderer.Id);
        Assert.NotEqual(heels, rival.CharacterRenderer.ShoeId);
    });

    [Fact]
    public void With_nothing_else_in_the_catalogue_the_rival_is_the_players_double() => Sandbox.Run(game =>
    {
        game.SetRemote(remote =>
        {
            // Leaves only the first character and, below, the first pair of heels, so the rival
            // has nothing different to choose.
            remote.shopData!.Characters.RemoveRange(1, remote.shopData.Characters.Count - 1);
            remote.shopData.Heels.RemoveRange(1, remote.shopData.Heels.Count - 1);
            remote.Force(ABName.AB_NPC_REAL_RACING);
        });
        game.Boot();

        Assert.Equal(Player.Instance.playerCharacter.CharacterRenderer.Id, Assert.Single(Scenes.FindAll<NPC>()).Id);
    });
}
