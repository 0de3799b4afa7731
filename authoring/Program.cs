/*
 * Runs one command-line verb for each kind of asset. The song verbs share one list of ids and pass
 * each chosen song to a writer, while the sound and icon verbs take no arguments.
 */
using System.CommandLine;
using Tarvello.Authoring;

var ids = new Argument<string[]>("ids") { Description = "The songs to make; all of them when none is named." };
// An unknown id is refused in parsing, before a verb writes anything.
ids.AcceptOnlyFromAmong([.. Songbook.All.Select(song => song.Id)]);

var root = new RootCommand("Makes Tarvello's music, levels, sounds and pictures from their sources, into assets/.")
{
    SongVerb("songs", "Records songs as MP3 files. Needs lame.", SongFiles.WriteAudio),
    SongVerb("levels", "Writes the songs' levels, and the obstacle layouts that they name.", SongFiles.WriteLevels),
    SongVerb("covers", "Paints the songs' covers.", Covers.Write),
    Verb("sounds", "Records the sound effects.", SoundEffects.WriteAll),
    Verb("icons", "Photographs the characters, shoes and wings. Needs a display.", ItemIcons.WriteAll),
};
return root.Parse(args).Invoke();

Command Verb(string name, string description, Action run)
{
    var verb = new Command(name, description);
    verb.SetAction(_ => run());
    return verb;
}

Command SongVerb(string name, string description, Action<Song> make)
{
    var verb = new Command(name, description) { ids };
    verb.SetAction(line =>
    {
        string[] named = line.GetValue(ids) ?? [];
        // Songs are made in the songbook's order, and an id given twice makes its song once.
        foreach (var song in Songbook.All.Where(song => named.Length == 0 || named.Contains(song.Id)))
            make(song);
        // Song files carry a mark of their content in their names, so the catalogues are rewritten
        // once the new names are on disk.
        Catalogues.Write();
        Layouts.Write();
    });
    return verb;
}
