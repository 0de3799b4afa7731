/*
 * Checks how AppSettings.Load treats a settings file: a good one overrides only the keys it holds,
 * and a bad one ends in a SettingsException whose message says what is wrong. Load writes the
 * given JSON into a sandbox and reads it back by path. The tests about folders and special files
 * call AppSettings.Load themselves, because there the thing standing at the path is what matters.
 */
using System.Diagnostics;

namespace Tarvello.Engine.Tests;

public class SettingsTests
{
    static AppSettings Load(string overlay)
    {
        using var sandbox = new Sandbox();
        return AppSettings.Load(new Uri(sandbox.WriteFile("mine.json", overlay)).LocalPath);
    }

    [Fact]
    public void A_file_changes_only_what_it_names()
    {
        var settings = Load("""{ "ads": "fail", "spreadsheet": { "spreadsheetId": "mine" } }""");
        Assert.Equal((AdsMode.Fail, "mine"), (settings.Ads, settings.Spreadsheet.SpreadsheetId));
        Assert.Equal((Reachability.Auto, "PI!A1:AB2200"), (settings.Reachability, settings.Spreadsheet.Range));
    }

    [Theory]
    [InlineData("""{ "advertising": "none" }""", "'advertising'")]
    [InlineData("""{ "ads": "secret" }""", "'ads'")]
    [InlineData("""{ "accessCode": null }""", "'accessCode'")]
    [InlineData("""{ "contentHost": "ftp://secret" }""", "'contentHost'")]
    [InlineData("""{ "ads": """, "not a JSON object")]
    public void A_mistake_is_named_in_one_line_without_its_value(string overlay, string named)
    {
        string message = Assert.Throws<SettingsException>(() => Load(overlay)).Message;
        Assert.Contains(named, message);
        // The faulty values contain the word secret, so a match means that the message repeats
        // what the user wrote. The other half of the pattern keeps the message to one line.
        Assert.DoesNotMatch("secret|\n", message);
    }

    [Theory]
    [InlineData("mine")]
    [InlineData("mine/")]
    [InlineData("mine/..")]
    public void A_folder_named_as_the_file_is_called_a_folder(string name)
    {
        using var sandbox = new Sandbox();
        Directory.CreateDirectory(Path.Combine(sandbox.Folder, "mine"));
        // Path.Combine keeps the ending, so the message must quote the path as it was given, even
        // for mine/.. which leads back to the sandbox folder.
        string folder = Path.Combine(sandbox.Folder, name);

        string message = Assert.Throws<SettingsException>(() => AppSettings.Load(folder)).Message;
        Assert.Equal($"{folder} is a folder, not a settings file.", message);
    }

    [Theory]
    [InlineData("pipe", "could not be read within")]
    [InlineData("endless", "is larger than 1 MB")]
    [InlineData("huge", "is larger than 1 MB")]
    public void A_file_that_is_no_settings_file_is_refused_within_seconds(string kind, string says)
    {
        using var sandbox = new Sandbox();
        string file = Path.Combine(sandbox.Folder, "mine.json");
        // Where TryPut makes nothing, a plain file stands in: 1,048,576 letters plus the JSON
        // around them, just over 1 MB.
        if (!SpecialFiles.TryPut(file, kind))
            File.WriteAllText(file, $$"""{ "accessCode": "{{new string('x', 1 << 20)}}" }""");

        var took = Stopwatch.StartNew();
        string message = Assert.Throws<SettingsException>(() => AppSettings.Load(file)).Message;
        Assert.StartsWith($"Cannot read {file}: mine.json {says}", message);
        Assert.InRange(took.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(8));
    }
}
