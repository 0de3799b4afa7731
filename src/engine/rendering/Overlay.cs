using System.Runtime.InteropServices;

namespace Tarvello.Engine;

/// <summary>
/// The flat picture over the scene, in screen pixels with y up. It is painted anew for every frame, back to front.
/// </summary>
public static class Overlay
{
    static readonly List<OverlayVertex> VertexList = [];
    static readonly List<Vector2> EdgeList = [];
    static readonly List<OverlayRun> RunList = [];

    /// <summary>Raised in the draw phase; handlers add their quads.</summary>
    public static event Action? Painting;

    /// <summary>Quads added while this is set show only inside it.</summary>
    public static Rect? Clip { get; set; }

    /// <summary>Quads added while this is set add their light to what is below instead of covering it.</summary>
    public static bool Additive { get; set; }

    /// <summary>
    /// A quad's coverage is its texture's alpha times x, plus y, held to 0..1: (1, 0) for a picture, steep for a distance field.
    /// </summary>
    public static Vector2 Edge { get; set; }

    /// <summary>Four for each quad.</summary>
    public static ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    /// <summary>One for each quad.</summary>
    public static ReadOnlySpan<Vector2> Edges => CollectionsMarshal.AsSpan(EdgeList);

    public static ReadOnlySpan<OverlayRun> Runs => CollectionsMarshal.AsSpan(RunList);

    /// <summary>The corners go round the quad, either way. Give one twice for a triangle.</summary>
    public static void Quad(OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d, Texture? texture)
    {
        var runs = CollectionsMarshal.AsSpan(RunList);
        if (runs is [.., var last] && last.Texture == texture && last.Additive == Additive && last.Clip == Clip)
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            RunList.Add(new OverlayRun(texture, Clip, Additive, VertexList.Count / 4, 1));
        ReadOnlySpan<OverlayVertex> corners = [a, b, c, d];
        VertexList.AddRange(corners);
        EdgeList.Add(Edge);
    }

    public static void Repaint()
    {
        VertexList.Clear();
        EdgeList.Clear();
        RunList.Clear();
        Edge = Vector2.UnitX;
        Clip = null;
        Additive = false;
        Painting?.Invoke();
    }
}

public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Neighbouring quads that can be drawn in one go.</summary>
public readonly record struct OverlayRun(Texture? Texture, Rect? Clip, bool Additive, int FirstQuad, int QuadCount);
