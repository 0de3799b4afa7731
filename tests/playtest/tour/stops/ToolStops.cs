/*
 * Takes pictures of the developer tools and of what they do to a run. ToolPanels opens one panel
 * after another, and ToolShowcases plays the staged scenes. Most of the remaining stops go through
 * ShootRun, which sets an override, boots and saves one picture at 8 seconds. The panel stops rely
 * on every panel being closed again before the next one is opened.
 */
namespace Tarvello.Playtest;

static class ToolStops
{
    [TourStop]
    static void ToolPanels(Tour tour)
    {
        var game = tour.Game;
        game.Boot();
        // Five presses bring up the access code, which has to be passed before the tools below can
        // be used.
        game.PressRepeatedly("Developer", times: 5);
        game.Press("Access code");
        game.Type("1234");
        tour.ShootScreen<PasswordPopup>();
        game.Press("Close");

        Visit<GMTool>();
        Visit<DevTool>("Overrides");
        Visit<GM_ABTest>("A/B tests");
        Visit<NativeAdsTool>("Billboards");
        Visit<CreativeTool>("Creative");
        Visit<CreativeNPCRunTool>("Creative", "Crowd run", "MC_F3", "MC_F8");
        Visit<GreenScreenTool>("Creative", "Green screen");
        game.UseTool("Set level");
        tour.ShootScreen<GMLevel>();
        game.Press("Close");

        game.UseTool("Game log", "Close", "Overrides", "EVENT LOG", "Close", "Close");
        // A track with a wall and no heels, for a run that is lost before the log viewers are
        // shown.
        game.Load(new TestTrack(seconds: 8).Wall(2, height: 1));
        game.Lose();
        GMTool.Instance.simpleLogViewer.Show();
        Shoot<SimpleLogViewer>();
        GMTool.Instance.ShowLogViewer();
        Shoot<LogViewer>();

        // Follows the way to a panel and takes its picture. Without a way, as for GMTool, UseTool
        // gets an empty array.
        void Visit<T>(params string[] way)
        {
            game.UseTool(way);
            Shoot<T>();
        }

        // Names the picture after the type, and closes the panel so that the next one starts from
        // a clear screen.
        void Shoot<T>()
        {
            tour.Shoot($"panel-{typeof(T).Name}", afterSeconds: 0.5f);
            game.Press("Close");
        }
    }

    [TourStop]
    static void ToolShowcases(Tour tour)
    {
        var game = tour.Game;
        game.Boot();
        Play("The kiss", 1.5f, 3.4f, 6.2f, 10.5f, 15);
        Play("The choice", 4, 11, 14);
        Play("Dance-off", 4, 8.5f, 14);
        Play("All aboard", 2.5f, 4.8f, 9);

        // Shows the panel and the opening of a scene, then plays it. The moments are seconds from
        // the press of Play and must rise. Leaving through Stage and Exit, and finding the game's
        // screen again, readies the launch for the next scene.
        void Play(string scene, params float[] moments)
        {
            game.UseTool(scene, "Cast");
            tour.Shoot($"panel-{game.Find<CinematicUIBase>().GetType().Name}", afterSeconds: 0.3f);
            game.Press("Close");
            tour.Shoot($"scene-{Scenes.ActiveName}", afterSeconds: 0.5f);
            game.Press("Play");
            // Shoot takes a wait, not a time, so the previous moment is subtracted: 1.5, 3.4 and
            // 6.2 become waits of 1.5, 1.9 and 2.8. For the first one, index -1 gives 0.
            foreach (var (index, time) in moments.Index())
                tour.Shoot($"scene-{Scenes.ActiveName}-{index + 1}", afterSeconds: time - moments.ElementAtOrDefault(index - 1));
            game.Press("Stage");
            game.Press("Exit");
            game.Find<GamePlayUI_2>();
        }
    }

    [TourStop]
    static void ToolCrowd(Tour tour)
    {
        tour.Game.SetRecord(level: 1);
        tour.Game.Boot();
        tour.Game.UseTool("Creative", "Crowd run", "Start");
        tour.Game.PlayTo(7);
        tour.Shoot("run-crowd");
    }

    [TourStop]
    static void ToolGreenScreen(Tour tour) => ShootRun(tour, "green-screen", overrides => overrides.enableGreenScreen = true);

    [TourStop]
    static void ToolNoteLabels(Tour tour) => ShootRun(tour, "note-labels", overrides => overrides.showNoteIndex = true);

    [TourStop]
    static void ToolCreativeCamera(Tour tour) =>
        ShootRun(tour, "creative-camera", overrides => overrides.useCreativeCamera = overrides.randomCharacterOnBeat = true);

    [TourStop]
    static void ToolFirstPerson(Tour tour) => ShootRun(tour, "first-person", overrides => overrides.usePOVCamera = true);

    /// <summary>
    /// Sets a static switch and leaves the overrides it is handed as they are.
    /// </summary>
    [TourStop]
    static void ToolPlainCamera(Tour tour) => ShootRun(tour, "plain-camera", _ => CreativeTool.UsePlainCamera = true);

    /// <summary>
    /// Starts only the services and takes its pictures while time passes, about 3 and 7 seconds in,
    /// before it looks for the game's screen.
    /// </summary>
    [TourStop]
    static void ToolFlyOver(Tour tour)
    {
        tour.Game.SetOverrides(overrides => overrides.useCreativeCamera2 = true);
        tour.Game.BootServices();
        tour.Shoot("run-fly-over-1", afterSeconds: 3);
        tour.Shoot("run-fly-over-2", afterSeconds: 4);
        tour.Game.Find<GamePlayUI_2>();
    }

    /// <summary>
    /// Overrides are set before the boot, so the run starts with them.
    /// </summary>
    static void ShootRun(Tour tour, string name, Action<DevTool.SaveConfig> overrides)
    {
        tour.Game.SetOverrides(overrides);
        tour.Game.Boot();
        tour.Game.PlayTo(8);
        tour.Shoot($"run-{name}");
    }
}
