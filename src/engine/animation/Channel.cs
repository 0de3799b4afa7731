namespace Tarvello.Engine;

public enum ChannelKind
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One local property of the object at a path below the animator; the empty path is the animator's own object.</summary>
public readonly record struct Channel(string Path, ChannelKind Kind);

/// <summary>Writes one value for each channel of its track: a vector in XYZ, or a quaternion.</summary>
public delegate void ChannelSampler(float seconds, Span<Vector4> values);
