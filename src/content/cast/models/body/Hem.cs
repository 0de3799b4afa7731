namespace Tarvello.Content.Cast;

/// <summary>A line round a form: a height for each angle.</summary>
readonly struct Hem(Func<float, float> heightAt)
{
    public float this[float angle] => heightAt(angle);

    public static implicit operator Hem(float height) => new(_ => height);

    public static Hem operator +(Hem hem, float rise) => new(angle => hem[angle] + rise);

    public static Hem operator -(Hem hem, float drop) => hem + -drop;

    /// <summary>The same on both sides, through heights evenly spread from the front to the back.</summary>
    public static Hem Through(params float[] heights) =>
        new(angle => Spline.Value(MathF.Abs(Maths.DeltaAngle(0, angle)) / 180, heights));

    /// <summary>Higher on the right by the tilt, and as much lower on the left.</summary>
    public static Hem Slanted(float height, float tilt) => new(angle => height + tilt * MathF.Sin(angle * Maths.DegToRad));
}
