/*
 * Renders the game's effects from layered synthetic sounds and saves each as a WAV file. WriteAll
 * pairs a file name and a peak level with a Tape, which the helpers below build from Drums hits,
 * gliding oscillators and notes played on instruments. Layers are mixed with Tape.Add, whose
 * second argument is the start in seconds, and InRoom goes round a finished mix. Write comes last
 * for every effect, as it filters, fades and levels the tape it is given.
 */
using static Tarvello.Authoring.Envelope;
using static Tarvello.Authoring.Instruments;

namespace Tarvello.Authoring;

/// <summary>
/// The sound effects. Those heard during a run have no clear pitch, or a very high one, so they suit every key.
/// </summary>
static class SoundEffects
{
    /// <summary>
    /// The number after each name is the loudest sample of the finished file, so it alone sets how
    /// loud one effect is beside another. Gains inside a tape only balance its layers.
    /// </summary>
    public static void WriteAll()
    {
        // The glide ends at 0.09 seconds, just where the closing fade of this 0.12 second tape
        // begins.
        Write("ButtonSound", 0.4f, new Tape(0.12).Add(Glide(0.09f, 520, 900, 0.022f)).Add(Drums.Wood(1400), gain: 0.25f));
        Write("click_play", 0.5f,
            InRoom(Run(Marimba.With(Bell, 0.4f), 0.055, "G5 C6 G6", 0.8).Add(Swish(0.25f, 900, 6000), gain: 0.5f)));
        Write("collectheels", 0.34f, HeelClick());
        Write("collectdiamond", 0.17f, Twinkle());
        Write("hitobstacle", 0.5f, Tumble());
        // The longer tape leaves time for the falling tone, which ends at 0.95 seconds, and for
        // the echo after it.
        Write("death", 0.6f, InRoom(Tumble(1.5).Add(Glide(0.9f, 620, 70, 0.4f, Wave.Triangle), 0.05, 0.7f)));
        Write("death2", 0.55f, SadHorn());
        // The run waits 0.09 seconds so that both wooden knocks, at 0 and 0.05, come before it.
        Write("click_unlock", 0.5f,
            InRoom(Run(Bell, 0.07, "E5 B5 E6 G#6", 1.3, from: 0.09).Add(Drums.Wood(700)).Add(Drums.Wood(1100), 0.05)));
        // Eight notes 0.04 apart put the last at 0.28, so the chord at 0.32 lands on the next
        // step.
        Write("after_random", 0.5f,
            InRoom(Run(MusicBox, 0.04, "C5 E5 G5 A5 C6 E6 G6 C7", 1.6).Add(Chord(Bell, "C5 G5 E6", 0.4f), 0.32, 0.6f)));
        Write("SFXendgame", 0.62f, InRoom(Fanfare(Brass, "G4 C5 E5 G5", "C4 G4 E5 G5 C6")));
        Write("SFXendgameYatch", 0.62f,
            InRoom(Fanfare(SteelPan, "C5 F5 A5 C6", "F4 C5 A5 F6").Add(Chord(ShipHorn, "F2 C3 A3", 0.9f), 1.2, 0.5f)));
        Write("slide_1", 0.3f, Grind(1400, 4200));
        Write("slide_2", 0.3f, Grind(4800, 1800));
        Write("slide_3", 0.3f, Grind(2200, 6500));
    }

    /// <summary>
    /// The two saws lie 0.12 semitones apart and beat slowly, about 0.6 times a second at F2.
    /// </summary>
    static Instrument ShipHorn =>
        new Analog(Wave.Saw) { Voices = 2, Detune = 0.06f, Cutoff = 800, Scoop = 1, Envelope = new(0.06f, 1, 1, 0.3f) };

    static void Write(string name, float peak, Tape tape)
    {
        const float FadeSeconds = 0.03f;
        // Changes the tape in place. The peak must be read after this step, because filtering and
        // fading both alter it. The fade brings the last 0.03 seconds down towards zero, so the
        // file doesn't end in a click.
        tape.HighPass(35).Change((sample, time) => sample * Math.Min(1, (float)(tape.Seconds - time) / FadeSeconds));
        Assets.Write($"sounds/{name}.wav", Encoders.Wav(tape.Scale(peak / tape.Peak)));
    }

    static Tape HeelClick() =>
        new Tape(0.16).Add(Glide(0.12f, 380, 1500, 0.03f)).Add(Drums.Wood(1750), gain: 0.7f).Add(Drums.Hat(0.02f), gain: 0.5f);

    static Tape Twinkle() => new Tape(0.3)
        .Add(Glide(0.2f, 4200, 4300, 0.03f), pan: -0.3f)
        .Add(Glide(0.25f, 6300, 6400, 0.05f), 0.035, 0.7f, pan: 0.3f)
        .Add(Drums.Hat(0.04f, 9000), gain: 0.5f);

