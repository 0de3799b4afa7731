/*
 * Composes the song bar by bar: melody, harmony, drums and transitions each take a bar and choose
 * their players by its role, its place in the section and the bars left. Rhythms are strings that
 * Notation.Rhythm splits into steps, lengths and signs, and a sign then sets loudness, pitch or
 * instrument. The closing chord is added on its own, one bar past the last.
 */
namespace Tarvello.Authoring;

// Who plays what in each kind of section: the song gathers players towards each chorus and sheds them in the break.
sealed partial class Arrangement
{
    const int KeysFrom = 55, PadFrom = 58, ArpFrom = 67;
    const int HighestSparkle = 96;
    const float Soft = 0.45f;
    const string Sustained = "x-------x-------", Whole = "x---------------", Fill = "..........,.x,xx";

    /// <summary>
    /// Indexed by the bars left in the section, so the first entry is the last and densest bar
    /// before a chorus.
    /// </summary>
    static readonly string[] Rolls = ["x.x.x.x.xxxxxxxx", "x.x.x.x.x.x.x.x.", "x...x...x...x...", "x...x...x...x..."];

    void AddMelody(Bar bar)
    {
        // The level depends on this choice: FeaturePlan looks for sliders among Lead notes only,
        // while pickups follow both Lead and Tune.
        var part = bar.IsChorus || bar.Role == Role.Lift ? Part.Lead : Part.Tune;
        foreach (var (step, length, pitch) in InTheme(Notation.Melody(ThemeOf(bar).Melody, Score.Key), bar))
        {
            Add(part, bar, step, length, pitch, (bar.Role == Role.Lift ? 0.75f : 1) * (step % 2 == 0 ? 1 : 0.92f));
            // Doubles the tune an octave up where that stays within the limit: 84 becomes 96, but
            // 85 is doubled at its own pitch.
            if (bar.Role is Role.Finale or Role.Outro)
                Add(Part.Sparkle, bar, step, length, pitch + 12 > HighestSparkle ? pitch : pitch + 12);
        }
    }

    void AddHarmony(Bar bar)
    {
        var passage = PassageOf(bar);
        var chords = InTheme(Notation.Chords(ThemeOf(bar).Chords, Score.Key), bar);
        // Shares the bar evenly among its chords: with two, the second takes over halfway. The
        // step must lie within the bar, or the index runs past the end.
        Chord ChordAt(int step) => chords[step * chords.Length / Bar.Steps];
        float force = bar.IsChorus ? 1 : 0.72f;
        // In a section of 8 bars these are positions 4 to 7; a section of one bar counts as second
        // half at once.
        bool isSecondHalf = bar.Position >= bar.Section.Bars / 2;
        // A bar with several chords strikes again in the middle, so that the held sound follows
        // the change.
        string held = chords.Length > 1 ? Sustained : Whole;

        foreach (var (step, length, sign) in Notation.Rhythm(bar.Role == Role.Break ? held : passage.Keys, bar.Position))
            AddChord(Part.Keys, bar, step, length, ChordAt(step).Voiced(KeysFrom), force * ForceOf(sign));

        // The pad joins a verse only in its second half.
        if (bar.Role != Role.Verse || isSecondHalf)
        {
            foreach (var (step, length, _) in Notation.Rhythm(held, 0))
                AddChord(Part.Pad, bar, step, length, ChordAt(step).Voiced(PadFrom), bar.Role == Role.Break ? 1.2f : force);
        }

        if (bar.Role is not (Role.Intro or Role.Break))
        {
            foreach (var (step, length, sign) in Notation.Rhythm(passage.Bass, bar.Position))
                Add(Part.Bass, bar, step, length, ChordAt(step).Bass(sign), bar.IsChorus ? 1 : 0.82f);
        }

        // The pattern binds before the &&, so the arpeggio rests in the first half of an intro,
        // verse or chorus and plays in all other bars.
        if (bar.Role is Role.Intro or Role.Verse or Role.Chorus && !isSecondHalf)
            return;

        // A passage without an arpeggio of its own borrows the chorus's.
        foreach (var (step, length, sign) in Notation.Rhythm(passage.Arp == "" ? Score.Chorus.Arp : passage.Arp, bar.Position))
        {
            int[] notes = ChordAt(step).Voiced(ArpFrom);
            // Digits past the end of the chord climb into the next octave: with three notes, '5'
            // is the second note, 12 semitones up.
            var (octave, index) = Math.DivRem(sign - '1', notes.Length);
            Add(Part.Arp, bar, step, length, notes[index] + 12 * octave, force * (step % 4 == 0 ? 1 : 0.8f));
        }
    }

