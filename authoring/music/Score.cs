namespace Tarvello.Authoring;

/// <summary>A piece of music: who plays, four passages, and the order in which they come.</summary>
sealed record Score(int Tempo, Key Key)
{
    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public float Shuffle { get; init; }

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    public float Swing { get; init; }

    /// <summary>How deeply the band ducks under the kick, from 0 to 1.</summary>
    public float Pump { get; init; } = 0.55f;

    /// <summary>The room's decay, in seconds.</summary>
    public float Room { get; init; } = 2;

    /// <summary>Semitones by which the finale and the outro are raised.</summary>
    public int KeyChange { get; init; }

    public required Kit Kit { get; init; }

    public required Band Band { get; init; }

    public required Passage Verse { get; init; }

    /// <summary>Leads into the chorus. It keeps the verse's rhythms.</summary>
    public required Theme Lift { get; init; }

    public required Passage Chorus { get; init; }

    /// <summary>Played without drums or bass.</summary>
    public required Theme Break { get; init; }

    public required Section[] Form { get; init; }

    public Section[]? LongForm { get; init; }
}

/// <param name="Lead">Plays the lift and the chorus.</param>
/// <param name="Tune">Plays the intro, the verse and the break, and doubles the finale.</param>
sealed record Band(Instrument Lead, Instrument Tune, Instrument Keys, Instrument Pad, Instrument Arp, Instrument Bass);

/// <summary>Chords and a melody, as <see cref="Notation"/> reads them. Each repeats for as long as its section lasts.</summary>
record Theme(string Chords, string Melody);

/// <summary>A theme with its accompaniment, each part as a <see cref="Notation.Rhythm"/>.</summary>
sealed record Passage(string Chords, string Melody) : Theme(Chords, Melody)
{
    public string Kick { get; init; } = "x...x...x...x...";

    public string Snare { get; init; } = "....x.......x...";

    /// <summary>"o" is the open hat.</summary>
    public string Hats { get; init; } = "";

    /// <summary>"h" and "l" are the kit's high and low drum.</summary>
    public string Percussion { get; init; } = "";

    /// <summary>1, 3, 5 and 7 are the chord's own notes, and 8 its octave.</summary>
    public required string Bass { get; init; }

    public required string Keys { get; init; }

    /// <summary>Digits count the chord's notes upwards, from 1.</summary>
    public string Arp { get; init; } = "";
}
