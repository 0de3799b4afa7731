/*
 * Defines the sounds that parts are played with, as settings for a few kinds of synthesis: struck
 * overtones, FM, analog waves and a singing voice. The instruments are shared, and Play records a
 * note from one as a new tape. For the struck, FM and sung ones, Start makes fresh oscillators,
 * filters or ringing points for each note, so notes do not disturb each other. Fields are
 * initialised from top to bottom, so an envelope or instrument must stand above those that use it.
 */
namespace Tarvello.Authoring;

/// <summary>The band. Whatever may carry a tune speaks at once, because the levels' pickups sit on its notes.</summary>
static class Instruments
{
    /// <summary>
    /// With a sustain of 1 the decay does nothing, so the sound's own ringing shapes the note and
    /// these two differ only in how long it lasts after being let go. They must stay above the
    /// instruments: one initialised earlier would copy an all-zero envelope.
    /// </summary>
    static readonly Envelope Ringing = new(0.001f, 1, 1, 0.35f), Damped = new(0.001f, 1, 1, 0.07f);
    /// <summary>
    /// Sung falls to 0.7 + 0.3 / e, about 0.81, after 0.25 seconds. Tight ends 0.03 seconds after
    /// the hold, which keeps fast lines apart.
    /// </summary>
    static readonly Envelope Sung = new(0.004f, 0.25f, 0.7f, 0.09f), Tight = new(0.003f, 0.3f, 0.7f, 0.03f);
    /// <summary>
    /// A swelling note held for only 0.1 seconds is at 0.4 when let go, and still rises to about
    /// 0.51 before its release wins.
    /// </summary>
    static readonly Envelope Swelling = new(0.25f, 1, 1, 0.5f), Plucked = new(0.001f, 0.16f, 0.05f, 0.16f);

    // Struck and plucked.
    public static readonly Instrument Marimba =
        new Struck(new(1, 1, 0.28f), new(3.98f, 0.45f, 0.06f), new(9.9f, 0.16f, 0.02f)) { Envelope = Ringing };

    /// <summary>
    /// Each overtone gives ratio, gain and seconds to fall to about a third. The one at 5.9 is gone
    /// long before the fundamental, which leaves a bright start and a plain tail.
    /// </summary>
    public static readonly Instrument Kalimba =
        new Struck(new(1, 1, 0.45f), new(2, 0.12f, 0.2f), new(5.9f, 0.3f, 0.04f)) { Envelope = Ringing, Knock = 0.3f };

    /// <summary>
    /// Beating is a share of the frequency, so higher overtones beat faster: at 440 Hz the first
    /// beats 2.2 times a second, the one at 6.1 about 13 times.
    /// </summary>
    public static readonly Instrument SteelPan = new Struck(
        new(1, 1, 0.5f), new(2.003f, 0.8f, 0.4f), new(3.01f, 0.4f, 0.22f), new(4.02f, 0.25f, 0.14f), new(6.1f, 0.1f, 0.06f))
    { Envelope = Ringing, Beating = 0.005f };

    public static readonly Instrument Vibraphone =
        new Struck(new(1, 1, 1.2f), new(4, 0.3f, 0.3f), new(10.05f, 0.08f, 0.07f)) { Envelope = Ringing, Beating = 0.006f };

    /// <summary>
    /// Also the upper layer of ElectricPiano, so a change here is heard there too.
    /// </summary>
    public static readonly Instrument MusicBox =
        new Struck(new(1, 1, 0.6f), new(3, 0.25f, 0.2f), new(5.4f, 0.2f, 0.08f), new(8.9f, 0.1f, 0.03f)) { Envelope = Ringing };

    /// <summary>
    /// Stiffness puts the tenth overtone at about 10.15 times the note instead of 10, and damping
    /// cuts its ringing from 1.1 seconds to 0.37.
    /// </summary>
    public static readonly Instrument Piano =
        Struck.String(0.12f, 1.1f, 0.22f, stiffness: 0.0003f)
            with { Envelope = Damped with { Release = 0.14f }, Beating = 0.002f };

