namespace Tarvello.Authoring;

/// <summary>The scenery; the numbers are those of the theme ids.</summary>
enum Scenery { Lagoon = 1, Marina, Rooftops, Desert, MoonlitBay }

enum Piece
{
    /// <summary>Low boxes with a wide way through.</summary>
    Hurdle,

    /// <summary>A tall wall with one lane open.</summary>
    Gate,

    /// <summary>Two gates in one bar.</summary>
    Slalom,

    /// <summary>A wall with no way through: its lowest lane costs stands.</summary>
    Toll,

    /// <summary>The track itself rises, for stands, or drops when it is high enough.</summary>
    Step,
    Hole,
    Swing,
    Spikes,
    Pump,
    Slider,
    Bridge,
    Finish,
}

/// <summary>What a song's level should be like. The level writer fits it to the music.</summary>
/// <param name="Difficulty">From 0, which a player who never steers survives, to 1.</param>
/// <param name="Hazards">Put on the accents in this order, over and over. Sliders and bridges follow from the music.</param>
sealed record Course(Scenery Theme, float Speed, float Difficulty, LevelFormat Format, Piece[] Hazards)
{
    /// <summary>The track only ever rises, and ends high above the scenery.</summary>
    public bool Climbs { get; init; }

    public bool IsForgiving => Difficulty == 0;

    public bool IsOverWater => Theme is Scenery.Lagoon or Scenery.Marina or Scenery.MoonlitBay;

    public float Scaled(float easiest, float hardest) => float.Lerp(easiest, hardest, Difficulty);
}
