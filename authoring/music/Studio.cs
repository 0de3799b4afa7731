/*
 * Turns the notes of an arrangement into one finished tape. Record goes through the desk strip by
 * strip: Perform places the notes of the strip's parts on an empty tape, taking each sound from
 * Play or from the takes already made, and the strip's filters, echo and ducking follow. Each
 * strip feeds both the dry mix and a shared send, which becomes the reverb. The sum is then
 * levelled, limited and faded out. All tapes span the song's full length, and all times come from
 * the arrangement, so swing reaches notes, ducking and filter alike.
 */
namespace Tarvello.Authoring;

/// <summary>Records an arrangement part by part, mixes it and masters it.</summary>
sealed class Studio(Arrangement song)
{
    // Loud enough beside other music, with room above it for the sound effects and the encoder's overshoot.
    const float Loudness = -13, Ceiling = 0.8f;

    /// <summary>
    /// The reverb is levelled as a whole, so the strips' Room values only set their proportions
    /// within it; doubling them all would not make the room louder.
    /// </summary>
    const float RoomLoudness = -29, FadeOutSeconds = 1.5f;
    const float OpenFilter = 19000;

    // A held note ends a little early, so that the next one is heard to start.
    const float NoteGap = 0.025f;

    /// <summary>Each part is set to its loudness by measurement, so any instrument can take any part.</summary>
    static readonly Strip[] Desk =
    [
        new([Part.Kick], Loudness: -20, LowCut: 28),
        new([Part.Snare], -25, 130, Room: 0.5f),
        new([Part.Roll], -28.5f, 180, Room: 0.6f),
        new([Part.Hat, Part.OpenHat], -30, 400, Room: 0.15f, Duck: 0.3f),
        new([Part.High, Part.Low], -31, 110, Room: 0.5f),
        new([Part.Crash], -30, 400, Room: 0.4f),
        new([Part.Riser], -29, 250, Room: 0.8f, Duck: 0.6f),
        new([Part.Bass], -21.5f, 32, Duck: 1.1f),
        new([Part.Keys], -23.5f, 170, Room: 0.6f, Duck: 0.8f, Echo: 0.08f, IsSwept: true),
        new([Part.Pad], -27.5f, 220, Room: 1, Duck: 1.4f, IsSwept: true),
        new([Part.Arp], -28.5f, 350, Room: 1, Duck: 0.9f, Echo: 0.4f, IsSwept: true),
        new([Part.Tune], -21.5f, 200, Room: 0.9f, Duck: 0.15f, Echo: 0.24f),
        new([Part.Lead], -19.5f, 200, Room: 0.8f, Duck: 0.25f, Echo: 0.2f),
        new([Part.Sparkle], -27.5f, 500, Room: 1.2f, Duck: 0.3f, Echo: 0.3f),
    ];

    readonly Score score = song.Score;
    /// <summary>
    /// Sounds already played, kept for reuse by later notes. Force and place are left out of the
    /// key because they are applied when a take is added to a track. A take must not be altered
    /// once stored, since other notes share it.
    /// </summary>
    readonly Dictionary<(Part, int Pitch, float Held), Tape> takes = [];

    public Tape Record()
    {
        Tape mix = new(song.Seconds), send = new(song.Seconds);
        // Ducking follows the written kick notes, so passages without a kick are not ducked.
        double[] kicks = [.. song.Notes.Where(note => note.Part == Part.Kick).Select(note => song.TimeOf(note.Step))];
        // The cap matters for deep pumps: a pad's share of 1.4 with a pump of 0.75 gives 1.05,
        // which is held to 0.9.
        Tape Ducked(Tape tape, float share) =>
            tape.Duck(kicks, Math.Min(0.9f, share * score.Pump), (float)song.StepSeconds * 2.8f);

        // A part that is on no strip is not heard, so a new part needs a place on the desk as well
        // as a sound in Play.
        foreach (var strip in Desk)
        {
            var tape = Perform(strip.Parts).HighPass(strip.LowCut);
            if (strip.IsSwept)
                tape.LowPass(Brightness, resonance: 1);
            // Swing leaves the beats in place but delays the steps between them, so a swung song
            // echoes after four steps, a whole beat, and repeats land where notes do. Otherwise it
            // is three steps, 0.375 seconds at tempo 120.
            if (strip.Echo > 0)
                tape.Echo((float)song.StepSeconds * (score.Swing > 0 ? 4 : 3), strip.Echo);
            mix.Add(Ducked(tape, strip.Duck).Level(strip.Loudness));
            send.Add(tape, gain: strip.Room);
        }

        mix.Add(Ducked(send.Room(score.Room), 1).Level(RoomLoudness));
        // Limiting takes away some loudness, so the mix is levelled and limited a second time. The
        // fade comes last so that it is not measured; its gain is 1 until 1.5 seconds remain, 0.5
        // at 0.75 seconds, and 0 at the end.
        return mix.Level(Loudness).Limit(Ceiling).Level(Loudness).Limit(Ceiling)
            .Change((sample, time) => sample * Math.Min(1, (float)(song.Seconds - time) / FadeOutSeconds));
    }

