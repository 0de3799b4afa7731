namespace Tarvello.Authoring;

/// <summary>White noise that is the same in every recording.</summary>
sealed class Noise(int seed = 1)
{
    readonly Random random = new(seed);

    public float Next() => random.NextSingle() * 2 - 1;

    public Vector2 Wide() => new(Next(), Next());
}
