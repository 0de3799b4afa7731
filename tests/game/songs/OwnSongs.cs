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

    /// <summary>Writes a song's files into the data folder; a null file is left missing.</summary>
    public static SongData Write(string? level, string extension, byte[]? audio)
    {
        string id = $"own_{++written}";
        return new()
        {
            ID = id,
            content = Save(id + extension, level is null ? null : Encoding.UTF8.GetBytes(level)),
            mp3 = Save(id + ".mp3", audio),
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