    Tape Perform(Part[] parts)
    {
        var tape = new Tape(song.Seconds);
        foreach (var note in song.Notes.Where(note => parts.Contains(note.Part)))
        {
            double start = song.TimeOf(note.Step);
            // Measured between two swung times, so the gap holds before a delayed note too. Two
            // straight steps at tempo 120 give 0.25 - 0.025 = 0.225 seconds. Rounding to
            // milliseconds lets notes of equal length share a take despite tiny float differences.
            float held = MathF.Round((float)(song.TimeOf(note.Step + note.Length) - start) - NoteGap, 3);
            if (!takes.TryGetValue((note.Part, note.Pitch, held), out var take))
                takes[(note.Part, note.Pitch, held)] = take = Play(note, held);
            tape.Add(take, start, note.Force, PlaceOf(note));
        }

        return tape;
    }

    /// <summary>
    /// Drums ignore the held time and sound at their own length. The last case covers both Tune and
    /// Sparkle.
    /// </summary>
    Tape Play(Note note, float held) => note.Part switch
    {
        Part.Kick => score.Kit.Kick,
        Part.Snare => score.Kit.Snare,
        Part.Roll => Drums.Snare(215, 0.04f),
        Part.Hat => score.Kit.Hat,
        Part.OpenHat => score.Kit.OpenHat,
        Part.High => score.Kit.High,
        Part.Low => score.Kit.Low,
        Part.Crash => Drums.Crash(),
        Part.Riser => Drums.Whoosh(held, 400, 7000, progress => progress * progress),
        Part.Bass => score.Band.Bass.Play(note.Pitch, held),
        Part.Keys => score.Band.Keys.Play(note.Pitch, held),
        Part.Pad => score.Band.Pad.Play(note.Pitch, held),
        Part.Arp => score.Band.Arp.Play(note.Pitch, held),
        Part.Lead => score.Band.Lead.Play(note.Pitch, held),
        _ => score.Band.Tune.Play(note.Pitch, held),
    };

    /// <summary>
    /// Chord notes are spread by pitch: 60, 64 and 67 give -0.44, 0.22 and 0.44, and a pitch keeps
    /// its place throughout. The arpeggio cycles through three places by step.
    /// </summary>
    static float PlaceOf(Note note) => note.Part switch
    {
        Part.Hat => 0.3f,
        Part.OpenHat => -0.2f,
        Part.High => -0.55f,
        Part.Low => 0.45f,
        Part.Keys or Part.Pad => (note.Pitch * 7 % 5 - 2) * 0.22f,
        Part.Arp => note.Step % 3 * 0.55f - 0.55f,
        _ => 0,
    };

    /// <summary>The accompaniment's filter: it opens through the intro and towards each chorus.</summary>
    float Brightness(float time)
    {
        var (bar, progress) = song.At(time);
        var (from, to) = bar.Role switch
        {
            Role.Intro => (700f, 5000f),
            Role.Verse => (3200, 5500),
            Role.Lift => (2200, 14000),
            Role.Break => (1300, 7000),
            _ => (OpenFilter, OpenFilter),
        };
        // Moves by equal ratios, as pitch is heard: halfway through a verse it is about 4195, not
        // 4350. Equal ends leave the filter still.
        return from * MathF.Pow(to / from, progress);
    }

    /// <param name="Room">How much of it goes to the reverb.</param>
    /// <param name="Duck">Its share of the score's pump.</param>
    sealed record Strip(Part[] Parts, float Loudness, float LowCut, float Room = 0, float Duck = 0,
        float Echo = 0, bool IsSwept = false);
}
