using System.Text.Json.Nodes;
using CsCheck;

namespace Tarvello.Game.Tests;

/// <summary>Makes hostile versions of the game's own data, the same ones for the same seed.</summary>
sealed class Spoiler(int seed)
{
    static readonly Gen<double> Numbers = Gen.OneOf(0d, -1, 1, 7, -1000, 100_000, int.MaxValue, int.MinValue);

    static readonly Gen<string> Texts = Gen.Frequency(
        (4, Gen.OneOf("", " ", "null", "-1", "NaN", "1e39", "{", "{}", "[]", "[null]", "1,2,3", "{0}", "<b", "../x", "file:///", "MC_F9")),
        (1, Gen.String[0, 40]));

    readonly PCG source = new(1, (ulong)seed);

    public T Draw<T>(Gen<T> generator) => generator.Generate(source, null, out _);

    public bool Chance(double share) => Draw(Gen.Double.Unit) < share;

    public double Number() => Draw(Numbers);

    public string Text() => Draw(Texts);

    /// <summary>Spoils a share of the values but keeps their types, so that the whole is still read and not simply refused.</summary>
    public string Json(string text, double share) => Spoil(JsonNode.Parse(text), share)?.ToJsonString() ?? "null";

    /// <summary>Spoils a share of the cells of a tab-separated table, and now and then a row's shape.</summary>
    public string Table(string text, double share) => string.Join('\n', text.Split('\n').Select((row, index) =>
    {
        var cells = row.Split('\t').Select(cell => index == 0 || !Chance(share) ? cell : Chance(0.5) ? Text() : $"{Number()}").ToList();
        return string.Join('\t', index > 0 && Chance(share) ? cells.Take(Draw(Gen.Int[0, cells.Count])) : cells);
    }));

    JsonNode? Spoil(JsonNode? node, double share) => node switch
    {
        _ when Chance(share / 6) => null,
        JsonObject when Chance(share / 6) => new JsonObject(),
        JsonArray when Chance(share / 2) => new JsonArray(),
        JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Spoil(member.Value, share)))),
        JsonArray list => new JsonArray([.. list.Select(entry => Spoil(entry, share))]),
        JsonValue value when Chance(share) => value.TryGetValue(out bool flag) ? !flag : value.TryGetValue(out string? _) ? Text() : Number(),
        _ => node?.DeepClone(),
    };
}
