namespace Tarvello.Game;

/// <summary>The five lanes of the track. A lane is as wide as a box is deep and tall.</summary>
public static class Lanes
{
    public const int Count = 5;
    public const float Width = Constants.Configs.LANE_WIDTH;
    public const float OuterX = Constants.Configs.MAX_X;

    public static float X(int lane) => Math.Clamp(lane * Width - OuterX, -OuterX, OuterX);
}
