/*
 * Takes pictures of moments within a run, from the first steps to a win, a fall or a crash. Some
 * stops play a song of the game, while others load a TestTrack that puts each obstacle at a known
 * second. ShootWhen serves the moments that depend on the runner's state, and PlayTo those that
 * are known by time. Within a stop the run goes on from picture to picture, so the order of the
 * calls must follow the song.
 */
namespace Tarvello.Playtest;

static class RunStops
{
    // By this level every piece of track has come in.
    const int LateLevel = 9;

    static Player Runner => Player.Instance;

    [TourStop]
    static void FirstSong(Tour tour)
    {
        var game = tour.Game;
        game.Boot();
        tour.Shoot("run-start", afterSeconds: 1);
        // Each wait starts where the last picture left the run, so these moments must come up in
        // this order.
        ShootWhen(tour, "screen-GamePlayUI", () => Runner.TotalStands >= 2);
        ShootWhen(tour, "run-slider", () => Runner.CurrentState == State.Slide, playOn: 0.9f);
        ShootWhen(tour, "run-tall-stack", () => Runner is { TotalStands: >= 8, CurrentState: State.Walk }, playOn: 1);
        game.PlayUntil(() => Runner.CurrentState == State.PerfectWin);
        tour.Shoot("run-perfect-finish", afterSeconds: 4);
    }

    [TourStop]
    static void LateSong(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord(level: LateLevel, diamonds: 640);
        game.Boot();
        game.GoOn();
        tour.ShootScreen<GamePlayUI_2>();
        // The careless style applies only to the 1.2 seconds after the runner starts to balance,
        // not to the way there.
        ShootWhen(tour, "run-bridge", () => Runner.CurrentState == State.Balance, playOn: 1.2f, PlayStyle.Careless);
    }

    [TourStop]
    static void Jump(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord();
        game.Boot();
        game.Load(new TestTrack(seconds: 30) { Theme = "THEME_02" }.Heels(1, count: 2).Pump(3, landing: 5).Hole(3.4f, depth: 7)
            .Heels(5.5f, count: 3, lane: 3).Wall(7.5f, height: 2));
        ShootWhen(tour, "run-jump", () => Runner.CurrentState == State.Jump, playOn: 0.7f);
    }

    /// <summary>
    /// One run covers it all: the wall at 4 is shown at 4.25, the pause comes at 5, and the hole at
    /// 7 ends the run. ResumeRun has to come before the wait for the fall.
    /// </summary>
    [TourStop]
    static void Mishaps(Tour tour)
    {
        var game = tour.Game;
        game.SetRecord();
        game.Boot();
        game.Load(new TestTrack(seconds: 12).Heels(1, count: 5).Wall(4, height: 2).Diamond(5)
            .Heels(5.5f, count: 2, lane: 3).Hole(7, depth: 4));
        game.PlayTo(4.25f);
        tour.Shoot("run-wall-hit");
        game.PlayTo(5);
        game.Back();
        game.Press("No");
        tour.Shoot("run-paused", afterSeconds: 1.5f);
        game.ResumeRun();
        game.PlayUntil(() => Runner.CurrentState == State.Fall);
        tour.Shoot("run-fall", afterSeconds: 0.5f);
        tour.ShootScreen<SkipLevel>();
    }

    [TourStop]
    static void ClassicLoss(Tour tour)
    {
        var game = tour.Game;
        game.SetRemote(document => document.Classic());
        game.Boot();
        // Two heels are too few for a wall of height 3, so the run ends in a crash.
        game.Load(new TestTrack(seconds: 8).Heels(1, count: 2).Wall(3, height: 3));
        tour.Shoot("run-start-classic", afterSeconds: 0.5f);
        game.PlayOut();
        tour.Shoot("run-crash", afterSeconds: 0.4f);
        tour.ShootScreen<Revive>();
    }

    /// <summary>
    /// Plays until the moment comes, then playOn seconds further, so that the action is under way:
    /// a slide that starts at 10 is shown at 10.9 with a playOn of 0.9. A run that ends first
    /// throws, so no picture is saved under a wrong name.
    /// </summary>
    static void ShootWhen(Tour tour, string name, Func<bool> moment, float playOn = 0.3f, PlayStyle style = PlayStyle.Perfect)
    {
        if (!tour.Game.PlayUntil(moment))
            throw new DriverException($"The run ended before the moment for {name}.");
        tour.Game.PlayTo(GameManager.Instance.PlayTime + playOn, style);
        tour.Shoot(name);
    }
}
