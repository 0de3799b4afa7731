namespace Tarvello.Game;

public static class Helper
{
    /// <summary>Whether the hues, as fractions of the wheel, are within a range of each other. The wheel does not wrap.</summary>
    public static bool IsColorInThreshold(Color color, Color target, float range)
    {
        var (hue, _, _) = color.ToHsv();
        var (targetHue, _, _) = target.ToHsv();
        return hue >= targetHue - range && hue <= targetHue + range;
    }
}
