using Tarvello.Content.Cast;

namespace Tarvello.Content;

/// <summary>Shoes off the foot. Each stands on y = 0 around the origin with its toe to +z, and is about 1 long.</summary>
public static class ShoeArt
{
    /// <summary>Boots are shown smaller, so that they are no taller than this.</summary>
    const float TallestShown = 1.5f;

    public static readonly Material Material = new() { Name = "Patent leather", Gloss = 1, Rim = 0.4f, DoubleSided = true };

    static readonly Dictionary<(string Id, Last Last), Mesh> Shown = [];

    public static IEnumerable<string> Ids => ShoeStyles.All.Select(style => style.Id);

    /// <summary>Cheap enough for a track full of them.</summary>
    public static Mesh Pickup(string id) => Alone(id, Last.Coarse);

    public static Mesh Display(string id) => Alone(id, Last.Fine);

    static Mesh Alone(string id, Last last)
    {
        if (Shown.TryGetValue((id, last), out var known))
            return known;

        var shoe = ShoeStyles.All.First(style => style.Id == id).Whole(last);
        var box = shoe.ToMesh().Bounds;
        var scale = MathF.Min(1 / box.Size.Z, TallestShown / box.Size.Y);
        return Shown[(id, last)] = shoe.Move(0, 0, -box.Center.Z).Scale(scale).ToMesh();
    }
}
