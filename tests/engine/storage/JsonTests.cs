/*
 * Checks that a damaged or oversized value in a stored record costs that value and nothing else.
 * Each test reads a text with Json.ReadTolerantly, which returns the record and a list of what it
 * could not read, and compares both. Record's fields start at values unlike the type's defaults
 * where that helps to show that a field was left alone.
 */
namespace Tarvello.Engine.Tests;

public class JsonTests
{
    /// <summary>A stored record, whose fields start at values of their own.</summary>
    sealed class Record
    {
        public int count = 7;
        public string name = "mine";
        public bool flag = false;
        /// <summary>
        /// A list that is read replaces this one instead of adding to it: the row with "a" and "b"
        /// expects "a b", without "first".
        /// </summary>
        public List<string> names = ["first"];
        public long total = 3;
        public List<int> counts = [5];
    }

    // Each text also has a count with a point, which the strict read refuses, so that the tolerant read does the work.
    [Theory]
    [InlineData("""{ "count": 2.5, "retired": /* kept for the record */ 5, "flag": true }""", "mine", true, "first", "count")]
    [InlineData("""{ "count": 2.5, "name": undefined, "flag": true }""", "mine", true, "first", "count name")]
    [InlineData("""{ "count": 2.5, "name": new Date(5), "flag": true }""", "mine", true, "first", "count name")]
    [InlineData("""{ "count": 2.5, "names": [null, "a", {}, "b"], "flag": true }""", "mine", true, "a b", "count names[2]")]
    [InlineData("""{ "count": 2.5, "name": true, "flag": NaN }""", "true", false, "first", "count flag")]
    public void A_value_that_cannot_be_read_is_passed_over_whole_and_the_rest_of_the_record_reads(
        string text, string name, bool flag, string names, string unread)
    {
        // A field that the record lacks, such as "retired", is skipped without being listed, and
        // so is the null in the list of names. The {} after them is listed as names[2], its place
        // in the text and not in the resulting list.
        var record = Json.ReadTolerantly<Record>(text, out var found);

        Assert.NotNull(record);
        // The count stays 7 throughout, because 2.5 is not a whole number and is passed over
        // rather than rounded.
        Assert.Equal((7, name, flag, names), (record.count, record.name, record.flag, string.Join(' ', record.names)));
        // An entry reads as the path, then " (" and more. The path is cut out there, and an entry
        // without that mark would make the slice throw.
        Assert.Equal(unread, string.Join(' ', found.Select(value => value[..value.IndexOf(" (", StringComparison.Ordinal)])));
    }

    /// <summary>HUGE stands for a whole number of 400 digits, which a reader of trees refuses to take.</summary>
    [Theory]
    [InlineData("""{ "count": HUGE, "name": "kept" }""", """{ "name": "kept" }""", "count")]
    [InlineData("""{ "count": -HUGE, "name": "kept" }""", """{ "name": "kept" }""", "count")]
    [InlineData("""{ "total": HUGEHUGE, "name": "kept" }""", """{ "name": "kept" }""", "total")]
    [InlineData("""{ "flag": HUGE, "name": "kept" }""", """{ "name": "kept" }""", "flag")]
    [InlineData("""{ "counts": [1, HUGE, 2], /* HUGE */ "name": "kept" }""", """{ "counts": [1, 2], "name": "kept" }""",
        "counts[1]")]
    [InlineData("""{ "count": 2.5, "name": "HUGE", "names": [HUGE] }""", """{ "name": "HUGE", "names": ["HUGE"] }""", "count")]
    [InlineData("""{ "count": 1e400, "total": -1e999, "name": "kept" }""", """{ "name": "kept" }""", "count total")]
    public void A_number_too_large_for_its_field_costs_that_value_only(string text, string readsAs, string unread)
    {
        string huge = new('9', 400);
        // The replacement also reaches strings and comments, where the digits must do no harm.
        // HUGEHUGE becomes one number of 800 digits.
        var record = Json.ReadTolerantly<Record>(text.Replace("HUGE", huge), out var found);

        // Record has no equality of its own, so both sides are compared as written JSON. The
        // expected side comes from a strict read of a text without the lost values: [1, HUGE, 2]
        // must equal [1, 2].
        Assert.Equal(Json.Write(Json.Read<Record>(readsAs.Replace("HUGE", huge))), Json.Write(record));
        Assert.Equal(unread, string.Join(' ', found.Select(value => value[..value.IndexOf(" (", StringComparison.Ordinal)])));
    }
}
