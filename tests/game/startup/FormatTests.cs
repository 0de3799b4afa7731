/*
 * Checks how the game reads and writes numbers, XML, tab-separated tables and file names, mostly
 * by direct calls without a boot.
 */
using System.Globalization;

namespace Tarvello.Game.Tests;

public class FormatTests
{
    [Fact]
    public void Numbers_are_read_with_a_point_in_every_culture() => Sandbox.Run(_ =>
    {
        // Swaps the usual signs, so that a reader that followed the culture would take "1.5" for
        // 15.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Assert.Equal(new(1.5f, -2, 3.25f), MathHelper.FromString("( 1.5, -2 ,3.25)"));
        Assert.Equal(22.5f, TinyReader.Load<SongData>("speed\n22.5", '\t')![0].speed);
        Assert.Equal(1.1f, Json.Read<BeachBallConfig>("""{ "ballSize": "1.1" }""")!.ballSize);
        Assert.Equal(2.5f, XMLSerializer.DeserializeObject<RigidbodySettings>("""<RigidbodySettings mass="2.5" />""")!.mass);
    });

    [Fact]
    public void Xml_comes_back_as_it_was_written_and_may_not_name_entities()
    {
        var bone = new RagdollJoint { boneName = "épaule <gauche>" };
        Assert.Equal(
            bone.boneName, XMLSerializer.DeserializeObject<RagdollJoint>(XMLSerializer.SerializeObject(bone)!)!.boneName);
        // A document that declares an entity gives null, not a joint named "hip".
        Assert.Null(
            XMLSerializer.DeserializeObject<RagdollJoint>("""<!DOCTYPE x [<!ENTITY e "hip">]><RagdollJoint boneName="&e;" />"""));
    }

    /// <summary>
    /// A blank header takes up no column, so "Title" falls to songName and "extra" to nothing. "7a"
    /// gives 0, an empty cell overrides the default theme while a missing one keeps it, and a blank
    /// line is a row of defaults.
    /// </summary>
    [Theory]
    [InlineData("ID\t\tsongName\ns1\tTitle\textra", "s1|Title|0|THEME_01")]
    [InlineData("ID\tunknown\tindex\r\ns1\t?\t7\r\n", "s1||7|THEME_01")]
    [InlineData("ID\tindex\ttheme\ns1\t7a\t\ns2\n\n", "s1||0| s2||0|THEME_01 ||0|THEME_01")]
    public void The_table_reader_matches_cells_to_headers(string table, string rows) => Assert.Equal(
        rows, string.Join(
            ' ', TinyReader.Load<SongData>(table, '\t')!.Select(song => $"{song.ID}|{song.songName}|{song.index}|{song.theme}")));

    [Fact]
    public void The_level_order_is_stable_and_leaves_out_blank_rows_and_songs_that_are_always_there()
    {
        var songs = new SongDataCollection();
        // b and a share index 2 and keep their row order; unlockType 3 keeps "free" out of the
        // levels but not out of its tab.
        songs.LoadDataFromText("ID\tindex\tunlockType\ttab\nc\t5\t0\tpop,rock\n\nfree\t1\t3\trock\nb\t2\t1\na\t2\t2\tpop\n");
        Assert.Equal(["b", "a", "c"], songs.LevelSongs.Select(song => song.ID));
        Assert.Equal(["c", "free"], songs.GetSongsByTab("rock").Select(song => song.ID));
    }

    [Fact]
    public void An_address_gives_a_safe_file_name() =>
        Assert.Equal("Song Datanew.txtv2", "https://host/a/../Song Data(new).txt?v=2".FileNameNormalize());
}
