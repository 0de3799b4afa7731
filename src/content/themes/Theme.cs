namespace Tarvello.Content;

/// <summary>
/// How one of the game's places looks. <see cref="ThemeCatalogue"/> makes the theme's record and templates from it.
/// </summary>
abstract class Theme
{
    public required string Id { get; init; }

    /// <summary>The look of the runway.</summary>
    public required string Ground { get; init; }

    /// <summary>The look of box obstacles; empty for the game's usual one.</summary>
    public string Boxes { get; init; } = "";

    public required Sky Sky { get; init; }

    /// <summary>The colour of the horizon, into which everything far away melts.</summary>
    public required int Haze { get; init; }

    public (float Start, float End) Fog { get; init; } = (150, 900);
    public int Ambient { get; init; } = 0xFFFFFF;
    public float Halo { get; init; } = 0.5f;

    /// <summary>
    /// The way the light falls. It comes from behind the camera in every theme, or the runner would be a silhouette.
    /// </summary>
    public Vector3 SunAngles { get; init; } = new(48, 40, 0);

    /// <summary>Null in a dry theme.</summary>
    public Material? Water { get; init; }

    /// <summary>Places one chunk's scenery.</summary>
    public abstract void Furnish(Plot plot);

    public abstract void Paint(Horizon horizon);

    /// <summary>What drifts through the air in front of the camera; null for clear air.</summary>
    public virtual ParticleEmitter? Motes() => null;

    protected static Vector3 Towards(float bearing, float elevation) =>
        Quaternion.Euler(-elevation, bearing, 0) * Vector3.Forward;

    protected static Material Sea(int color, int ripples, float glitter) =>
        new() { Shading = Shading.Water, Color = Color.Hex(color), Emission = Color.Hex(ripples), Gloss = glitter, Order = 3 };
}
