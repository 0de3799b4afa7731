using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>The way from the finish line up to the stage.</summary>
public static class StairArt
{
    const float Width = 2 * DeckArt.HalfWidth;

    /// <summary>A round stand for two spectators, with its floor at the origin.</summary>
    public static Mesh Balcony => field ??= Join(
        Lathe([new(0.8f, -2.6f), new(2.6f, -0.9f), new(2.9f, -0.4f), new(2.7f, 0), new(0, 0)], 10)
            .Paint(point => point.Y < 0 ? Gold : Cream),
        Lathe([new(0.8f, -120), new(0.8f, -2.6f)], 6).Paint(Cream)).ToMesh();

    /// <summary>The carpeted deck before the first stair.</summary>
    public static Mesh RunUp(float length, Color carpet) => Join(
        Box(Width, DeckArt.Thickness, length).Paint(Cream).Move(0, -DeckArt.Thickness / 2, 0),
        Plane(Width - 5, length - 9).Paint(carpet).Move(0, 0.03f, 4.5f),
        Kerbs(length)).Move(0, 0, length / 2).ToMesh();

    /// <summary>Its origin is the middle of its front edge.</summary>
    public static Mesh Stair(float depth, Color color) => Join(
        RoundedBox(Width, Lanes.Width + 2, depth + 1, 0.5f).Gradient(color.Deeper(0.25f), color.Paler(0.12f))
            .Move(0, -Lanes.Width / 2 - 1, 0.5f),
        Plane(Width - 2, 0.5f).Paint(Cream).Move(0, 0.03f, 0.9f - depth / 2),
        Kerbs(depth)).Move(0, 0, depth / 2).ToMesh();

    static MeshBuilder Kerbs(float length) =>
        RoundedBox(1, 1.2f, length, 0.4f, 1).Paint(Gold).Move(Width / 2 - 0.45f, 0, 0).Mirror();
}
