using System.Globalization;

namespace Tarvello.Game;

public static class MathHelper
{
    /// <summary>Reads a vector written as "(1, 2.5, 3)"; blanks and parentheses are optional.</summary>
    public static Vector3 FromString(string text)
    {
        string[] parts = string.Concat(text.Split(' ', '(', ')')).Split(',');
        return parts.Length >= 3 ? new(Part(0), Part(1), Part(2)) : throw new FormatException($"'{text}' is not a vector.");

        float Part(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
    }
}
