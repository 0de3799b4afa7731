using System.Text;

namespace Tarvello.Game.Tests;

/// <summary>Songs that do not come with the game.</summary>
static class OwnSongs
{
    public const string EditorLevel =
        "{BPM:90,notes:[{timeAppear:2,param:'h1',block:1},{timeAppear:3,param:'h1',block:3},"
        + "{timeAppear:5,param:'pl_2'},{timeAppear:7,param:'d1'}]}";

    public const string InHouseLevel =
        "{bpm:90,notes:[{timeAppear:2,metrics:[{type:'Heel',x:4}]},{timeAppear:3,metrics:[{type:'Heel',x:2}]},"
        + "{timeAppear:4,duration:1,noteParams:[{key:'slider',value:'2'}]},{timeAppear:6,metrics:[{type:'Diamond'}]}]}";

    static int written;

    /// <summary>The origin of the rows of a catalogue of this machine, which may name any file of it.</summary>
    public static Origin Mine => Origin.BuiltIn.Document(new Uri(Path.Combine(App.DataFolder, "mine.txt")).AbsoluteUri);

    /// <summary>
    /// Writes a song's files into the data folder, and gives the song that names them, as a row of a catalogue of this
    /// machine would; a null file is left missing.
    /// </summary>
    public static SongData Write(string? level, string extension, byte[]? audio)
    {
        string id = $"own_{++written}";
        return new()
        {
            ID = id,
            content = Save(id + extension, level is null ? null : Encoding.UTF8.GetBytes(level)),
            mp3 = Save(id + ".mp3", audio),
            Origin = Mine,
        };
    }

    /// <summary>A test track with the tone for its music.</summary>
    public static SongData WithTone(this TestTrack track)
    {
        var song = track.Write();
        song.mp3 = Save(song.ID + ".mp3", TestTone.Mp3);
        return song;
    }

    static string Save(string name, byte[]? bytes)
    {
        string path = Path.Combine(App.DataFolder, name);
        if (bytes is not null)
            File.WriteAllBytes(path, bytes);
        return new Uri(path).AbsoluteUri;
    }
}
