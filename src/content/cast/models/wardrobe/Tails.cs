/*
 * Describes tails and back bows as Accessory records: each field hands Tail an id, a wag and a
 * function that shapes the mesh around the origin, and the mesh is made when that function is
 * called.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>The accessories that are worn at the back.</summary>
static class Tails
{
    public static readonly Vector3 Root = new(0, 1.05f, -0.09f);

    public static readonly Accessory Pompom = Tail("BunnyTail", wag: 12, () =>
        Trinkets.Puff(0.064f).Move(0, 0, -0.075f).Paint(Color.White.WithAlpha(0.75f)));

    public static readonly Accessory Cat = Tail("CatTail", wag: 26, () =>
    {
        var curve = Spline.Through(12,
            new(0, 0, 0.01f), new(0.02f, -0.09f, -0.14f), new(0.14f, -0.1f, -0.27f), new(0.25f, 0.04f, -0.3f),
            new(0.22f, 0.19f, -0.28f), new(0.29f, 0.27f, -0.28f));
        // The tube widens from 0.02 to nearly 0.03, then drops to 0.01 at exactly 1 for a pointed
        // tip. The curve's last two points lie above 0.15, so that end gets the light colour.
        return Tube(curve, along => along == 1 ? 0.01f : 0.02f + 0.01f * along, 6)
            .Paint(point => Color.Hex(point.Y > 0.15f ? 0xFF9AD5 : 0x2C2050));
    });

    public static readonly Accessory Plumes = Tail("PlumeTail", wag: 7, () =>
        Trinkets.Plumes(7, degreesApart: 24).Turn(-28, 0, 0).Move(0, 0.01f, -0.02f));

    public static readonly Accessory Sash = Tail("SashBow", wag: 2, () =>
        Trinkets.Bow(0.15f, 8).Move(0, 0.075f, -0.012f).Paint(Wardrobe.Gold));

    static Accessory Tail(string id, float wag, Func<MeshBuilder> shape) => new(id, shape, IsTail: true, wag);
}
