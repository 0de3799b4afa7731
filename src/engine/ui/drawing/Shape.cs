namespace Tarvello.Engine.UI;

/// <summary>A flat shape on a square of 100 by 100 with y pointing down, known by how far any point lies outside it.</summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    const float Side = 100;
    const int Texels = 88, Spread = 9;

    static readonly Vector2 Middle = new(Side / 2);

    Patch? patch;

    internal Patch Field => patch ??= FieldAtlas.AddField(Texels + 2 * Spread, Texels + 2 * Spread, Spread,
        texel => distance((texel - new Vector2(Spread)) * (Side / Texels)) * (Texels / Side));

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape Circle(float x, float y, float radius) => new(point => Vector2.Distance(point, new(x, y)) - radius);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) => new(point =>
    {
        var half = new Vector2(width, height) / 2;
        var beyond = Vector2.Abs(point - new Vector2(x, y) - half) - half + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
    });

    /// <summary>The inside of a path written as in SVG, with the absolute commands M, L, H, V, Q, C and Z.</summary>
    public static Shape Fill(string path) => new(Contours.Parse(path).SignedDistance);

    /// <summary>A line with round ends along such a path.</summary>
    public static Shape Stroke(string path, float width) => new Shape(Contours.Parse(path).Distance).Grown(width / 2);

    public static Shape operator |(Shape a, Shape b) => new(point => Math.Min(a.DistanceTo(point), b.DistanceTo(point)));
    public static Shape operator &(Shape a, Shape b) => new(point => Math.Max(a.DistanceTo(point), b.DistanceTo(point)));
    public static Shape operator -(Shape a, Shape b) => new(point => Math.Max(a.DistanceTo(point), -b.DistanceTo(point)));

    /// <summary>Growing also rounds the corners.</summary>
    public Shape Grown(float by) => new(point => distance(point) - by);

    /// <summary>A line along the edge.</summary>
    public Shape Rim(float width) => new(point => Math.Abs(distance(point)) - width / 2);

    public Shape Moved(float x, float y) => new(point => distance(point - new Vector2(x, y)));

    public Shape Mirrored() => new(point => distance(new(Side - point.X, point.Y)));

    public Shape Scaled(float factor) => new(point => distance(Middle + (point - Middle) / factor) * factor);

    /// <summary>Turned clockwise about the middle.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), Middle);
        return new(point => distance(Vector2.Transform(point, back)));
    }

    /// <summary>Copies spread evenly around the middle.</summary>
    public Shape Around(int copies) =>
        Enumerable.Range(0, copies).Select(i => Turned(360f * i / copies)).Aggregate((a, b) => a | b);
}
