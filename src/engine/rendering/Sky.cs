namespace Tarvello.Engine;

/// <summary>
/// A gradient from the fog's colour at the horizon, through <paramref name="Middle"/>, to <paramref name="Top"/>.
/// </summary>
public sealed record Sky(Color Top, Color Middle)
{
    public static readonly Sky Day = new(Color.Hex(0x2F8DF5), Color.Hex(0x7FD0FF));

    /// <summary>The direction in which the sun or moon is seen.</summary>
    public Vector3 DiscDirection { get; init; } = Vector3.UnitY;

    public Color DiscColor { get; init; } = Color.White;

    /// <summary>The disc's radius, in degrees.</summary>
    public float DiscSize { get; init; } = 3;

    /// <summary>The tint that this sky gives the sun's light.</summary>
    public Color Sunlight { get; init; } = Color.White;

    /// <summary>The light that comes up from the ground.</summary>
    public Color Bounce { get; init; } = Color.Hex(0xD9C2E0);

    public Color RimColor { get; init; } = Color.White;
}
