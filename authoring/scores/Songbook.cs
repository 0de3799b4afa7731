namespace Tarvello.Authoring;

/// <summary>Every song of the game. Each is written out in a file of its own.</summary>
static partial class Songbook
{
    /// <summary>In level order.</summary>
    public static Song[] Levels { get; } =
    [
        SunnySideStrut, MarinaGold, NeonAvenue, SherbetDunes, MoonlitMile, CocoCaliente,
        VelvetRope, RooftopRoyalty, ToffeeSwing, SilverTide, PaperLanterns, LastSpotlight,
    ];

    public static Song[] Battles { get; } = [HeelToHeel, CrownChaser, PhotoFinish];

    public static IEnumerable<Song> All => Levels.Concat(Battles);
}
