using System.Text;
using CsCheck;
using static System.FormattableString;

namespace Tarvello.Game.Tests;

public class LevelReaderTests
{
    static string Read(string json, string address, float? songSeconds = null)
    {
        var level = LevelContent.Read(Encoding.UTF8.GetBytes(json), address);
        if (songSeconds is { } end)
            level.EndBy(end);
        return string.Join(", ", level.notes.Select(Describe));
    }

    /// <summary>Index/id, time+duration, code@lane and the number of cells.</summary>
    static string Describe(LevelNote n) =>
        Invariant($"{n.index}/{n.noteID} {n.timeAppear}+{n.duration} {n.objectDefine}@{n.lane} {n.objectDefines?.Count}").Trim();

    [Theory]
    [InlineData("{param:'h1'},{param:'h1',block:2},{param:'h1',block:2},{param:'h1',block:3}", "0/1 0+0 h1@2, 3/2 0+0 h1@3")]
    [InlineData("{param:' h1 ',block:1},{param:'d1',block:1}", "0/1 0+0 h1@1, 1/2 0+0 d1@1")]
    [InlineData("{timeAppear:10,param:'br',notes:[{timeAppear:11},{timeAppear:12.5}]}", "0/1 10+2.5 br@0")]
    [InlineData("{timeAppear:10,param:'br',notes:[{timeAppear:8}]}", "0/1 8+2 br@0")]
    [InlineData("{timeAppear:1,param:null,notes:null,unknown:7},{timeAppear:2,param:'h1'}", "1/2 2+0 h1@0")]
    public void The_note_editor_s_repeats_merge_and_its_long_notes_last_to_their_last_child(string notes, string expected) =>
        Assert.Equal(expected, Read($"\uFEFF{{BPM:120,notes:[{notes}]}}", "level.json"));

    [Theory]
    [InlineData("{metrics:[{type:'hole',x:1}]},{},{metrics:[{type:'Jump',x:-1}]}", "0/0 0+0 Hole_1_1@1, 1/1 0+0 Jump_140@-1")]
    [InlineData(
        "{metrics:[{type:'Heel',x:3},{type:'Hole',x:0.5}],"
        + "noteParams:[{key:'hole_0.5_x',value:'2'},{key:'hole_0.5_x',value:'9'}]}",
        "0/0 0+0 Hole_2_1@0, 1/0 0+0 h1@3 1")]
    [InlineData("{metrics:[{type:'Diamond',x:1},{type:'Heel',x:2}]}", "0/0 0+0 h1@0 2")]
    [InlineData("{metrics:[{type:'Heel'},{type:'Obstacle_tall'}],noteParams:[{key:'slider',value:'2'}]}", "0/0 0+0 obstacle@0 2")]
    [InlineData("{timeAppear:2,duration:3,noteParams:[{key:'slider',value:'2'}]}", "0/0 2+3 slider_2@0 0")]
    [InlineData("{noteParams:[{key:'slider',value:'2'},{key:'objectDefine',value:'br'}]}", "0/0 0+0 br@0 0")]
    public void In_house_notes_get_their_codes_from_objects_and_parameters(string notes, string expected) =>
        Assert.Equal(expected, Read($"{{bpm:120,notes:[{notes}]}}", "level.pq"));

    [Theory]
    [InlineData(".json", "{timeAppear:3,param:'h1',block:3},{timeAppear:2,param:'h1',block:1}", "0/1 2+0 h1@1, 1/2 3+0 h1@3")]
    [InlineData(
        ".json", "{timeAppear:3,param:'d1'},{timeAppear:1,param:'h1'},{timeAppear:3,param:'h1'}",
        "0/1 1+0 h1@0, 1/2 3+0 d1@0, 2/3 3+0 h1@0")]
    [InlineData(
        ".json", "{timeAppear:2,param:'h1'},{timeAppear:1,param:'d1'},{timeAppear:2,param:'h1',block:3}",
        "0/1 1+0 d1@0, 1/2 2+0 h1@3")]
    [InlineData(
        ".json", "{timeAppear:5,param:'h1'},{timeAppear:10,param:'br',notes:[{timeAppear:4}]}", "0/1 4+6 br@0, 1/2 5+0 h1@0")]
    [InlineData(".json", "{timeAppear:8,param:'br',notes:[{timeAppear:12},{timeAppear:10}]}", "0/1 8+4 br@0")]
    [InlineData(
        ".pq", "{timeAppear:4,metrics:[{type:'Heel',x:1}]},{timeAppear:2,metrics:[{type:'Hole',x:2},{type:'Diamond',x:3}]},"
        + "{timeAppear:4,metrics:[{type:'Heel',x:2}]}",
        "0/0 2+0 Hole_1_1@2, 1/0 2+0 d1@3 1, 2/1 4+0 h1@1 1, 3/2 4+0 h1@2 1")]
    public void Notes_written_out_of_time_order_are_read_and_numbered_in_it(string extension, string notes, string expected) =>
        Assert.Equal(expected, Read($"{{bpm:120,notes:[{notes}]}}", "level" + extension));

