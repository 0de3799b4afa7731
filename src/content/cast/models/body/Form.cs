namespace Tarvello.Content.Cast;

/// <summary>
/// An upright part of a body, given by its cross-sections from the bottom up. A place on it is an angle, in degrees from the
/// front towards the right, and a height.
/// </summary>
sealed record Form(int Sides, params Form.Section[] Sections)
{
    const float TallestRow = 0.075f;

    /// <summary>Half the width, and the depths before and behind the centre.</summary>
    public readonly record struct Section(float Y, float Width, float Front, float Back, float Z = 0)
    {
        public Section(float y, float radius) : this(y, radius, radius, radius)
        {
        }

        public Vector4 Size => new(Width, Front, Back, Z);
    }

    /// <summary>Below 1 the front is flatter than an oval.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>Moves the points of the plain form, for muscles and pleats.</summary>
    public Func<Vector3, Vector3>? Relief { get; init; }

    public float Bottom => Sections[0].Y;
    public float Top => Sections[^1].Y;

    /// <summary>A cheaper form, with only the listed sections.</summary>
    public Form Coarse(int sides, int[] kept) => new(sides, [.. kept.Select(index => Sections[index])]);

    public Form Fattened(float times = 1, float by = 0) => this with
    {
        Sections =
        [
            .. Sections.Select(s => new Section(s.Y, s.Width * times + by, s.Front * times + by, s.Back * times + by, s.Z)),
        ],
    };

    public Vector3 At(float angle, float y, float lift = 0)
    {
        var size = SizeAt(y);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        var depth = cos > 0 ? MathF.Pow(cos, Roundness) * (size.Y + lift) : cos * (size.Z + lift);
        var point = new Vector3(sin * (size.X + lift), y, size.W + depth);
        return Relief?.Invoke(point) ?? point;
    }

    public Vector3 NormalAt(float angle, float y) => Normal(angle, y, _ => 0);

    /// <summary>The angle at which the front is that far from the middle.</summary>
    public float AngleAt(float x, float y) => MathF.Asin(Maths.Clamp(x / SizeAt(y).X, -1, 1)) * Maths.RadToDeg;

    /// <summary>The bare form, with clothes listed from the bottom up: each reaches to the hem of the next.</summary>
    public MeshBuilder Dress(Color skin, params Garment[] garments) => Cover([new Garment(Bottom, skin), .. garments]);

    /// <summary>The same with nothing below the first hem.</summary>
    public MeshBuilder Cover(params Garment[] garments) =>
        MeshBuilder.Join(garments.Select((garment, i) => Band(garment, i + 1 < garments.Length ? garments[i + 1].Hem : Top)));

    /// <summary>One garment alone, up to a hem.</summary>
    public MeshBuilder Band(Garment garment, Hem upTo)
    {
        float Angle(int column) => 180 - 360f * column / Sides;
        float[] lows = [.. Enumerable.Range(0, Sides + 1).Select(column => MathF.Max(garment.Hem[Angle(column)], Bottom))];
        float[] highs = [.. lows.Select((low, column) => Maths.Clamp(upTo[Angle(column)], low, Top))];
        var (lowest, highest) = (lows.Min(), highs.Max());
        if (highest <= lowest)
            return new MeshBuilder();

        // Tight clothes keep to the form's own rows. Loose ones get even rows, and one more at each end to close the gap.
        var isLoose = garment.Ease.Length > 0;
        var steps = Math.Max(garment.Ease.Length * 2 - 2, Maths.CeilToInt((highest - lowest) / TallestRow));
        float[] levels = [lowest, .. Sections.Select(section => section.Y).Where(y => y > lowest && y < highest), highest];
        var rows = isLoose ? steps + 2 : levels.Length - 1;
        float HeightAt(int column, int row) => isLoose
            ? Maths.Lerp(lows[column], highs[column], (row - 1f) / steps)
            : Maths.Clamp(levels[row], lows[column], highs[column]);
        float EaseAt(int column, float y) => garment.EaseAt(Maths.InverseLerp(lows[column], highs[column], y));

        return MeshBuilder.Sheet(Sides, rows, (column, row) =>
        {
            var (angle, y) = (Angle(column), HeightAt(column, row));
            var isSeam = isLoose && (row == 0 || row == rows);
            var color = Color.Lerp(garment.Color, garment.Fade ?? garment.Color, Maths.InverseLerp(lowest, highest, y));
            return new Vertex(
                At(angle, y, isSeam ? 0 : EaseAt(column, y)), Normal(angle, y, at => EaseAt(column, at)),
                isSeam ? color * 0.7f : color);
        });
    }

    /// <summary>A flat strap that lies on the form, through places given as (angle, height).</summary>
    public MeshBuilder Strap(float width, params Vector2[] places)
    {
        var course = Spline.Profile(places.Length * 2, places);
        Vector3[] points = [.. course.Select(place => At(place.X, place.Y))];
        return MeshBuilder.Sheet(1, course.Length - 1, (column, row) =>
        {
            var normal = NormalAt(course[row].X, course[row].Y);
            var ahead = points[Math.Min(row + 1, points.Length - 1)] - points[Math.Max(row - 1, 0)];
            var across = Vector3.Cross(normal, ahead).Normalized;
            return new Vertex(points[row] + normal * 0.004f + across * width * (column - 0.5f), normal, Color.White);
        });
    }

    Vector3 Normal(float angle, float y, Func<float, float> easeAt)
    {
        const float rise = 0.004f, turn = 4;
        y = Maths.Clamp(y, Bottom + rise, Top - rise);
        var up = At(angle, y + rise, easeAt(y + rise)) - At(angle, y - rise, easeAt(y - rise));
        var round = At(angle + turn, y, easeAt(y)) - At(angle - turn, y, easeAt(y));
        return Vector3.Cross(round.Normalized, up.Normalized).Normalized;
    }

    Vector4 SizeAt(float y)
    {
        var next = 1;
        while (next < Sections.Length - 1 && Sections[next].Y < y)
            next++;
        var height = Sections[next].Y - Sections[next - 1].Y;
        var t = Maths.Clamp01((y - Sections[next - 1].Y) / height);
        var (leaving, arriving) = (Slope(next - 1) * height, Slope(next) * height);
        var span = Sections[next].Size - Sections[next - 1].Size;
        var bend = 3 * span - 2 * leaving - arriving + t * (leaving + arriving - 2 * span);
        return Sections[next - 1].Size + t * (leaving + t * bend);
    }

    Vector4 Slope(int index)
    {
        var (below, above) = (Sections[Math.Max(index - 1, 0)], Sections[Math.Min(index + 1, Sections.Length - 1)]);
        return (above.Size - below.Size) / (above.Y - below.Y);
    }
}
