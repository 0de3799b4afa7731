using static System.FormattableString;

namespace Tarvello.Game;

// How much a level may hold. A song of half an hour, the longest that is played, needs a small share of each; a file past
// them would take minutes to lay out and a large part of the memory, without a frame drawn.
public sealed partial class LevelContent
{
    /// <summary>Notes of a level, in its file and once read.</summary>
    public const int MostNotes = 100_000;

    /// <summary>A note's objects and its parameters, each: the boxes, pickups and cells of one obstacle, and what says more of them.</summary>
    public const int MostPerNote = 1_000;

    /// <summary>The own notes of one long note.</summary>
    public const int MostChildNotes = 10_000;

    /// <summary>Refuses a list that is longer than a level of any song needs.</summary>
    internal static void Limit(int count, int most, string what)
    {
        if (count > most)
            throw new InvalidDataException(Invariant($"{what} {count:N0}, more than the {most:N0} that any song needs"));
    }
}