    [Theory]
    [InlineData("{timeAppear:8,param:'slider_2',notes:[{timeAppear:14}]}", "0/1 2+0 h1@1, 1/2 8+4 slider_2@0")]
    [InlineData("{timeAppear:9,param:'br',notes:[{timeAppear:13}]}", "0/1 2+0 h1@1, 1/2 9+3 br@0")]
    [InlineData("{timeAppear:12,param:'br',notes:[{timeAppear:14}]}", "0/1 2+0 h1@1")]
    [InlineData("{timeAppear:10,param:'pl_2',notes:[{timeAppear:13}]}", "0/1 2+0 h1@1")]
    [InlineData("{timeAppear:11.5,param:'h1',block:2,notes:[{timeAppear:12.5}]}", "0/1 2+0 h1@1")]
    [InlineData("{timeAppear:5,param:'Jump_12.5',block:2}", "0/1 2+0 h1@1")]
    [InlineData("{timeAppear:5,param:'Jump_11.5',block:2}", "0/1 2+0 h1@1, 1/2 5+0 Jump_11.5@2")]
    public void A_slider_or_bridge_under_way_when_the_song_ends_ends_with_it_and_other_late_notes_go(
        string closing, string expected) =>
        Assert.Equal(expected,
            Read($"{{BPM:120,notes:[{{timeAppear:2,param:'h1',block:1}},{closing}]}}", "level.json", songSeconds: 12));

