namespace Tarvello.Authoring;

/// <summary>A note of a level, before it is put into either file format.</summary>
readonly record struct TrackNote(double Time, string Code, int Lane = 0, double Duration = 0)
{
    public const string Heel = "h1", Diamond = "d1";
}
