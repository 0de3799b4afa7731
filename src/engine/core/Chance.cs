namespace Tarvello.Engine;

/// <summary>The game's random numbers, repeatable from the host's seed. Main thread only.</summary>
public static class Chance
{
    static Random random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>Never <paramref name="end"/> itself, unless the range is empty and both ends are the same.</summary>
    public static int Range(int start, int end) => start <= end ? random.Next(start, end) : random.Next(end, start) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = random.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new(bytes);
    }

    internal static void Seed(int seed) => random = new(seed);
}
