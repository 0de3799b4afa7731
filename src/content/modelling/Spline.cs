namespace Tarvello.Content;

/// <summary>Smooth curves through a few points, for tubes, profiles and outlines.</summary>
public static class Spline
{
    /// <summary>The curve from the first point to the last, in that many steps.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => At(points, (float)i / steps))];

    public static Vector2[] Profile(int steps, params Vector2[] points) =>
        [.. Through(steps, [.. points.Select(point => new Vector3(point, 0))]).Select(point => new Vector2(point.X, point.Y))];

    /// <summary>A closed outline of that many points.</summary>
    public static Vector2[] Loop(int steps, params Vector2[] points)
    {
        Vector3[] ring = [.. points.Prepend(points[^1]).Concat(points[..2]).Select(point => new Vector3(point, 0))];
        return
        [
            .. Enumerable.Range(0, steps)
                .Select(i => At(ring, (1 + (float)points.Length * i / steps) / (ring.Length - 1)))
                .Select(point => new Vector2(point.X, point.Y)),
        ];
    }

    /// <summary>The point at 0 to 1 along the curve, on which the given points are evenly spread.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float along)
    {
        var place = Maths.Clamp01(along) * (points.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        var (t, from, to) = (place - i, points[i], points[i + 1]);
        var leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        var arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        var span = to - from;
        return from + t * (leaving + t * (3 * span - 2 * leaving - arriving + t * (leaving + arriving - 2 * span)));
    }

    /// <summary>The same for plain numbers, such as the radii along a tube.</summary>
    public static float Value(float along, params ReadOnlySpan<float> values)
    {
        Span<Vector3> points = stackalloc Vector3[values.Length];
        for (var i = 0; i < values.Length; i++)
            points[i] = new Vector3(values[i]);
        return At(points, along).X;
    }
}