    public static readonly Instrument FunkGuitar =
        Struck.String(0.07f, 0.22f, 0.06f) with { Envelope = Damped, Beating = 0.004f };
    public static readonly Instrument NylonGuitar =
        Struck.String(0.19f, 0.8f, 0.4f) with { Envelope = Ringing, Beating = 0.001f };
    public static readonly Instrument Koto = Struck.String(0.09f, 0.55f, 0.2f, 0.0001f) with { Envelope = Ringing, Knock = 0.5f };
    /// <summary>
    /// The music box plays an octave up at 0.12 of the FM part's peak. Each layer keeps its own
    /// envelope, so the tape lasts for the music box's longer release. MusicBox must be initialised
    /// first, or With would store null and Play would fail.
    /// </summary>
    public static readonly Instrument ElectricPiano =
        new Fm(1, 2.2f, 0.25f) { Envelope = new(0.002f, 0.9f, 0.1f, 0.15f), Shimmer = 1.4f }.With(MusicBox, 0.12f, octaves: 1);

    /// <summary>
    /// The ratio of 3.5 is not whole, which gives the metallic ring; the shimmer puts the sides 1
    /// Hz below and above the note.
    /// </summary>
    public static readonly Instrument Bell =
        new Fm(3.5f, 1.8f, 0.18f) { Envelope = new(0.001f, 0.45f, 0.1f, 0.45f), Shimmer = 2 };
    public static readonly Instrument Pluck =
        new Analog(Wave.Saw) { Voices = 3, Detune = 0.12f, Cutoff = 700, Sweep = 3.8f, SweepSeconds = 0.11f, Envelope = Plucked };

    public static readonly Instrument Droplet = new Analog(Wave.Square)
    { Voices = 2, Detune = 0.05f, Cutoff = 600, Sweep = 3.4f, SweepSeconds = 0.06f, Envelope = Plucked };

    public static readonly Instrument Blip =
        new Analog(Wave.Pulse) { Cutoff = 6500, Envelope = new(0.001f, 0.09f, 0.25f, 0.04f) };

    // Leads.
    public static readonly Instrument PanFlute = new Analog(Wave.Triangle)
    { Breath = 0.22f, Cutoff = 3200, Sweep = 1.5f, SweepSeconds = 0.04f, Scoop = 0.8f, Vibrato = 0.2f, Envelope = Sung };

    public static readonly Instrument Brass = new Analog(Wave.Saw)
    {
        Voices = 3, Detune = 0.09f, Cutoff = 2300, Sweep = 1.6f, SweepSeconds = 0.16f,
        Scoop = 0.6f, Vibrato = 0.12f, Envelope = Sung,
    };

    /// <summary>
    /// Bend holds vibrato at zero until 0.175 seconds and reaches full depth at 0.525, so quick
    /// notes stay straight.
    /// </summary>
    public static readonly Instrument Reed = new Analog(Wave.Square)
    {
        Breath = 0.08f, Cutoff = 2200, Resonance = 1.5f, Sweep = 1.2f,
        Scoop = 1.2f, Vibrato = 0.28f, Drive = 1.2f, Envelope = Sung,
    };

    public static readonly Instrument NeonLead = new Analog(Wave.Saw)
    { Voices = 2, Detune = 0.08f, Cutoff = 3000, Resonance = 1.3f, Sweep = 1.4f, Vibrato = 0.22f, Envelope = Sung };

    public static readonly Instrument ChipLead =
        new Analog(Wave.Pulse) { Voices = 2, Detune = 0.04f, Cutoff = 5500, Scoop = 1, Vibrato = 0.3f, Envelope = Tight };

    public static readonly Instrument SawWall = new Analog(Wave.Saw)
    { Voices = 7, Detune = 0.24f, Cutoff = 5200, Sweep = 1.3f, Envelope = new(0.002f, 0.2f, 0.6f, 0.12f) };

