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

/// <summary>A line round a form: a height for each angle.</summary>
readonly struct Hem(Func<float, float> heightAt)
{
    public float this[float angle] => heightAt(angle);

    public static implicit operator Hem(float height) => new(_ => height);

    public static Hem operator +(Hem hem, float rise) => new(angle => hem[angle] + rise);

    /// <summary>The same on both sides, through heights evenly spread from the front to the back.</summary>
    public static Hem Through(params float[] heights) => new(angle => Spline.Value(MathF.Abs(Maths.DeltaAngle(0, angle)) / 180, heights));

    /// <summary>Higher on the right by the tilt, and as much lower on the left.</summary>
    public static Hem Slanted(float height, float tilt) => new(angle => height + tilt * MathF.Sin(angle * Maths.DegToRad));
}