    // Each case is the notes of a level, what is left of them, and the line that says why the others went.
    [Theory]
    [InlineData(".json", "{timeAppear:2,param:'h1'},{timeAppear:40,param:'Jump_2',block:2}", "0/1 2+0 h1@0",
        "passed over 1 note(s) that are pumps that land at or before their own time; the first: note 1, 'Jump_2' at 40 s")]
    [InlineData(".json", "{timeAppear:38,param:'Jump_38'},{timeAppear:38,param:'Jump_38.01'},{timeAppear:39,param:'Jump_-1e9'}",
        "1/2 38+0 Jump_38.01@0", "passed over 2 note(s) that are pumps")]
    [InlineData(".json", "{timeAppear:2,param:'Jump_x'},{timeAppear:3,param:'Jump'},{timeAppear:4,param:'Jump_NaN'},{timeAppear:5,param:'d1'}",
        "3/4 5+0 d1@0", "passed over 3 note(s) that are pumps")]
    [InlineData(".json", "{timeAppear:2,block:1},{timeAppear:3,param:' '},{timeAppear:4,param:'d1'}", "2/3 4+0 d1@0",
        "passed over 2 note(s) that have no object code; the first: note 0, '' at 2 s")]
    [InlineData(".pq", "{timeAppear:2,noteParams:[{key:'objectDefine',value:' '}]},{timeAppear:4,metrics:[{type:'Diamond'}]}",
        "1/1 4+0 d1@0 1", "passed over 1 note(s) that have no object code")]
    [InlineData(".pq", "{timeAppear:3,duration:-2,noteParams:[{key:'slider',value:'1'}]},"
        + "{timeAppear:4,metrics:[{type:'Jump',x:1}],noteParams:[{key:'Jump_1',value:'3'}]},{timeAppear:5,metrics:[{type:'Heel'}]}",
        "2/2 5+0 h1@0 1", "passed over 1 note(s) that last less than no time; the first: note 0, 'slider_1' at 3 s")]
    [InlineData(".json", "{timeAppear:2},{timeAppear:40,param:'Jump_2'}", null, "levelNote error or empty!")]
    [InlineData(".pq", "{timeAppear:2,metrics:[{type:'Heel'}]},,{timeAppear:4,metrics:[{type:'Diamond'}]}", null,
        "a list has an empty entry")]
    public void Notes_that_would_stop_or_turn_the_runner_back_are_passed_over_with_a_line(
        string extension, string notes, string? left, string line)
    {
        List<string> logged = [];
        int thread = Environment.CurrentManagedThreadId;
        void Keep(LogEntry entry)
        {
            if (Environment.CurrentManagedThreadId == thread)
                logged.Add(entry.Message);
        }

        Log.Written += Keep;
        try
        {
            string json = $"{{bpm:120,BPM:120,notes:[{notes}]}}";
            if (left is null)
                Assert.Equal(line, Assert.Throws<InvalidDataException>(() => Read(json, "level" + extension)).Message);
            else
            {
                Assert.Equal(left, Read(json, "level" + extension));
                Assert.Contains(logged, message => message.Contains(line, StringComparison.Ordinal));
            }
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    // Each case is a level with one part one past its limit, or at it, and what the refusal names.
    [Theory]
    [InlineData(".json", "notes", LevelContent.MostNotes + 1, "the level's notes number 100,001, more than the 100,000")]
    [InlineData(".json", "own notes", LevelContent.MostChildNotes + 1, "the own notes of note 0 number 10,001, more than")]
    [InlineData(".json", "own notes", LevelContent.MostChildNotes, null)]
    [InlineData(".pq", "notes", LevelContent.MostNotes + 1, "the level's notes number 100,001")]
    [InlineData(".pq", "boxes", LevelContent.MostPerNote + 1, "the objects of note 1 number 1,001, more than the 1,000")]
    [InlineData(".pq", "boxes", LevelContent.MostPerNote, null)]
    [InlineData(".pq", "parameters", LevelContent.MostPerNote + 1, "the parameters of note 1 number 1,001")]
    [InlineData(".pq", "pumps", 101, "the notes made of the level's number 101,001")]
    public void A_level_past_what_any_song_needs_is_refused_and_says_which_part(
        string extension, string part, int count, string? refusal)
    {
        string Times(string entry, int times) => string.Join(",", Enumerable.Repeat(entry, times));
        string notes = (extension, part) switch
        {
            (".json", "notes") => Times("{timeAppear:1,param:'h1'}", count),
            (".json", _) => $"{{timeAppear:1,param:'br',notes:[{Times("{timeAppear:3}", count)}]}}",
            (_, "notes") => Times("{timeAppear:1,metrics:[{type:'Heel'}]}", count),
            (_, "boxes") => $"{{timeAppear:1}},{{timeAppear:2,metrics:[{Times("{type:'Obstacle',x:2,y:1}", count)}]}}",
            (_, "parameters") => $"{{timeAppear:1}},{{timeAppear:2,noteParams:[{Times("{key:'slider',value:'1'}", count)}]}}",
            _ => Times($"{{timeAppear:1,metrics:[{Times("{type:'Jump',x:2}", LevelContent.MostPerNote)}]}}", count)
                + ",{timeAppear:2,metrics:[{type:'Heel'}]}",
        };
        string json = $"{{bpm:120,BPM:120,notes:[{notes}]}}";

        if (refusal is null)
            Assert.NotEmpty(Read(json, "level" + extension));
        else
            Assert.StartsWith(refusal, Assert.Throws<InvalidDataException>(() => Read(json, "level" + extension)).Message);
    }

    [Fact]
    public void A_damaged_level_is_read_or_refused_with_a_reason() => Sandbox.Run(_ =>
    {
        var jsonByte = Gen.OneOf(Gen.Byte, Gen.Char["{}[],:\"-.e9n"].Select(sign => (byte)sign));
        foreach (string address in Shipped.All.Select(version => version.LevelFile).DistinctBy(Path.GetExtension))
        {
            Damaged.Copy(Shipped.Read(address), jsonByte).Sample(iter: 300, threads: 1, assert: bytes =>
            {
                LevelContent? level = null;
                if (Record.Exception(() => level = LevelContent.Read(bytes, address)) is { } refusal)
                    Assert.True(refusal is InvalidDataException or Newtonsoft.Json.JsonException, refusal.ToString());
                else
                    Assert.All(level!.notes, note => Assert.True(float.IsFinite(note.timeAppear + note.duration)));
            });
        }
    });
}
