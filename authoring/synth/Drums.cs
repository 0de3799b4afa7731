/*
 * Synthesises each hit sample by sample into a Tape. A method makes its own oscillators, noise and
 * filters, and the function it hands to Tape keeps them running from one sample to the next, so no
 * sounding state is shared between hits. Fall shapes most levels and pitch drops, and many tapes
 * last five or six times their main decay so that the tail can run out. Hat and Crash are both
 * settings of Cymbal.
 */
using static Tarvello.Authoring.Envelope;

namespace Tarvello.Authoring;

/// <summary>Unpitched sounds, each as one recorded hit.</summary>
static class Drums
{
    // Six square waves that share no overtones make the clang of a cymbal.
    static readonly float[] Clang = [263, 400, 421, 474, 587, 845];

    public static Tape Kick(float hertz, float seconds, float click, float drive)
    {
        var (skin, noise, filter) = (new Oscillator(), new Noise(), new Filter());
        return Tape.Mono(seconds, t =>
        {
            // Pitch starts near ten times hertz and drops within milliseconds, which gives the
            // thump. The value left runs from 1 to 0, so the boom ends in silence exactly at the
            // tape's end.
            float pitch = hertz * (1 + 2.2f * Fall(t, 0.022f) + 7 * Fall(t, 0.003f)), left = 1 - t / seconds;
            // Dividing by tanh(drive) keeps full level at 1 however hard the drive, which must not
            // be zero. The fade sits inside the tanh, so distortion eases as the hit dies.
            float boom = MathF.Tanh(drive * skin.Next(pitch) * left * left) / MathF.Tanh(drive);
            return boom + click * filter.Band(noise.Next(), 3800) * Fall(t, 0.005f);
        });
    }

    public static Tape Snare(float hertz, float seconds)
    {
        var (skin, ring, noise, high, low) = (new Oscillator(), new Oscillator(), new Noise(2), new Filter(), new Filter());
        return Tape.Stereo(5 * seconds, t =>
        {
            float pitch = hertz * (1 + 0.6f * Fall(t, 0.01f));
            // The shell has a fixed decay; the seconds argument lengthens only the wires and the
            // tape.
            float shell = (skin.Next(pitch) + 0.4f * ring.Next(pitch * 1.7f)) * Fall(t, 0.04f);
            var wires = low.Low(high.High(new Vector2(noise.Next()) + noise.Wide() * 0.4f, 1100), 8500);
            return new Vector2(shell * 0.8f) + wires * Fall(t, seconds);
        });
    }

    public static Tape Clap(float hertz, float seconds)
    {
        const float Apart = 0.009f, Together = 2 * Apart;
        var (noise, band, air) = (new Noise(3), new Filter(1.6f), new Filter());
        return Tape.Stereo(6 * seconds, t =>
        {
            var hiss = new Vector2(noise.Next()) + noise.Wide() * 0.6f;
            // Two short bursts, at 0 and 0.009 seconds, lead to a longer one at 0.018. At 0.010
            // the remainder is 0.001, just into the second burst.
            float hands = t < Together ? Fall(t % Apart, 0.004f) : 0.8f * Fall(t - Together, seconds);
            return (band.Band(hiss, hertz) + air.Band(hiss, 5000) * 0.25f) * hands;
        });
    }

    public static Tape Hat(float seconds, float hertz = 7500) => Cymbal(seconds, hertz, width: 0.2f);

    public static Tape Crash() => Cymbal(0.6f, 4200, width: 1);

    public static Tape Shaker()
    {
        var (noise, band) = (new Noise(5), new Filter(1.4f));
        // Level climbs from 0.3 to full in 0.0056 seconds, softening the start.
        return Tape.Mono(0.14f, t => band.Band(noise.Next(), 7000) * Math.Min(1, 0.3f + t / 0.008f) * Fall(t, 0.026f));
    }

    /// <summary>A conga or a tom, by its pitch and length.</summary>
    public static Tape Skin(float hertz, float seconds)
    {
        // A struck skin starts 35% sharp and settles four times faster than it fades.
        var (skin, noise, band) = (new Oscillator(), new Noise(6), new Filter());
        return Tape.Mono(6 * seconds, t =>
            skin.Next(hertz * (1 + 0.35f * Fall(t, seconds / 4))) * Fall(t, seconds)
                + band.Band(noise.Next(), 2200) * Fall(t, 0.006f));
    }

    /// <summary>A rim shot or a wood block.</summary>
    public static Tape Wood(float hertz)
    {
        // The upper tone dies in under half the time, leaving the lower one to carry the pitch.
        Oscillator low = new(), high = new();
        return Tape.Mono(0.12f, t => low.Next(hertz) * Fall(t, 0.018f) + 0.7f * high.Next(hertz * 2.7f) * Fall(t, 0.008f));
    }

    public static Tape Cowbell()
    {
        var (low, high, band) = (new Oscillator(Wave.Square), new Oscillator(Wave.Square), new Filter(2));
        return Tape.Mono(0.3f, t => band.Band(low.Next(560) + high.Next(835), 950) * (Fall(t, 0.012f) + 0.4f * Fall(t, 0.07f)));
    }

    /// <summary>Wind whose pitch and level move from one value to another.</summary>
    public static Tape Whoosh(float seconds, float fromHertz, float toHertz, Func<float, float> level)
    {
        // The level function receives progress from 0 to 1, not seconds.
        var (noise, band) = (new Noise(7), new Filter(2));
        return Tape.Stereo(seconds, t =>
            band.Band(noise.Wide(), fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds)) * level(t / seconds));
    }

    static Tape Cymbal(float seconds, float hertz, float width)
    {
        // One oscillator for each entry of Clang, matched by index.
        var metal = Clang.Select(_ => new Oscillator(Wave.Square)).ToArray();
        var (noise, high, higher, low) = (new Noise(4), new Filter(), new Filter(), new Filter());
        return Tape.Stereo(6 * seconds, t =>
        {
            float clang = 0;
            for (int i = 0; i < metal.Length; i++)
                clang += metal[i].Next(Clang[i]);
            // Width 0 puts the same noise on both sides and 1 uses only the wide noise. The clang
            // is added equally to both, so it stays central.
            var hiss = Vector2.Lerp(new Vector2(noise.Next()), noise.Wide(), width) + new Vector2(clang * 0.7f);
            // Two high-passes in a row cut the lows more steeply. Each needs its own Filter, since
            // a filter carries state between samples.
            return low.Low(higher.High(high.High(hiss, hertz), hertz * 0.6f), 12000) * Fall(t, seconds);
        });
    }
}
