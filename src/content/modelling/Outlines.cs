/*
 * Makes figures as arrays of corners without repeating the first at the end, and holds the steps
 * that turn an outline into a solid. MeshBuilder first passes an outline through CounterClockwise,
 * because Inset, WallNormal and Triangulate all take the outside to be on the right of each edge.
 * Edge i runs from point i to the next, wrapping at the end.
 */
namespace Tarvello.Content;

/// <summary>Flat figures around the origin, to extrude or to spin.</summary>
public static class Outlines
{
    /// <summary>Both ends are included. Angles are degrees, counter-clockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(from + (to - from) * i / steps, radius))];

    /// <summary>
    /// The arc's last point, at 360 degrees, falls on the first and is dropped.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 24) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(90 + 180f * i / points, i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Heart(float radius, int steps = 6)
    {
        // The right half runs from the tip up to the notch. The mirrored half leaves out both, so
        // neither appears twice.
        Vector2[] right = [new(0, -1), .. Arc(new Vector2(0.47f, 0.38f), 0.53f, -45, 150, steps)];
        return [.. right.Concat(right[1..^1].Reverse().Select(point => point with { X = -point.X }))
            .Select(point => point * radius)];
    }

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        // The radius must not exceed half the shorter side, or the core turns negative.
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        Vector2[] corners = [core, core with { X = -core.X }, -core, core with { Y = -core.Y }];
        // With radius 0 each arc is one corner repeated, and Distinct leaves four points.
        return [.. corners.SelectMany((corner, i) => Arc(corner, radius, 90 * i, 90 * i + 90, steps)).Distinct()];
    }

    internal static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area: a unit square gives 2 counter-clockwise and -2 clockwise.
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var (before, after) = (EdgeNormal(points, i - 1), EdgeNormal(points, i));
            // Dividing by 1 + dot moves both edges in by the full distance: a square's corner (1,
            // 0) goes to (1 - d, d). The floor of 0.25 keeps a spike's shift below about 2.9 times
            // the distance.
            return point - (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f));
        }),
    ];

    /// <summary>The normal of an edge's wall at one of its corners: shared with the next wall unless they meet sharply.</summary>
    internal static Vector2 WallNormal(Vector2[] points, int edge, int corner, float creaseAngle)
    {
        var (before, after) = (EdgeNormal(points, corner - 1), EdgeNormal(points, corner));
        var isSharp = Vector2.Dot(before, after) < MathF.Cos(creaseAngle * Maths.DegToRad);
        return isSharp ? EdgeNormal(points, edge) : Vector2.Normalize(before + after);
    }

    /// <summary>Cuts a counter-clockwise outline into counter-clockwise triangles, one protruding corner at a time.</summary>
    internal static List<int> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        List<int> triangles = [];
        int At(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (points[At(i - 1)], points[At(i)], points[At(i + 1)]);
            // Points at the same position as a corner are passed over, so that duplicates do not
            // block the cut.
            return Cross(b - a, c - b) > 0 && !left.Select(other => points[other]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }

        while (left.Count > 2)
        {
            // If no corner qualifies this gives 0, so a point still goes each round and the loop
            // ends after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    static Vector2 Polar(float degrees, float radius) =>
        new Vector2(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad)) * radius;

    static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[(edge + points.Length) % points.Length];
        // A quarter turn clockwise: an edge along +x gives (0, -1). Coinciding points give zero
        // instead of NaN.
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
