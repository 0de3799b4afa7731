namespace Tarvello.Game;

/// <summary>The five lanes of the track. A lane is as wide as a box is deep and tall.</summary>
public static class Lanes
{
    public const int Count = 5;
    public const float Width = 3.25f;
    public const float OuterX = 6.5f;

    public static float X(int lane) => Math.Clamp(lane * Width - OuterX, -OuterX, OuterX);
}
