/*
 * Takes pictures of the races against rivals, one through the battle menu and one in a normal run
 * that the remote settings turn into a race. Both stops set the record before they boot.
 */
namespace Tarvello.Playtest;

static class RivalStops
{
    [TourStop]
    static void Battle(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord(level: 4, diamonds: 320);
        game.Boot();
        game.Press("Battle");
        tour.ShootScreen<BattleMode>();

        var middle = new Vector2(Display.Width, Display.Height) / 2;
        // On a screen 1000 wide this drags from 500 to 100, and the later drag from 500 to 900
        // swipes back.
        game.Drag(middle, middle.WithX(middle.X * 0.2f));
        tour.Shoot("screen-BattleMode-locked", afterSeconds: 1);
        game.Drag(middle, middle.WithX(middle.X * 1.8f));
        game.Run(1);

        game.Press("Race");
        game.WatchAd();
        game.Win();
        tour.ShootScreen<BattleModeResult>();
    }

    [TourStop]
    static void ThreeRivals(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord();
        game.SetRemote(remote => remote.config.normalGameplayRacingConfig.enable = true);
        game.Boot();
        game.PlayUntil(() => Scenes.FindAll<NPC>().TrueForAll(IsInPlainView));
        tour.Shoot("run-rivals");
        game.Win();
        tour.Shoot("run-rivals-ending", afterSeconds: 1);
    }

    /// <summary>
    /// Accepts a rival less than 8 behind or 70 ahead, more than 2.5 to either side, and with a
    /// stack.
    /// </summary>
    static bool IsInPlainView(NPC rival) =>
        (rival.Owner.Position - Player.Instance.Owner.Position) is { Z: > -8 and < 70, X: < -2.5f or > 2.5f } && rival.TotalStands > 0;
}
