namespace Tarvello.Authoring;

/// <summary>
/// A score written out for one form: every note of every part. The recording and the level are both made from it.
/// </summary>
sealed partial class Arrangement
{
    // An encoder smears a sound that starts on a file's first sample.
    const double LeadIn = 0.05;
    const double RingOut = 3;

    public Arrangement(Score score, Section[] form)
    {
        Score = score;
        foreach (var (index, section) in form.Index())
        {
            for (int position = 0; position < section.Bars; position++)
                Bars.Add(new Bar(Bars.Count, section, position, index + 1 < form.Length ? form[index + 1].Role : null));
        }

        foreach (var bar in Bars)
        {
            AddMelody(bar);
            AddHarmony(bar);
            AddDrums(bar);
            AddTransitions(bar);
        }

        AddClosingChord();
    }

    public Score Score { get; }

    public List<Bar> Bars { get; } = [];

    public List<Note> Notes { get; } = [];

    public double StepSeconds => 15.0 / Score.Tempo;

    public double Seconds => TimeOf(Bars.Count * Bar.Steps) + RingOut;

    public double TimeOf(int step)
    {
        double late = (step % 4) switch
        {
            0 => 0,
            2 => 2 * Score.Swing,
            _ => Score.Swing + Score.Shuffle,
        };
        return LeadIn + (step + late) * StepSeconds;
    }

    /// <summary>The bar that is heard at a time, and the share of its section that has passed.</summary>
    public (Bar Bar, float Progress) At(double time)
    {
        double bars = Math.Max(0, time - LeadIn) / StepSeconds / Bar.Steps;
        var bar = Bars[Math.Min((int)bars, Bars.Count - 1)];
        return (bar, (float)Math.Min(1, (bars - bar.Number + bar.Position) / bar.Section.Bars));
    }

    Passage PassageOf(Bar bar) => bar.IsChorus ? Score.Chorus : Score.Verse;

    Theme ThemeOf(Bar bar) => bar.Role switch
    {
        Role.Verse => Score.Verse,
        Role.Lift => Score.Lift,
        Role.Break => Score.Break,
        _ => Score.Chorus,
    };

    /// <summary>A short lift or outro is the end of its theme; every other section starts at the beginning.</summary>
    static T InTheme<T>(T[] bars, Bar bar) =>
        bar.Role is Role.Lift or Role.Outro ? bars[^(bar.BarsLeft % bars.Length + 1)] : bars[bar.Position % bars.Length];

    /// <summary>The band holds its breath for the last beat before a chorus.</summary>
    static int LastStep(Bar bar) => bar is { LeadsToChorus: true, BarsLeft: 0, IsChorus: false } ? Bar.Steps - 4 : Bar.Steps;

    void Add(Part part, Bar bar, int step, int length = 1, int pitch = 0, float force = 1)
    {
        if (part is not (Part.Lead or Part.Tune or Part.Riser))
            length = Math.Min(length, LastStep(bar) - step);
        if (pitch > 0 && bar.Role is Role.Finale or Role.Outro)
            pitch += Score.KeyChange;
        if (length > 0)
            Notes.Add(new Note(part, bar.FirstStep + step, length, pitch, force));
    }
}
