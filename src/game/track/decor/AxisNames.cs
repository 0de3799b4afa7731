namespace Tarvello.Game;

static class AxisNames
{
    /// <summary>Anything but "x" and "y" names z.</summary>
    public static int IndexOf(string axis) => axis switch { "x" => 0, "y" => 1, _ => 2 };
}
