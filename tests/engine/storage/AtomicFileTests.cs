/*
 * Checks that clearing leftovers and writing files never reach outside the data folder through
 * links or relative paths. Each test has a temporary folder with two sides: Data, which the game
 * may clean, and Elsewhere, whose files must survive. A test puts files Elsewhere, adds a link or
 * a path that leads there, calls AtomicFile and looks at both sides. Dispose removes the whole
 * folder afterwards.
 */
namespace Tarvello.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvello-atomic-").FullName;

    string Data => Path.Combine(folder, "data");

    string Elsewhere => Path.Combine(folder, "elsewhere");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <param name="link">A link in the data folder to a folder elsewhere, which holds files named as leftovers are.</param>
    /// <param name="cleaned">The folder of the data folder whose leftovers are removed.</param>
    /// <param name="isOwnRemoved">Whether a leftover below the cleaned folder, written after the link was made, goes.</param>
    [Theory]
    [InlineData("files", "files", false)]
    [InlineData("files/songs", "files", true)]
    [InlineData("cache", "cache/covers", false)]
    [InlineData("files/songs/tune.mp3.4.tmp", "files", true)]
    public void Leftovers_are_removed_from_the_data_folder_and_never_through_a_link(
        string link, string cleaned, bool isOwnRemoved)
    {
        string[] strangers = ["holiday.1.tmp", "sub/draft.mp3.3.tmp"];
        foreach (string stranger in strangers)
            AtomicFile.Write(Path.Combine(Elsewhere, stranger), "not the game's");
        string linked = Path.Combine(Data, link);
        // Makes the parent alone, since the link needs its own name to be free.
        Directory.CreateDirectory(Path.GetDirectoryName(linked)!);
        if (link.EndsWith(".tmp", StringComparison.Ordinal))
            File.CreateSymbolicLink(linked, Path.Combine(Elsewhere, strangers[0]));
        else
            Directory.CreateSymbolicLink(linked, Elsewhere);
        // When the link is the cleaned folder or lies above it, this write goes through it and
        // lands Elsewhere, so the file must stay. With the link at "files/songs" and "files"
        // cleaned, it lies in a real folder and must go.
        string own = Path.Combine(Data, cleaned, "other", "songdata.txt.2.tmp");
        AtomicFile.Write(own, "");

        AtomicFile.RemoveLeftoversIn(Path.Combine(Data, cleaned), Data);

        Assert.All(strangers, stranger => Assert.True(File.Exists(Path.Combine(Elsewhere, stranger)), stranger));
        Assert.Equal(isOwnRemoved, !File.Exists(own));
    }

    [Fact]
    public void A_folder_outside_the_data_folder_is_never_cleaned()
    {
        AtomicFile.Write(Path.Combine(Elsewhere, "holiday.1.tmp"), "");
        // Data has to exist for a path that climbs out of it with ".." to lead anywhere.
        Directory.CreateDirectory(Data);

        // The path begins with the data folder as text but resolves to its neighbour, so comparing
        // unresolved prefixes would let it through.
        AtomicFile.RemoveLeftoversIn(Path.Combine(Data, "..", "elsewhere"), Data);

        Assert.True(File.Exists(Path.Combine(Elsewhere, "holiday.1.tmp")));
    }

    [Fact]
    public void A_write_replaces_a_link_that_holds_its_temporary_name_and_leaves_what_it_leads_to()
    {
        string stranger = Path.Combine(Elsewhere, "diary.txt");
        AtomicFile.Write(stranger, "not the game's");
        string file = Path.Combine(Data, "preferences.json");
        Directory.CreateDirectory(Data);
        // The temporary name carries the id of the writing thread, so the link hits it because the
        // write below runs on this same thread. Writing through the link would put "{}" into the
        // diary.
        File.CreateSymbolicLink($"{file}.{Environment.CurrentManagedThreadId}.tmp", stranger);

        AtomicFile.Write(file, "{}");

        Assert.Equal(("not the game's", "{}"), (File.ReadAllText(stranger), File.ReadAllText(file)));
    }
}
