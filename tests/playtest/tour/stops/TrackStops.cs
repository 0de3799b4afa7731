/*
 * Takes pictures of the pieces of track and of the endings, on test tracks built so that each
 * piece comes at a known second. Boot prepares each launch, with the remote settings in place
 * before the game starts. Ending then carries four of the stops through a won run, and the others
 * play to fixed times and save what is in view there.
 */
namespace Tarvello.Playtest;

static class TrackStops
{
    static Player Runner => Player.Instance;

    [TourStop]
    static void RedCarpetEnding(Tour tour) => Ending(tour, Constants.ObjectDefine.END1, "THEME_02");

    [TourStop]
    static void DiscoEnding(Tour tour) => Ending(tour, Constants.ObjectDefine.END2, "THEME_03");

    [TourStop]
    static void YachtEnding(Tour tour) => Ending(tour, Constants.ObjectDefine.END3, "THEME_01");

    /// <summary>
    /// This ending comes from the shape of the track, not from EndingType, as the branch in Ending
    /// shows.
    /// </summary>
    [TourStop]
    static void HighEnding(Tour tour) => Ending(tour, ObjectCode.HighEnd, "THEME_04");

    [TourStop]
    static void Hazards(Tour tour)
    {
        var game = Boot(tour);
        game.Load(new TestTrack(seconds: 20) { Speed = 26 }
            .Heels(0.5f, count: 6).Coded(3, "spike_11011").SwingingBox(4, lane: 0, range: 2, speed: 3).Hole(5, lane: 3, width: 2)
            .Diamond(5, lane: 1).Step(8, height: 2).Coded(10, "e1").Coded(13, "e2", duration: 2).Pump(16, landing: 17.5f)
            .Hole(16.4f, depth: 5));

        (float, string)[] moments = [(2.4f, "hazards"), (7, "step"), (9.4f, "dolphins"), (13.6f, "leap"), (15.3f, "pump")];
        // One run serves all five pictures, so the times must rise. Most lie just before a piece:
        // 2.4 before the spikes at 3, 7 before the step at 8. The leap at 13.6 falls inside the
        // piece that starts at 13 and lasts 2 seconds.
        foreach (var (time, name) in moments)
        {
            game.PlayTo(time);
            tour.Shoot($"run-{name}");
        }
    }

    [TourStop]
    static void Rails(Tour tour)
    {
        // Both settings are changed together, since the rails are asked for with the new slider
        // turned off.
        var game = Boot(tour, document =>
            (document.config.beachBallConfig.sliderType, document.config.newGameConfig.useNewSlider) = ("rails", false));
        game.Load(new TestTrack(seconds: 8).Heels(0.5f, count: 2).Slider(3, 3, stands: 2));
        game.PlayTo(4.3f);
        tour.Shoot("run-rails");
    }

    [TourStop]
    static void Endless(Tour tour)
    {
        var game = Boot(tour);
        game.LoadEndless(new TestTrack(seconds: 6) { Theme = "THEME_05" }.Heels(1, count: 4).Wall(3, height: 1)
            .Heels(4, count: 2, lane: 3));
        game.PlayTo(5.2f);
        tour.Shoot("run-lap-finish");
        // The second lap has to be reached first, as 1.6 is less than the 5.2 already played in
        // the first.
        game.PlayToLap(2);
        game.PlayTo(1.6f);
        tour.Shoot("run-endless");
    }

    [TourStop]
    static void Balls(Tour tour)
    {
        var game = Boot(tour, document => document.config.beachBallConfig.enable = true);
        game.Load(new TestTrack(seconds: 9).Heels(0.5f, count: 3).Heels(2.5f, count: 3, lane: 3).Wall(4.5f, height: 1)
            .Slider(5.5f, 2, stands: 2));
        // 1.9 lies between the heels at 0.5 and those at 2.5.
        game.PlayTo(1.9f);
        tour.Shoot("run-balls");
    }

    static Driver Boot(Tour tour, Action<RemoteConfig>? edit = null)
    {
        tour.Game.SetRecord();
        if (edit is not null)
            tour.Game.SetRemote(edit);

        tour.Game.Boot();
        return tour.Game;
    }

    static void Ending(Tour tour, string code, string theme)
    {
        var game = Boot(tour);
        var track = new TestTrack(seconds: 7) { Theme = theme }.Heels(0.5f, count: 7);
        // The high ending spends seven heels on a step of height 7 and picks up seven more. The
        // other endings are chosen by a static field, which must be set before the track is
        // loaded.
        if (code == ObjectCode.HighEnd)
            track.Step(3, height: 7).Heels(4, count: 7);
        else
            ABNewGameController.EndingType = code;

        game.Load(track);
        // Winning begins on the stairs and PerfectWin follows, so the waits keep this order. The
        // last two pictures come 3.2 and 5.4 seconds after PerfectWin.
        game.PlayUntil(() => Runner.IsWinning);
        tour.Shoot($"ending-{code}-stairs", afterSeconds: 0.3f);
        game.PlayUntil(() => Runner.CurrentState == State.PerfectWin);
        tour.Shoot($"ending-{code}-dance", afterSeconds: 3.2f);
        tour.Shoot($"ending-{code}", afterSeconds: 2.2f);
    }
}
