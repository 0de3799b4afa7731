namespace Tarvello.Content.Cast;

/// <summary>A stretch of one colour on a <see cref="Form"/>, from its hem up.</summary>
/// <param name="Ease">How far it stands off the body, evenly from its bottom to its top; none for a skin-tight fit.</param>
sealed record Garment(Hem Hem, Color Color, params float[] Ease)
{
    public Garment(Hem hem, int rgb, params float[] ease) : this(hem, Color.Hex(rgb), ease)
    {
    }

    /// <summary>The colour that it shades into towards its top.</summary>
    public Color? Fade { get; init; }

    public float EaseAt(float along) => Ease.Length < 2 ? Ease.FirstOrDefault() : Spline.Value(along, Ease);
}
