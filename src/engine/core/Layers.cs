namespace Tarvello.Engine;

/// <summary>Up to 32 named layers, for cameras and physics to select by. A name gets its number when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;
    public const int Capacity = 32;

    static readonly List<string> Names = ["Default"];

    public static int Index(string name)
    {
        if (Names.IndexOf(name) is var index and >= 0)
            return index;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"There is no room for the layer '{name}'.");

        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Index(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
