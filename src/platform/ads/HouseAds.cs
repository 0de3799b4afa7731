namespace Tarvello.Platform;

/// <summary>An advertisement for one of the game's own songs or shoes. Its texts are ready to show.</summary>
public sealed record HouseAd(string Headline, string Name, Sprite Picture, Paint Backdrop);

/// <summary>The house ads' own texts, in the player's language.</summary>
/// <param name="Countdown">A format that takes the seconds left.</param>
public sealed record HouseWording(string Label, string Countdown, string Brand);

/// <summary>What the local ad services have to show. The game's content stocks it.</summary>
public static class HouseAds
{
    static int turn;

    /// <summary>The ad for any turn from 0 up; null while there is nothing to advertise.</summary>
    public static Func<int, HouseAd?> Stock { get; set; } = static _ => null;

    public static Func<HouseWording> Wording { get; set; } = static () => new("", "{0}", "");

    internal static HouseAd? Next() => Stock(turn++);
}
