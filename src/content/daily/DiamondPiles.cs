/*
 * Composes prize pictures by repeating the diamond icon's layers for each gem, scaled, then
 * turned, then moved, so that the offsets stay unscaled; each picture is drawn on first use and
 * kept.
 */
namespace Tarvello.Content;

/// <summary>Pictures of diamond prizes.</summary>
public static class DiamondPiles
{
    public static Sprite Small => field ??= Pile((-22, 12, 0.52f, -18), (12, 2, 0.76f, 10));

    public static Sprite Large =>
        field ??= Pile((0, -24, 0.52f, 0), (-24, -2, 0.52f, -20), (24, -2, 0.52f, 20), (0, 18, 0.68f, 0));

    /// <param name="gems">From the back to the front.</param>
    static Sprite Pile(params (float X, float Y, float Scale, float Turn)[] gems) => new(
    [
        .. from gem in gems
           from layer in Icons.Diamond.Drawing
           select (layer.Shape.Scaled(gem.Scale).Turned(gem.Turn).Moved(gem.X, gem.Y), layer.Paint),
    ]);
}
