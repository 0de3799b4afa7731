namespace Tarvello.Game;

/// <summary>Marks a stair block of an ending zone. The runners know it by its tag.</summary>
public sealed class BonusStair : Component
{
    public const string Tag = Constants.Tags.BONUS_STAIR;
}
