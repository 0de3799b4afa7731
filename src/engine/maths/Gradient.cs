/*
 * Finds the first stop beyond the position and blends from the one before it; outside the stops
 * the end colours hold. At least one stop is needed.
 */
namespace Tarvello.Engine;

/// <summary>Colours blended between stops, which are given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        if (at <= stops[0].At)
            return stops[0].Color;

        for (int i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}
