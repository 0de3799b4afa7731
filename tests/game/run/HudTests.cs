/*
 * Plays short runs in a sandboxed game and compares what the on-screen widgets hold with values
 * worked out by hand. Tests that depend on the game's flow boot it first, then play to chosen
 * moments before they read a widget; the star row is built by hand and needs no boot. Star states
 * are read through Lit, which joins the state names of a list into one string such as "100".
 */
using Tarvello.Content;

namespace Tarvello.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Stars_light_as_the_song_goes_and_are_dark_again_for_the_next_run() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 6));
        game.PlayTo(1);
        var bar = game.Find<ProgressBar>();

        // The first star turns on between 2.8 s and 3.2 s and the second is still dark at 5.8 s,
        // so the win below has to light the other two.
        foreach (var (time, lit) in new[] { (2.8f, "000"), (3.2f, "100"), (5.8f, "100") })
        {
            game.PlayTo(time);
            Assert.Equal(lit, Lit(bar.stars));
            Assert.Equal(time / AudioPlayer.Instance.Duration, bar.fillImage!.FillAmount, tolerance: 0.01f);
        }
        game.Win();
        Assert.Equal(("111", 1f), (Lit(bar.stars), bar.fillImage!.FillAmount));

        game.StartRun();
        Assert.Equal("000", Lit(bar.stars));
    });

    [Fact]
    public void The_score_is_spelt_in_digit_sprites_most_significant_first() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 6));
        game.StartRun();
        var score = game.Find<ComboEffect>().scoreText;
        Assert.Equal("<sprite=0>", score.Value);

        // The amounts add up, so the expected text is the running total: 1, 1 + 9 = 10, 10 + 95 =
        // 105, 105 + 900 = 1005.
        foreach (var (added, shown) in new[] { (1, "1"), (9, "10"), (95, "105"), (900, "1005") })
        {
            ScoreController.AddScore(added);
            Assert.Equal(string.Concat(shown.Select(digit => $"<sprite={digit}>")), score.Value);
        }
    });

    [Fact]
    public void A_reused_row_shows_only_the_stars_it_is_given() => Sandbox.Run(_ =>
    {
        var place = new SceneObject("Row");
        var row = place.Add(new StarUI { stars = [place.Star(), place.Star(), place.Star()] });
        // Going from many stars to few shows whether a star stays lit from the call before. Five
        // exceeds the row's three stars and lights just those.
        foreach (var (stars, lit) in new[] { (5, "111"), (1, "100"), (0, "000") })
        {
            row.UpdateStar(stars);
            Assert.Equal(lit, Lit(row.stars));
        }
    });

    [Fact]
    public void Balancing_is_taught_on_every_bridge_of_the_first_run_that_has_one() => Sandbox.Run(game =>
    {
        game.Boot();
        foreach (var taught in new[] { true, false })
        {
            game.Load(new TestTrack(seconds: 7).Bridge(1, 1.5f).Bridge(4, 1.5f));
            foreach (var (time, onBridge) in new[] { (2f, true), (3.3f, false), (5, true) })
            {
                game.PlayTo(time);
                // A scene without a BalanceUI counts as a hidden hint.
                Assert.Equal(taught && onBridge, Scenes.Find<BalanceUI>()?.targetRenderer.ActiveInHierarchy ?? false);
            }
            game.Win();
        }
    });

    [Fact]
    public void The_back_key_asks_before_quitting_and_leaves_a_waiting_run_as_it_is() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Back();
        game.Press("No");
        game.Until(() => game.CanStart, 1);

        game.PlayTo(1);
        game.Back();
        Assert.False(game.Host.QuitRequested);
        game.Press("Yes");
        Assert.True(game.Host.QuitRequested);
    });

    static string Lit(List<StateSwitcher> stars) => string.Concat(stars.Select(star => star.Current));
}
