namespace Tarvello.Content;

/// <summary>What the house ads advertise: the catalogue's songs and the shop's shoes, in turn.</summary>
static class HouseAdStock
{
    // The first song and the first shoes are the ones that every player has; a stride spreads the ads over the rest.
    const int FirstOffer = 2, Stride = 5;

    static readonly string[] ShoeSlogans = ["AD_SLOGAN_STYLE", "AD_SLOGAN_TALL", "AD_SLOGAN_PAIR"];

    static readonly Paint[] Backdrops =
    [
        Palette.Blend(0x6236E0, 0xFF6FB5), Palette.Blend(0xF5288A, 0xFFA53D), Palette.Blend(0x2458E8, 0x2FD3C8),
        Palette.Blend(0x7B2FE0, 0x3FA9FF), Palette.Blend(0xE0306E, 0x7A3CE8),
    ];

    public static void Fill()
    {
        HouseAds.Wording = static () => new(Translated("AD_HOUSE"), Translated("AD_COUNTDOWN"), "TARVELLO");
        HouseAds.Stock = static turn =>
        {
            var backdrop = Backdrops[turn % Backdrops.Length];
            int round = turn / 2;
            return (turn % 2 == 0 ? Song(round, backdrop) : null) ?? Shoe(round, backdrop);
        };
    }

    static HouseAd? Song(int round, Paint backdrop) =>
        Offer(ConfigManager.Instance?.Songs?.records, round) is { } song
        && SimpleSpriteCache.GetSpriteFromResources(song.urlAvatar, "SingerCover") is { } cover
            ? new(Translated("AD_SONG"), song.songName, cover, backdrop)
            : null;

    static HouseAd Shoe(int round, Paint backdrop) => new(
        Translated("AD_SHOE"),
        Translated(ShoeSlogans[round % ShoeSlogans.Length]),
        Offer(GameItemDatabase.Instance?.GetAllHeels(), round)?.data.sprite2D ?? Icons.Gift,
        backdrop);

    static T? Offer<T>(List<T>? goods, int round) where T : class =>
        goods is { Count: > 0 } ? goods[(FirstOffer + round * Stride) % goods.Count] : null;

    static string Translated(string key) => Localization.Get(key, key);
}
