/*
 * Plays a five-minute plan of random input, life by life in one sandbox, whose seed and ads
 * setting must be set before each launch.
 */
namespace Tarvello.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_nothing(int seed)
    {
        using var box = new Sandbox();
        foreach (var life in MonkeyLife.Plan(seed, minutes: 5))
        {
            (box.Seed, box.Settings["ads"]) = (life.LaunchSeed, life.Ads.ToString());
            box.Launch(game => Monkey.Play(game, life));
        }
    }
}
