namespace Tarvello.Content;

/// <summary>What tells one ending from another.</summary>
/// <param name="Stairs">The colours of the bonus stairs, from the lowest.</param>
/// <param name="Dress">Builds the scenery around the stage, whose origin is where the winner dances.</param>
sealed record EndingLook(string Code, Color[] Stairs, Action<EndingSite> Dress)
{
    /// <summary>The first ending's stairs are deep, and the rules leave their stands back from each stair's middle.</summary>
    public bool HasDeepStairs => Code == Constants.ObjectDefine.END1;

    /// <summary>Where the stage has gone when the winner's dance is over.</summary>
    public Vector3 Departure { get; init; }

    /// <summary>How far the camera ends up from the winner.</summary>
    public float ViewDistance { get; init; } = 30;

    /// <summary>How far above her feet it then looks.</summary>
    public float ViewHeight { get; init; } = 6;
}

/// <param name="Stage">Carries the dancers when it departs.</param>
/// <param name="Surroundings">Stays behind; it starts at the same place.</param>
readonly record struct EndingSite(SceneObject Stage, SceneObject Surroundings);
