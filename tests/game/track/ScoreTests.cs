/*
 * Checks the score's stars, progress and bonus through one run, and the mapping from stack height
 * to combo level.
 */
namespace Tarvello.Game.Tests;

public class ScoreTests
{
    [Fact]
    public void Stars_come_at_their_share_of_the_song_and_the_bonus_only_rises_to_its_cap() => Sandbox.Run(game =>
    {
        var score = new SceneObject("Score").Add<ScoreController>();
        List<int> stars = [];
        score.OnStarChanged += stars.Add;
        score.Init(100);

        // The first star falls between 29 and 31 of 100. Complete gives the other two, and a
        // later, lower progress takes nothing back.
        ScoreController.UpdateProgress(29);
        Assert.Empty(stars);
        ScoreController.UpdateProgress(31);
        Assert.Equal([1], stars);
        ScoreController.Complete();
        ScoreController.UpdateProgress(10);
        Assert.Equal([1, 2, 3], stars);
        Assert.Equal(1, score.Progress);

        // The bonus is stands + 1: two stands give 3, one leaves it at 3, and nine stop at 6.
        foreach (var (stands, bonus) in new[] { (0, 1), (2, 3), (1, 3), (9, 6) })
        {
            ScoreController.BonusDiamond(stands);
            Assert.Equal(bonus, score.Bonus);
        }
    });

    [Theory]
    [InlineData(0, -1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    public void The_combo_level_follows_the_stack(int stands, int level) =>
        Assert.Equal(level,
            new ComboEffect { effects = [new(), new(), new()], comboValues = [1, 3, 5] }.GetEffectByStands(stands));
}
