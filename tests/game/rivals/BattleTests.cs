/*
 * Tests the battle mode from its lobby to its result: starting a race through an ad, the reward,
 * the rival's lead and the carousel of songs. The level in the record decides which cards are
 * open, so each test sets the record before it boots. Two tests enter through the lobby's Race
 * button, one loads a written track straight into battle mode, and one only looks at the cards.
 */
namespace Tarvello.Game.Tests;

public class BattleTests
{
    /// <summary>
    /// Positive while the foremost rival is ahead of the player, in units of track.
    /// </summary>
    static float Lead => BattleRacingController.Instance.NPCMaxPositionZ - Player.Instance.Owner.Position.Z;

    /// <summary>
    /// Boots the game itself, so a record has to be set before the call. The half second lets the
    /// lobby settle before anything is pressed or dragged.
    /// </summary>
    static BattleMode OpenLobby(Driver game)
    {
        game.Boot();
        game.Press("Battle");
        var lobby = game.Find<BattleMode>();
        game.Run(0.5f);
        return lobby;
    }

    [Fact]
    public void A_battle_starts_after_its_ad_and_pays_its_reward_once() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 12);
        var song = OpenLobby(game).battleList.SongData[0];
        game.Press("Race");
        game.WatchAd();
        game.Win();
        var collect = game.Find<BattleModeResult>().claimButton;
        // Read after the win, so that only the claim can change it.
        var before = UserDataService.Instance.UserData.diamond;

        game.Press(collect);
        // A second tap on the same spot, which must not pay again.
        game.Tap(collect.Owner.Rect.ScreenArea.Center);
        game.Find<BattleMode>();

        Assert.Equal(before + song.battleReward, UserDataService.Instance.UserData.diamond);
        // A battle that has been won cannot be raced again from its card.
        Assert.Null(game.FindControl("Race"));
    });

    [Fact]
    public void The_lobby_that_follows_a_won_battle_does_not_come_back_over_the_next_one() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 12);
        // Every battle has been announced already, which is the other reason for the lobby to open by itself.
        Preferences.SetInt("last_level_show_battle_ui", 12);
        game.Boot();
        // Coming from a won battle is what makes the lobby open by itself after this song is set
        // up.
        Gameplay.Instance.PlayNextLevelSong(showAds: false, from: GamePlayUI_2.FromWonBattle);
        game.Until(game.Shows<BattleMode>);

        game.Press("Race");
        game.WatchAd();
        game.Until(() => game.RunState == GameState.READY && GlobalServices.Instance.CurrentMode == GameMode.BATTLE_RACING);
        // Gives a lobby that was still waiting to open the time to do so.
        game.Run(1);

        Assert.False(game.Shows<BattleMode>());
    });

    [Fact]
    public void Heels_reel_the_rival_in_and_misses_let_her_win_with_a_retry_on_offer() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.Boot();
        // An idle runner takes the five heels in her own lane, which cuts the lead from 100 to 50,
        // 10 for each. The twenty in lane 4 pass her by, and the lead grows to 200.
        var track = new TestTrack(seconds: 28).Heels(1, count: 5).Heels(6, count: 20, lane: 4).Diamond(26);
        game.Load(track.Write(), GameMode.BATTLE_RACING);
        Assert.Equal(100, Lead, 0.1f);

        game.PlayTo(5, PlayStyle.Idle);
        Assert.Equal(50, Lead, 0.1f);
        game.PlayTo(13, PlayStyle.Idle);
        Assert.Equal(200, Lead, 0.1f);

        Assert.False(game.PlayOut(PlayStyle.Idle));
        game.Press("Rematch");
        game.WatchAd();
        game.Until(() => game.CanStart);
        // The retry must lead back into the battle and not into a normal run.
        Assert.Equal(GameMode.BATTLE_RACING, GlobalServices.Instance.CurrentMode);
    });

    [Fact]
    public void The_carousel_snaps_to_a_card_and_a_locked_one_cannot_be_started() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 4);
        var lobby = OpenLobby(game);
        Assert.NotNull(game.FindControl("Race"));

        // A drag of 220 to the left is let go between cards; a second later the list must rest
        // exactly on card 1.
        game.Drag(new(420, 500), new(200, 500));
        game.Run(1);

        Assert.Equal(1, lobby.battleList.Scroller.Position);
        Assert.Null(game.FindControl("Race"));
        // In place of the button the lobby names the level that opens the card.
        Assert.EndsWith($" {lobby.battleList.SongData[1].unlockValue}", lobby.unLockLevelText.Value);
    });
}
