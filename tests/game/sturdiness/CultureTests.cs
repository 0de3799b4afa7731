/*
 * Plays the same run and opens the same shop under three system cultures, then requires identical
 * results.
 */
using System.Globalization;

namespace Tarvello.Game.Tests;

public class CultureTests
{
    [Fact]
    public void A_run_and_the_shop_come_out_the_same_in_every_system_culture()
    {
        var outcomes = new[] { "en-US", "de-DE", "tr-TR" }.Select(culture =>
        {
            var outcome = "";
            Sandbox.Run(game =>
            {
                CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new(culture);
                game.Host.FramesPerSecond = 30;
                game.SetRecord(level: 6);
                game.Boot();
                game.Win();
                // Invariant, so that the test's own decimal separator cannot cause a difference.
                outcome = FormattableString.Invariant($"{Player.Instance.Owner.Position.Z} {ScoreController.Instance.Score}");
                game.GoOn();
                game.OpenShop(ItemType.Wings);
                outcome += string.Join(' ', Scenes.FindAll<Text>().Select(text => text.Value));
            });
            return outcome;
        });

        // Select is lazy: the three runs happen here, and listing outcomes again would replay
        // them.
        Assert.Single(outcomes.Distinct());
    }
}
