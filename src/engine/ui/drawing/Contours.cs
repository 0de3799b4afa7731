/*
 * Parse reads path text into straight edges, cutting curves into pieces, and the distance methods
 * then measure a point against those edges. Distance uses all of them, while SignedDistance uses
 * only those on the outside of the filled shape and takes its sign from Encloses. Filling counts
 * stored edges only, so an outline must be closed, by Z or by a line back to its start.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tarvello.Engine.UI;

/// <summary>A path of lines and curves, flattened so that distances to it can be measured.</summary>
sealed partial class Contours
{
    /// <summary>How far a flattened curve may stray from the true one.</summary>
    const float Tolerance = 0.04f;

    readonly List<(Vector2 From, Vector2 To)> edges = [];
    /// <summary>
    /// Built by the first SignedDistance and then kept, so edges added later would be missing from
    /// it; finish the path first.
    /// </summary>
    List<(Vector2 From, Vector2 To)>? outerEdges;
    Vector2 start, pen;

    public static Contours Parse(string path)
    {
        var contours = new Contours();
        var tokens = new Queue<string>(Token().Matches(path).Select(match => match.Value));
        float Number() => float.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture);
        Vector2 Point() => new(Number(), Number());

        var command = 'M';
        while (tokens.Count > 0)
        {
            // A number in place of a command repeats the last one, or draws a line after M or Z:
            // "M0 0 10 0 10 10" is one move and two lines. Commands are upper case with absolute
            // coordinates; other letters end in the exception below.
            command = char.IsLetter(tokens.Peek()[0]) ? tokens.Dequeue()[0] : command is 'M' or 'Z' ? 'L' : command;
            switch (command)
            {
                case 'M': contours.MoveTo(Point()); break;
                case 'L': contours.LineTo(Point()); break;
                case 'H': contours.LineTo(contours.pen with { X = Number() }); break;
                case 'V': contours.LineTo(contours.pen with { Y = Number() }); break;
                case 'Q': contours.CurveTo(Point(), Point()); break;
                case 'C': contours.CurveTo(Point(), Point(), Point()); break;
                case 'Z': contours.LineTo(contours.start); break;
                default: throw new FormatException($"Unknown path command '{command}' in \"{path}\".");
            }
        }
        return contours;
    }

    public void MoveTo(Vector2 point) => start = pen = point;

    public void LineTo(Vector2 point)
    {
        // An edge without length would make Nearest and OuterEdges divide zero by zero.
        if (point != pen)
            edges.Add((pen, point));
        pen = point;
    }

    /// <summary>
    /// Raises a quadratic curve to the same curve as a cubic, whose control points lie two thirds
    /// of the way from each end to the single one.
    /// </summary>
    public void CurveTo(Vector2 control, Vector2 end) =>
        CurveTo(Vector2.Lerp(pen, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3), end);

    public void CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        var from = pen;
        // The larger second difference of the control points bounds the curvature, and the error
        // falls with the square of the number of pieces. A bend of 4 gives the root of 75, about
        // 8.7, so 9 pieces; a bend of 0 leaves just the closing line to the end.
        var bend = Math.Max((from - 2 * first + second).Length(), (first - 2 * second + end).Length());
        var pieces = (int)MathF.Ceiling(MathF.Sqrt(0.75f * bend / Tolerance));
        for (var i = 1; i < pieces; i++)
        {
            var t = (float)i / pieces;
            var u = 1 - t;
            LineTo(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end);
        }
        LineTo(end);
    }

    public float Distance(Vector2 point) => Nearest(edges, point);

    /// <summary>Negative inside.</summary>
    public float SignedDistance(Vector2 point) => Nearest(outerEdges ??= OuterEdges(), point) * (Encloses(point) ? -1 : 1);

    /// <summary>Letters are made of strokes that overlap; an edge buried in another stroke would show as a seam.</summary>
    List<(Vector2, Vector2)> OuterEdges()
    {
        const float probe = 0.02f, piecesPerUnit = 4;
        var outer = new List<(Vector2 From, Vector2 To)>();
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var aside = Vector2.Normalize(new(-along.Y, along.X)) * probe;
            // Edges are tested in pieces of at most a quarter unit, as one edge may be partly
            // buried: a length of 2.3 makes 10 pieces.
            var pieces = (int)MathF.Ceiling(along.Length() * piecesPerUnit);
            var continues = false;
            for (var i = 0; i < pieces; i++)
            {
                var middle = from + along * ((i + 0.5f) / pieces);
                var end = from + along * ((i + 1f) / pieces);
                // A piece is on the outside when just one of the points close beside its middle is
                // filled. Neighbouring outer pieces of the same edge are joined again, to keep the
                // list short.
                var isOuter = Encloses(middle + aside) != Encloses(middle - aside);
                if (isOuter && continues)
                    outer[^1] = (outer[^1].From, end);
                else if (isOuter)
                    outer.Add((end - along / pieces, end));
                continues = isOuter;
            }
        }
        return outer;
    }

    // These two run millions of times while the first screen opens, too early for the runtime to have optimised them by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Encloses(Vector2 point)
    {
        // Counts the edges crossed by a ray towards greater X, up as 1 and down as -1, so
        // overlapping strokes of the same direction stay filled. Comparing with <= at both ends
        // counts a shared corner once and skips level edges, which would divide by zero.
        var winding = 0;
        foreach (var (from, to) in CollectionsMarshal.AsSpan(edges))
            if (from.Y <= point.Y != to.Y <= point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                winding += to.Y > from.Y ? 1 : -1;
        return winding != 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Nearest(List<(Vector2 From, Vector2 To)> lines, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in CollectionsMarshal.AsSpan(lines))
        {
            float alongX = to.X - from.X, alongY = to.Y - from.Y, x = point.X - from.X, y = point.Y - from.Y;
            // Finds the nearest place along the edge, held between its ends. For an edge from (0,
            // 0) to (10, 0) and the point (13, 4), t is 1.3 held to 1, which leaves (3, 4) and a
            // distance of 5.
            var t = float.ClampNative((x * alongX + y * alongY) / (alongX * alongX + alongY * alongY), 0, 1);
            (x, y) = (x - alongX * t, y - alongY * t);
            nearest = float.MinNative(nearest, x * x + y * y);
        }
        return MathF.Sqrt(nearest);
    }

    [GeneratedRegex(@"[A-Za-z]|-?[0-9]*\.?[0-9]+")]
    private static partial Regex Token();
}
