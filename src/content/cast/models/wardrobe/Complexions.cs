/*
 * Gathers the skin colours that the looks share, with light and dark ones mixed in the list.
 */
namespace Tarvello.Content.Cast;

static class Complexions
{
    public static readonly Color Porcelain = Color.Hex(0xFFE3D6), Fair = Color.Hex(0xFFD6BD), Peach = Color.Hex(0xFCC8A4);
    public static readonly Color Tan = Color.Hex(0xEDB088), Bronze = Color.Hex(0xCE8C60), Cocoa = Color.Hex(0xA06642);

    /// <summary>
    /// Has to stay below the colours, since static fields are initialised in the order they are
    /// written.
    /// </summary>
    public static readonly Color[] All = [Porcelain, Bronze, Fair, Cocoa, Peach, Tan];
}