    /// <summary>A thud, and stands clattering away.</summary>
    static Tape Tumble(double seconds = 0.45)
    {
        // Knocks get lower and quieter on alternate sides: 920 Hz at 0.075 seconds with gain 0.45,
        // down to 530 Hz at 0.24 with gain 0.15.
        var tape = new Tape(seconds).Add(Drums.Skin(105, 0.06f)).Add(Drums.Clap(700, 0.03f), gain: 1.2f);
        for (int i = 1; i <= 4; i++)
            tape.Add(Drums.Wood(1050 - 130 * i), 0.02 + 0.055 * i, 0.55f - 0.1f * i, pan: i % 2 - 0.5f);
        return tape;
    }

    static Tape SadHorn()
    {
        var horn = new Singer(Singer.Oo, Singer.Ah) { Scoop = 1, Vibrato = 0.5f, Envelope = new(0.02f, 1, 0.6f, 0.12f) };
        // The held B3 enters at 0.72, three steps of 0.24, and so keeps the beat of the run.
        return InRoom(Run(horn, 0.24, "D4 C#4 C4", 2).Add(horn.Play(Key.PitchOf("B3"), 0.8f), 0.72).Add(Tumble(), gain: 0.8f));
    }

    static Tape Fanfare(Instrument instrument, string run, string chord) => Run(instrument, 0.12, run, 3.4)
        .Add(Chord(instrument, chord, 1.1f), 0.56)
        .Add(Drums.Crash(), 0.56, 0.8f)
        .Add(Drums.Skin(90, 0.15f), 0.56)
        .Add(Applause(2.8f), 0.5, 1.6f);

    static Tape Applause(float seconds)
    {
        var (tape, noise) = (new Tape(seconds), new Noise());
        Tape[] hands = [.. Enumerable.Range(0, 6).Select(pair => Drums.Clap(900 + 220 * pair, 0.012f))];
        for (int i = 0; i < 170; i++)
        {
            // A random place from start to end. The square root in the gain puts the loudest claps
            // a quarter of the way in: 0.25 gives sin(π/2), while both ends give zero.
            float when = Math.Abs(noise.Next());
            tape.Add(hands[i % hands.Length], when * seconds, MathF.Sin(MathF.PI * MathF.Sqrt(when)) * 0.5f, noise.Next() * 0.9f);
        }

        return tape;
    }

    /// <summary>Heels on rails: a swish, with the rasp of metal in it.</summary>
    static Tape Grind(float fromHertz, float toHertz)
    {
        // The rasp speeds up from 38 to 65 Hz over the 0.9 seconds. It is applied before the hat
        // is added, which therefore stays unmodulated.
        var rasp = new Oscillator(Wave.Triangle);
        return Swish(0.9f, fromHertz, toHertz)
            .Change((sample, time) => sample * (1 + 0.45f * rasp.Next(38 + 30 * time)))
            .Add(Drums.Hat(0.09f, 5000), gain: 0.5f);
    }

    /// <summary>
    /// The power skews the swell: it peaks at about 21% of the length, then dies away slowly.
    /// </summary>
    static Tape Swish(float seconds, float fromHertz, float toHertz) =>
        Drums.Whoosh(seconds, fromHertz, toHertz, progress => MathF.Sin(MathF.PI * MathF.Pow(progress, 0.45f)));

    /// <summary>
    /// Pitch moves by equal ratios in equal times, so 520 to 900 Hz passes 684 halfway. Both
    /// pitches must be above zero.
    /// </summary>
    static Tape Glide(float seconds, float fromHertz, float toHertz, float decay, Wave wave = Wave.Sine)
    {
        var source = new Oscillator(wave);
        return Tape.Mono(seconds, time =>
            source.Next(fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds)) * Fall(time, decay));
    }

    /// <summary>
    /// Names are parted by exactly one space. Each note is held for 85% of the gap, which keeps
    /// neighbours distinct.
    /// </summary>
    static Tape Run(Instrument instrument, double apart, string pitches, double seconds, double from = 0)
    {
        var tape = new Tape(seconds);
        foreach (var (index, name) in pitches.Split(' ').Index())
            tape.Add(instrument.Play(Key.PitchOf(name), (float)apart * 0.85f), from + index * apart, 0.7f);
        return tape;
    }

    /// <summary>
    /// The extra half second leaves room for the notes to die away after their release.
    /// </summary>
    static Tape Chord(Instrument instrument, string pitches, float held) => pitches.Split(' ')
        .Aggregate(new Tape(held + 0.5), (tape, name) => tape.Add(instrument.Play(Key.PitchOf(name), held), gain: 0.5f));

    /// <summary>
    /// The echo is made from a copy, so the dry sound stays at full level beneath it.
    /// </summary>
    static Tape InRoom(Tape tape) => tape.Add(tape.Copy().Room(0.9f), gain: 0.35f);
}