    public static readonly Instrument Snarl = new Analog(Wave.Pulse)
    { Voices = 3, Detune = 0.14f, Cutoff = 2400, Resonance = 1.8f, Sweep = 1.5f, Scoop = 2, Drive = 1.5f, Envelope = Tight };

    /// <summary>
    /// The first vowel is where the mouth starts, the second where it settles: the lowest resonance
    /// goes from 380 to 850 Hz and is near 677 after 0.07 seconds.
    /// </summary>
    public static readonly Instrument Diva = new Singer(Singer.Oo, Singer.Ah) { Scoop = 1.5f, Vibrato = 0.3f, Envelope = Sung };
    public static readonly Instrument Chirp = new Singer(Singer.Ee, Singer.Oh) { Scoop = 2, Vibrato = 0.2f, Envelope = Sung };
    public static readonly Instrument TalkBox =
        new Singer(Singer.Oo, Singer.Eh) { Scoop = 2.5f, Vibrato = 0.4f, Envelope = Tight };

    // Chords.
    public static readonly Instrument Organ =
        new Struck(new(1, 1, 9), new(2, 0.7f, 9), new(3, 0.6f, 0.4f), new(4, 0.3f, 9), new(6, 0.15f, 9), new(8, 0.12f, 9))
        { Envelope = Tight, Beating = 0.005f };

    public static readonly Instrument WarmPad =
        new Analog(Wave.Saw) { Voices = 4, Detune = 0.13f, Cutoff = 1500, Envelope = Swelling };
    public static readonly Instrument Strings =
        new Analog(Wave.Saw) { Voices = 5, Detune = 0.15f, Cutoff = 4500, Vibrato = 0.08f, Envelope = Swelling };

    public static readonly Instrument Choir = new Singer(Singer.Oh, Singer.Ah) { Vibrato = 0.12f, Envelope = Swelling };
    /// <summary>
    /// Brightness fades while loudness still rises: when the attack ends at 0.25 seconds, the bend
    /// has already dropped from 3 to about 2.4.
    /// </summary>
    public static readonly Instrument GlassPad = new Fm(2, 3, 0.8f) { Envelope = Swelling, Shimmer = 2.5f };

    // Basses.
    public static readonly Instrument RoundBass = new Fm(1, 2.6f, 0.09f) { Envelope = Tight };
    public static readonly Instrument OrganBass = new Fm(2, 2.4f, 0.11f) { Envelope = Tight with { Sustain = 0.5f } };
    /// <summary>
    /// Striking at 0.2 of the length silences every fifth overtone, since sin(pi * 5 * 0.2) is 0.
    /// </summary>
    public static readonly Instrument FingerBass = Struck.String(0.2f, 0.9f, 0.9f) with { Envelope = Tight, Knock = 0.05f };
    public static readonly Instrument SlapBass = Struck.String(0.13f, 0.7f, 0.35f) with { Envelope = Tight, Knock = 0.25f };
    /// <summary>
    /// Bend subtracts the scoop, so a negative one slides down into tune: 5 semitones above at the
    /// start, about 1.8 after 0.03 seconds.
    /// </summary>
    public static readonly Instrument BoomBass =
        new Analog(Wave.Sine) { Scoop = -5, Drive = 2.4f, Envelope = new(0.002f, 0.6f, 0.4f, 0.05f) };

    public static readonly Instrument SawBass = new Analog(Wave.Saw)
    { Body = 0.45f, Cutoff = 380, Resonance = 1.2f, Sweep = 2.8f, SweepSeconds = 0.08f, Envelope = Tight };

    public static readonly Instrument AcidBass = new Analog(Wave.Saw)
    { Body = 0.6f, Cutoff = 330, Resonance = 4, Sweep = 3, SweepSeconds = 0.1f, Drive = 2, Envelope = Tight };

    public static readonly Instrument GrowlBass = new Analog(Wave.Saw)
    { Voices = 3, Detune = 0.16f, Body = 1.3f, Cutoff = 650, Sweep = 1.8f, Drive = 1.8f, Envelope = Tight };
}
