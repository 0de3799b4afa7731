/*
 * Plays chosen songs with the scripted player in one session and writes each run's figures as a
 * line of JSON. The action boots the game once, has Choose find the songs with their modes, and
 * calls Play for every repeat. Exceptions that the game logged are reported after the last run and
 * decide the exit code; a lost run alone does not change it.
 */
using System.Text.Json;

namespace Tarvello.Playtest;

/// <summary>Plays runs by touches alone, and prints a line of figures for each.</summary>
static class PlayCommand
{
    public static Command Create(CommonOptions common)
    {
        var song = new Option<string>("--song") { Description = "The song to play", HelpName = "ID" };
        var all = new Option<bool>("--all") { Description = "Play every song, battles included" };
        var style = new Option<PlayStyle>("--style") { Description = "How well to play" };
        var fps = Count("--fps", "Simulated frames a second", 60);
        var repeat = Count("--repeat", "Runs of each song", 1);
        var command = new Command("play", "Play songs and print how each run went") { song, all, style, fps, repeat };
        command.Validators.Add(parsed =>
        {
            // The two sides are equal when both options are given or neither is, and both cases
            // are errors.
            if (parsed.GetValue(all) == parsed.GetValue(song) is not null)
                parsed.AddError("Give either --song or --all.");
        });
        command.SetAction(parsed =>
        {
            using var session = new Session(common.Read(parsed));
            // The frame rate can be set only on the simulated clock, so --fps has no effect in a
            // window.
            if (session.Window is null)
                session.Game.Host.FramesPerSecond = parsed.GetValue(fps);
            session.Game.Boot();
            // With --all the song is null, which Choose takes as every song.
            foreach (var (chosen, mode) in Choose(parsed.GetValue(song)))
            {
                for (var run = 0; run < parsed.GetValue(repeat); run++)
                    Play(session, chosen, mode, parsed.GetValue(style));
            }
            return session.ReportFailures();
        });
        return command;
    }

    static void Play(Session session, SongData song, GameMode mode, PlayStyle style)
    {
        // A song that has been won before would be played in endless laps.
        UserDataService.Instance.UserData.userLevelData.completedSongs.Remove(song.ID);
        session.Game.Load(song, mode);
        // The meter starts after loading, so it covers the run alone. Headless, there is no window
        // to ask and the draw time is zero.
        using var meter = new RunMeter(session.Game) { DrawTime = () => session.Window?.DrawTime ?? TimeSpan.Zero };
        session.Game.PlayOut(style);
        Console.WriteLine(JsonSerializer.Serialize(meter.Figures, JsonSerializerOptions.Web));
    }

    static List<(SongData Song, GameMode Mode)> Choose(string? id)
    {
        List<(SongData Song, GameMode Mode)> songs =
        [
            .. Catalogue(ConfigName.CONFIG_SongData).Select(song => (song, GameMode.NORMAL)),
            .. Catalogue(ConfigName.CONFIG_BattleRacing).Select(song => (song, GameMode.BATTLE_RACING)),
        ];
        // An ID found in both catalogues is played twice, once in each mode, the normal one first.
        var chosen = songs.FindAll(entry => id is null || entry.Song.ID == id);
        var known = string.Join(", ", songs.Select(entry => entry.Song.ID));
        // The DriverException makes Main print just this message, with the known IDs, and return
        // 1.
        return chosen.Count > 0 ? chosen : throw new DriverException($"There is no song '{id}'. There are: {known}.");
    }

    /// <summary>
    /// A missing configuration counts as an empty list.
    /// </summary>
    static List<SongData> Catalogue(ConfigName name) => ConfigManager.Instance.GetConfig<SongDataCollection>(name)?.records ?? [];

    static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(parsed =>
        {
            // Only a whole number below 1 is refused here. Text that is not a number passes this
            // check and is left to the option's own parsing.
            if (parsed.Tokens is [var given] && int.TryParse(given.Value, out var count) && count < 1)
                parsed.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
