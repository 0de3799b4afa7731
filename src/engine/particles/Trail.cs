/*
 * Records where the object has been and draws that path as a ribbon turned towards the camera.
 * OnPose drops expired points and adds the current position; Collect then joins each pair of
 * neighbours with a quad whose ends come from CrossSection. Points must stay ordered from oldest
 * to newest, because expiry only looks at the front.
 */
namespace Tarvello.Engine;

/// <summary>A ribbon over the way its object has just come, which narrows and fades towards its end.</summary>
public sealed class Trail : Renderer
{
    static readonly Material Plain = Material.Sprite(null);

    readonly List<(Vector3 Position, float Time)> points = [];
    readonly QuadStream quads = new();

    public Trail() => Material = Plain;

    public float Seconds { get; set; } = 0.4f;
    public float Width { get; set; } = 1;

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Owner.Position, max = min;
            foreach (var point in points)
            {
                min = Vector3.Min(min, point.Position);
                max = Vector3.Max(max, point.Position);
            }
            // Points mark the middle of the ribbon, so Width adds half a width on each side.
            return new Bounds((min + max) / 2, max - min + new Vector3(Width));
        }
    }

    public void Clear() => points.Clear();

    protected override void OnPose()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Seconds)
            points.RemoveAt(0);
        // An object at rest adds no points, so its ribbon shrinks away as the old ones expire.
        if (points.Count == 0 || points[^1].Position != Owner.Position)
            points.Add((Owner.Position, Clock.Time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this, a trail enabled again elsewhere within Seconds would draw a band from its
        // old place.
        Clear();
    }

    protected internal override void Collect(View view)
    {
        if (view.Kind != ViewKind.Camera)
            return;
        quads.Clear();
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (CrossSection(view, i - 1), CrossSection(view, i));
            quads.Add(to.Left, to.Right, from.Right, from.Left, to.Color, from.Color);
        }
        view.Add(quads.Finish(), Material, Matrix4x4.Identity, Tint);
    }

    (Vector3 Left, Vector3 Right, Color Color) CrossSection(View view, int index)
    {
        var (position, time) = points[index];
        // With Seconds at 0.4, a point 0.1 old has strength 0.75, which sets both its width and
        // its alpha.
        var strength = Maths.Clamp01(1 - (Clock.Time - time) / Seconds);
        // The direction runs between the neighbours on both sides, or along the single segment at
        // either end. Adjoining quads share this cross-section, so bends show no gap.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, position - view.Position).Normalized * (Width * strength / 2);
        return (position - side, position + side, Color.White.WithAlpha(strength));
    }
}
