namespace Tarvello.Engine;

/// <param name="Orbits">Swings round what the new camera follows, keeping it in the picture, instead of moving in a line.</param>
public readonly record struct CameraBlend(float Seconds, bool Orbits = false)
{
    public static CameraBlend Cut => default;
}

/// <summary>The blends between virtual cameras, by their names.</summary>
public sealed class BlendTable
{
    public const string AnyCamera = "*";

    readonly Dictionary<(string From, string To), CameraBlend> blends = [];

    public CameraBlend this[string from, string to]
    {
        get => Find(from, to) ?? CameraBlend.Cut;
        set => blends[(from, to)] = value;
    }

    internal CameraBlend? Find(string from, string to) =>
        blends.TryGetValue((from, to), out var blend) || blends.TryGetValue((AnyCamera, to), out blend) ? blend : null;
}
