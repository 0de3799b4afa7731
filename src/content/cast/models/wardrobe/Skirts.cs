namespace Tarvello.Content.Cast;

static class Skirts
{
    const float Waist = 1.13f, HipLine = 1.02f;

    /// <summary>A bell that hangs from the waist, to be covered from any hem up.</summary>
    /// <param name="flare">How much wider it gets for each unit of drop below the hips.</param>
    /// <param name="pleats">The depth of its folds, as a share of the drop.</param>
    public static Form Bell(float bottom, float flare, float pleats, int folds = 14, float over = 0)
    {
        Form.Section At(float y)
        {
            var drop = HipLine - y;
            var grow = over + flare * (0.05f + drop / (1 + drop * 0.7f));
            return new(y, 0.156f + grow, 0.092f + grow * 1.15f, 0.112f + grow * 1.15f);
        }

        Vector3 Fold(Vector3 point)
        {
            var wave = MathF.Cos(MathF.Atan2(point.X, point.Z) * folds) * pleats * Maths.Clamp(Waist - 0.04f - point.Y, 0, 0.35f);
            return point + point.WithY(0).Normalized * wave;
        }

        var rows = Maths.CeilToInt((HipLine - bottom) / 0.16f);
        return new Form(folds * 2,
        [
            .. Enumerable.Range(0, rows + 1).Select(row => At(Maths.Lerp(bottom, HipLine, (float)row / rows))),
            new(1.08f, 0.137f + over, 0.084f + over, 0.094f + over), new(Waist, 0.104f, 0.068f, 0.064f),
        ]) { Relief = Fold };
    }

    /// <summary>Darkens the valleys between the folds, and ties the cloth to the skirt's bones.</summary>
    public static MeshBuilder Hang(this Form bell, params Garment[] garments) => bell.Cover(garments).Edit(vertex =>
    {
        var isValley = Maths.RoundToInt(vertex.Uv.X * bell.Sides) % 2 == 1;
        var shade = isValley ? Maths.Lerp(1, 0.82f, (Waist - vertex.Position.Y) / 0.2f) : 1;
        return vertex with { Color = vertex.Color * shade };
    }).OnSkirt();
}
