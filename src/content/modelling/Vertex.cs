namespace Tarvello.Content;

/// <summary>A corner of a shape being modelled.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, SkinWeights Weights = default);
