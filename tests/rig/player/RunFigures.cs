namespace Tarvello.Rig;

/// <summary>How one run went, and what it cost. The times are the game's own work, without the scripted player's.</summary>
/// <param name="Errors">Exceptions that the game logged.</param>
/// <param name="Gen2">Full collections while the song played.</param>
/// <param name="DriftMsP99">The gap between the play clock and the song that is heard.</param>
/// <param name="NoteErrorMsP95">The gap between a pickup's contact and its note.</param>
public sealed record RunFigures(
    string Song, string Outcome, int Score, int Stars, int Bonus, int Errors, int Frames,
    double LogicMsP50, double LogicMsP99, double FrameMsP50, double FrameMsP99, long AllocBytesPerFrame, int Gen2,
    double DriftMsP99, double NoteErrorMsP95, long RssMb);
