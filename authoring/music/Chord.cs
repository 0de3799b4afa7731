namespace Tarvello.Authoring;

/// <param name="Intervals">Semitones above the root: the root itself, third, fifth, and whatever colours them.</param>
sealed record Chord(int Root, int[] Intervals)
{
    const int LowestBass = 33;

    /// <summary>The chord's notes within the octave above a pitch, so that one chord moves to the next by small steps.</summary>
    public int[] Voiced(int lowest) =>
        [.. Intervals.Skip(Intervals.Length > 4 ? 1 : 0).Select(up => Above(lowest, Root + up)).Order()];

    /// <summary>The note that a bass rhythm's sign stands for.</summary>
    public int Bass(char sign) => Above(LowestBass, Root) + sign switch
    {
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' => Intervals.Contains(10) || Intervals[1] == 3 ? 10 : 12,
        '8' => 12,
        _ => 0,
    };

    static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
