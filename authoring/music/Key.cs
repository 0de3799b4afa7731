namespace Tarvello.Authoring;

/// <summary>A scale, and the pitch of its first degree in the melody's octave.</summary>
sealed record Key(int Tonic, int[] Scale, string HomeChord)
{
    public static Key Major(string tonic) => new(PitchOf(tonic), [0, 2, 4, 5, 7, 9, 11], "I");

    public static Key Minor(string tonic) => new(PitchOf(tonic), [0, 2, 3, 5, 7, 8, 10], "i");

    public static Key Dorian(string tonic) => new(PitchOf(tonic), [0, 2, 3, 5, 7, 9, 10], "i7");

    /// <summary>From a name such as "F#4" or "Bb5".</summary>
    public static int PitchOf(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name.Count('#') - name.Count('b') + 12 * (name[^1] - '0' + 1);

    /// <param name="degree">From 1 to 7.</param>
    public int Pitch(int degree) => Tonic + Scale[degree - 1];
}
