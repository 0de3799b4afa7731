/*
 * Checks how tab-separated language tables are read and which text a key yields, then audits the
 * table that ships with the game. Parser cases go straight to ByteReader; the others load a small
 * table through Load, select a language and look keys up. The audit reads the real table as plain
 * lines and compares it with itself, with the keys named in the source tree and with those in the
 * built-in remote document.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tarvello.Game.Tests;

public class LocalizationTests
{
    /// <summary>
    /// Each row holds one irregularity: a header that ends in a tab, a row without its French cell,
    /// one with that cell empty, a key alone, and a key given twice.
    /// </summary>
    const string Table =
        "KEY\tEnglish\tFrench\t\nHELLO\tHello\tSalut\nSHORT\tOnly\nGAP\tFirst\t\nALONE\nTWICE\ta\tb\nTWICE\tc\td\n";

    /// <summary>
    /// Splits at every tab and knows nothing of quotes, unlike ByteReader, so each line of the
    /// table has to be one plain record.
    /// </summary>
    static List<string[]> BuiltInRows =>
        [.. File.ReadLines(Path.Combine(Host.AssetsFolder, "tables", "localization.tsv")).Select(line => line.Split('\t'))];

    /// <summary>
    /// Expected cells are joined by "|", and null means that no record is returned. A tab at the
    /// end adds no empty cell, blank lines and a tab at the front are skipped, a written \n becomes
    /// a line break, and a doubled quote inside quotes becomes one.
    /// </summary>
    [Theory]
    [InlineData("a\tb\t\n", "a|b")]
    [InlineData("\r\n\r\n\ta\tb", "a|b")]
    [InlineData("a\tone\\ntwo", "a|one\ntwo")]
    [InlineData("a\t\"say \"\"hi\"\"\tnow\"\tc", "a|say \"hi\"\tnow|c")]
    [InlineData("a\t\"one\ntwo\"", "a|one\ntwo")]
    [InlineData("a\t\"never closed", null)]
    public void A_record_is_split_at_tabs_outside_quotes(string text, string? cells) =>
        Assert.Equal(cells?.Split('|'), new ByteReader(Encoding.UTF8.GetBytes(text)).Read('\t'));

    [Fact]
    public void A_text_falls_back_to_the_first_language_then_the_default_then_its_key() => Sandbox.Run(game =>
    {
        // The byte order mark in front must not become part of the first header cell.
        Load("\uFEFF" + Table);
        Assert.True(Localization.LoadAndSelect("French"));

        Assert.Equal(["English", "French"], Localization.knownLanguages);
        // SHORT and GAP have no French and fall back to English, ALONE has no text and yields its
        // key, and the second row of TWICE wins, with a log entry.
        Assert.Equal(["Salut", "Only", "First", "ALONE", "d"],
            "HELLO SHORT GAP ALONE TWICE".Split().Select(Localization.Localize));
        // Upper case applies to texts found in the table; the caller's default comes back as it
        // was given.
        Assert.Equal("Default", Localization.Get("MISSING", "Default", toUpper: true));
        Assert.Equal("SALUT", Localization.Get("HELLO", "Default", toUpper: true));
        Assert.True(game.HasLogged("Localization key 'TWICE' is already present"));
    });

    [Fact]
    public void A_language_that_the_table_lacks_changes_nothing() => Sandbox.Run(_ =>
    {
        Load(Table);
        Localization.LoadAndSelect("French");

        Assert.False(Localization.LoadAndSelect("Klingon"));
        Assert.Equal(("French", "Salut"), (Localization.language, Localization.Get("HELLO")));
    });

    [Fact]
    public void A_new_table_without_the_current_language_shows_its_first_language() => Sandbox.Run(game =>
    {
        Load("KEY\tEnglish\tFrench\tGerman\nHELLO\tHello\tSalut\tHallo\n");
        Assert.True(Localization.LoadAndSelect("German"));
        // German was the third language and Russian is third now, so a column number carried over
        // from the old table would show the Russian text.
        Load("KEY\tEnglish\tSpanish\tRussian\nHELLO\tHello\tHola\tПривет\n");

        Assert.Equal(("Hello", "English"), (Localization.Get("HELLO"), Localization.language));
        Assert.True(game.HasLogged("Language not found: German"));
    });

    [Fact]
    public void A_merged_table_adds_its_language_and_keeps_the_other_texts() => Sandbox.Run(_ =>
    {
        Load(Table);
        Load("KEY\tDutch\nHELLO\tHoi\n", merge: true);
        Localization.LoadAndSelect("Dutch");

        // TWICE has no Dutch text, so it falls back to English, taken from the later of its two
        // rows.
        Assert.Equal(("Hoi", "c"), (Localization.Get("HELLO"), Localization.Get("TWICE")));
    });

    [Fact]
    public void The_built_in_table_has_every_text_once_in_every_language_with_the_same_placeholders()
    {
        // Placeholders compares just the opening, such as "{0", and sorts the matches, so a
        // translation may reorder its arguments or format them differently but not drop one.
        var rows = BuiltInRows;
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Order());

        // Each query yields the offending keys instead of a count, so a failed assertion names the
        // rows to repair.
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(rows.Where(row => row.Length != rows[0].Length || row.Contains("")).Select(row => row[0]));
        Assert.Empty(rows.Where(row => row[1..].DistinctBy(Placeholders).Count() > 1).Select(row => row[0]));
    }

    [Fact]
    public void Every_key_that_the_sources_and_the_remote_document_name_is_in_the_table()
    {
        // Climbs from the test's output folder to the one that holds the solution file, so the
        // test has to run from somewhere below it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Tarvello.slnx")))
            root = root.Parent!;

        // Finds a literal key given as the first argument, or as the second after a plain name, in
        // calls to these methods. A key put together at run time is not seen, and a new method
        // that takes keys must be added here.
        var use = new Regex("""
            (?:Localization\.(?:Get|Format|Localize)|Localized|Caption|Headline|Paragraph
                |Popup|Ribbon|Header|Field|Tab|Tray|Row|Button)
            \((?:[\w.]+,\s)?"([A-Z][A-Z0-9_]+)"
            """, RegexOptions.IgnorePatternWhitespace);
        var used = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => use.Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value).ToHashSet();
        used.UnionWith(Regex.Matches(RemoteDocument.BuiltIn, "\"localizeKey\": \"(.+?)\"")
            .Select(match => match.Groups[1].Value));
        var known = BuiltInRows.Select(row => row[0]);

        // Guards the check below: if the pattern matched nothing, the set would be empty and every
        // key would seem to be known.
        Assert.Contains("SETTINGS", used);
        Assert.Empty(used.Except(known));
    }

    static void Load(string table, bool merge = false) => Assert.True(Localization.Load(Encoding.UTF8.GetBytes(table), merge));
}
