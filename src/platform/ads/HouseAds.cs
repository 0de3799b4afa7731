namespace Tarvello.Platform;

/// <summary>An advertisement for one of the game's own songs or shoes. Its texts are ready to show.</summary>
public sealed record HouseAd(string Headline, string Name, Sprite Picture, Paint Backdrop);

/// <summary>The house ads' own texts, in the player's language.</summary>
public sealed record HouseWording(string Label = "HOUSE AD", string Countdown = "Reward in {0}", string Brand = "TARVELLO");

/// <summary>What the local ad services have to show; the game's content stocks it.</summary>
public static class HouseAds
{
    static int turn;

    /// <summary>Each ad is made anew for a showing, as the language may have changed.</summary>
    public static List<Func<HouseAd>> Stock { get; } = [];

    public static Func<HouseWording> Wording { get; set; } = () => new();

    internal static HouseAd? Next() => Stock.Count == 0 ? null : Stock[turn++ % Stock.Count]();
}
