namespace Tarvello.Content.Cast;

/// <summary>The colours and cut of a face.</summary>
/// <param name="Shadow">On the eyelids; none for a face without make-up.</param>
sealed record Features(int Iris, int Brows, int Lips, int? Shadow = null)
{
    /// <summary>How much higher the outer corner of an eye lies than the inner.</summary>
    public float Slant { get; init; } = 0.011f;

    public float EyeHeight { get; init; } = 0.029f;
    public bool HasFreckles { get; init; }

    public static Features OfMan(int iris, int brows) => new(iris, brows, Lips: 0xC9705E) { EyeHeight = 0.021f, Slant = 0.005f };
}
