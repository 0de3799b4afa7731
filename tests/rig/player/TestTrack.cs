using PembaEditor;
using static System.FormattableString;
using Cell = PembaEditor.ObjectDefine;

namespace Tarvello.Rig;

/// <summary>A short level over silence, for a test to describe the few pieces it is about. Times are song seconds.</summary>
/// <param name="seconds">When the finish line is reached.</param>
public sealed class TestTrack(float seconds)
{
    public const int MiddleLane = 2;

    const float Outro = 4;

    static int written;

    readonly List<Note> notes = [];

    public float Speed { get; init; } = 20;
    public string Theme { get; init; } = Constants.Configs.DEFAULT_THEME;

    /// <summary>A row of heels, a quarter of a second apart.</summary>
    public TestTrack Heels(float time, int count, int lane = MiddleLane)
    {
        for (var i = 0; i < count; i++)
            Add(time + i / 4f, 0, [At(lane, Cell.HEEL)]);
        return this;
    }

    public TestTrack Diamond(float time, int lane = MiddleLane) => Add(time, 0, [At(lane, Cell.DIAMOND)]);

    /// <summary>Boxes across every lane.</summary>
    public TestTrack Wall(float time, int height) => Add(time, 0,
        [.. Enumerable.Range(0, Lanes.Count * height).Select(box => At(box % Lanes.Count, Cell.OBSTACLE, box / Lanes.Count))]);

    /// <summary>A box that swings from a lane to the right, over so many cells.</summary>
    public TestTrack SwingingBox(float time, int lane, int range, int speed) =>
        Add(time, 0, [At(lane, $"{Cell.MOVING_OBSTACLE}_0_{range}_{speed}")]);

    public TestTrack Slider(float time, float duration, int stands) =>
        Add(time, duration, [], ("slider", stands)).Step(time + duration, 0);

    public TestTrack Bridge(float time, float duration) =>
        Add(time, duration, [], ("objectDefine", ObjectCode.Bridge)).Step(time + duration, 0);

    /// <summary>The track goes on so many stands higher.</summary>
    public TestTrack Step(float time, int height) => Add(time, 0, [], ("objectDefine", $"{ObjectCode.Platform}_{height}"));

    public TestTrack Hole(float time, int lane = 0, int width = Lanes.Count, int depth = 2) =>
        Add(time, 0, [At(lane, Cell.HOLE)], ($"hole_{lane}_x", width), ($"hole_{lane}_z", depth));

    public TestTrack Pump(float time, float landing, int lane = MiddleLane) =>
        Add(time, 0, [At(lane, Cell.JUMP)], ($"Jump_{lane}", landing));

    /// <summary>Whatever an object code names, such as a row of spikes or dolphins.</summary>
    public TestTrack Coded(float time, string code, float duration = 0) => Add(time, duration, [], ("objectDefine", code));

    /// <summary>
    /// Writes the level and its silence beside the game's files, and gives the song that names them, which may: its files
    /// lie in the data folder.
    /// </summary>
    public SongData Write()
    {
        var id = $"test_track_{++written}";
        var finish = new Note { timeAppear = seconds, metrics = [At(MiddleLane, Cell.DIAMOND)] };
        var level = new LevelData { bpm = 120, notes = [.. notes.OrderBy(note => note.timeAppear), finish] };
        return new()
        {
            ID = id,
            songName = "Test track",
            speed = Speed,
            theme = Theme,
            content = Save(id + ".pq", System.Text.Encoding.UTF8.GetBytes(Json.Write(level))),
            mp3 = Save(id + ".wav", TestSound.Wav(seconds + Outro, _ => 0)),
            Origin = Origin.Game,
        };
    }

    static MetricNote At(int lane, string type, int level = 0) => new(type) { x = lane, y = level };

    TestTrack Add(float time, float duration, List<MetricNote> objects, params (string Key, object Value)[] parameters)
    {
        notes.Add(new()
        {
            timeAppear = time,
            duration = duration,
            metrics = objects,
            noteParams = [.. parameters.Select(p => new NoteParams { key = p.Key, value = Invariant($"{p.Value}") })],
        });
        return this;
    }

    static string Save(string name, byte[] bytes)
    {
        var path = Path.Combine(App.DataFolder, name);
        File.WriteAllBytes(path, bytes);
        return new Uri(path).AbsoluteUri;
    }
}