    void AddDrums(Bar bar)
    {
        var passage = PassageOf(bar);
        bool isSecondHalf = bar.Position >= bar.Section.Bars / 2;
        float force = bar.IsChorus ? 1 : 0.8f;
        void Play(string rhythm, Func<char, Part> part)
        {
            foreach (var (step, _, sign) in Notation.Rhythm(rhythm, bar.Position))
                Add(part(sign), bar, step, force: force * ForceOf(sign));
        }

        // Kick and snare notes are also the accents on which FeaturePlan places hazards, so
        // changing where they play moves the obstacles.
        if (bar.Role != Role.Break && (bar.Role != Role.Intro || isSecondHalf))
            Play(passage.Kick, _ => Part.Kick);
        if (bar.IsChorus || bar.Role == Role.Verse)
            Play(passage.Snare, _ => Part.Snare);
        if (bar.Role != Role.Break)
            Play(passage.Hats, sign => sign == 'o' ? Part.OpenHat : Part.Hat);
        if (bar.IsChorus || isSecondHalf)
            Play(passage.Percussion, sign => sign == 'h' ? Part.High : Part.Low);
        // A section that leads to a chorus gets its rolls from AddTransitions instead.
        if (bar.BarsLeft == 0 && !bar.LeadsToChorus && bar.Role != Role.Break)
            Play(Fill, _ => Part.Roll);
    }

    void AddTransitions(Bar bar)
    {
        if (bar.Role != Role.Intro && bar.Position % (bar.Role == Role.Finale ? 4 : 8) == 0)
            Add(Part.Crash, bar, 0, force: bar.IsChorus ? 1 : 0.55f);

        // A lift builds over up to 4 bars, other sections over up to 2, and never longer than the
        // section itself.
        int building = Math.Min(bar.Role == Role.Lift ? Rolls.Length : 2, bar.Section.Bars);
        if (!bar.LeadsToChorus || bar.BarsLeft >= building)
            return;

        // Starts in the first bar of the build-up and lasts until the chorus.
        if (bar.BarsLeft == building - 1)
            Add(Part.Riser, bar, 0, building * Bar.Steps);
        // Grows evenly from a quarter to nearly full force: over two bars, the first starts at
        // 0.25 and the second at 0.625.
        foreach (var (step, _, _) in Notation.Rhythm(Rolls[bar.BarsLeft], 0))
            Add(Part.Roll, bar, step, force: float.Lerp(1, 0.25f, (bar.BarsLeft + 1 - (float)step / Bar.Steps) / building));
    }

    void AddClosingChord()
    {
        // The copy takes the number after the last bar, so the chord sounds once the song's bars
        // are over. There must be at least one bar to copy.
        var bar = Bars[^1] with { Number = Bars.Count };
        var home = Notation.Chords(Score.Key.HomeChord, Score.Key)[0][0];
        Add(Part.Kick, bar, 0);
        Add(Part.Crash, bar, 0);
        Add(Part.Bass, bar, 0, 8, home.Bass('1'));
        Add(Part.Lead, bar, 0, 8, Score.Key.Tonic);
        AddChord(Part.Keys, bar, 0, 12, home.Voiced(KeysFrom), 1);
        AddChord(Part.Pad, bar, 0, 12, home.Voiced(PadFrom), 1);
    }

    void AddChord(Part part, Bar bar, int step, int length, int[] pitches, float force)
    {
        foreach (int pitch in pitches)
            Add(part, bar, step, length, pitch, force);
    }

    /// <summary>
    /// Only the comma is soft; signs that choose a drum or a pitch play at full force.
    /// </summary>
    static float ForceOf(char sign) => sign == ',' ? Soft : 1;
}
