using Tarvello.Platform;

namespace Tarvello.Rig;

/// <summary>A player's ways through the full-screen ads.</summary>
public static class Ads
{
    const float Patience = 5;

    extension(Driver game)
    {
        /// <summary>
        /// Waits for the card that has been asked for, and sees it through: a rewarded one pays, any other is closed.
        /// </summary>
        public void WatchAd()
        {
            var card = game.Find<AdCard>(Patience);
            if (card.IsRewarded)
                game.Until(() => !card.Exists(), AdCard.RewardSeconds + 1, "the end of the ad");
            else
                game.Press(card.CloseButton);
        }

        /// <summary>Closes the card that has been asked for at once, so that it pays nothing.</summary>
        public void CloseAd() => game.Press(game.Find<AdCard>(Patience).CloseButton);
    }
}
