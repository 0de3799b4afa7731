namespace Tarvello.Game.Tests;

public static class Fuzz
{
    /// <summary>Two rounds of each random test; TARVELLO_FUZZ asks for more.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("TARVELLO_FUZZ"), out var rounds) ? rounds : 2)];
}
