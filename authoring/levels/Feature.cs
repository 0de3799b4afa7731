namespace Tarvello.Authoring;

/// <summary>A piece of track that the runner must meet in a certain lane, and the song time it takes up.</summary>
sealed record Feature(Piece Piece, double Start, double End, int Lane)
{
    /// <summary>Seconds before it in which no pickup may lure the player away.</summary>
    public double Approach => Piece switch
    {
        Piece.Step or Piece.Slider or Piece.Hole => 0.3,
        Piece.Bridge or Piece.Finish => 0.45,
        _ => 0.25,
    };

    /// <summary>Seconds after it in which nothing can be seen or reached.</summary>
    public double Recovery => Piece switch
    {
        Piece.Slider or Piece.Bridge => 0.5,
        Piece.Step or Piece.Toll or Piece.Pump => 0.35,
        _ => 0.25,
    };
}
