using static Tarvello.Content.Cast.Rhythm;

namespace Tarvello.Content.Cast;

/// <summary>How a runner gets along the track. The left foot lands at phase 0 and the right at a half.</summary>
static class Gaits
{
    /// <summary>Just high enough for her legs to lie on the rails.</summary>
    const float SplitsHipHeight = 0.15f;

    /// <summary>As close to one line as the feet can come while the two stacks under them still read as two.</summary>
    const float StiltTrack = 0.085f;

    static readonly Stance Crouch = new()
    {
        Shift = new(0, -0.2f, -0.05f), Hips = new(18, 0, 0), Chest = new(22, 0, 0), Feet = new(0.1f, 0, 0),
        Arms = new(new(0.4f, -0.7f, -0.7f), new(0.5f, -0.7f, -0.4f), Flick: 30), Mood = new(0.4f, 0, 0),
    };

    static readonly Stance Soaring = new()
    {
        Hips = new(4, 0, 0), Chest = new(-10, 0, 0), Head = new(-12, 0, 0), Arms = Gesture.Raised, Mood = Vector3.UnitX,
        LeftFoot = new(0.1f, 0.02f, -0.08f, dip: 18), RightFoot = new(0.12f, 0.3f, -0.05f, dip: 45), StandsFollow = 0.15f,
    };

    static readonly Stance Star = Soaring with
    {
        LeftFoot = new(new(0.42f, 0.14f, -0.1f), new(15, 10, 26)), RightFoot = new(new(0.42f, 0.14f, -0.1f), new(15, 10, 26)),
        Arms = new(new(1, 0.45f, 0), new(1, 0.7f, 0.1f), Flick: 25), StandsFollow = 0.5f,
    };

    static readonly Stance Falling = Soaring with
    {
        Chest = new(4, 0, 0), Head = new(8, 0, 0), LeftFoot = new(0.11f, 0.03f, 0.12f),
        RightFoot = new(0.11f, 0.1f, -0.12f, dip: 20),
        Arms = new(new(1, -0.1f, 0), new(1, 0.3f, 0.2f), Flick: 30), StandsFollow = 0,
    };

    /// <summary>The catwalk: the hip thrown over the standing leg, shoulders against the hips.</summary>
    public static Stance Strut(float phase)
    {
        var (weight, lead) = (Swing(phase - 0.03f), Swing(phase + 0.25f));
        return new Stance
        {
            Shift = new(-0.045f * weight, 0.012f - 0.05f * Pulse(2 * phase - 0.03f), 0),
            Hips = new(4, 13 * lead, -10 * weight),
            Chest = new(-5, -11 * lead, 6 * weight),
            Head = new(-2 + 2 * Pulse(2 * phase - 0.2f), 0, -2.5f * Swing(phase - 0.1f)),
            LeftFoot = Step(phase, reach: 0.25f, lift: 0.15f, track: StiltTrack),
            RightFoot = Step(phase + 0.5f, reach: 0.25f, lift: 0.15f, track: StiltTrack),
            LeftArm = Swinging(phase + 0.5f),
            RightArm = Swinging(phase),
            Mood = new(0.3f, 0, 0),
        };
    }

    /// <summary>Quick small steps on top of a rolling ball.</summary>
    public static Stance Patter(float phase) => new()
    {
        Shift = new(-0.02f * Swing(phase), -0.04f - 0.015f * Pulse(2 * phase), 0),
        Hips = new(8, 0, -5 * Swing(phase)),
        Chest = new(4, 0, 4 * Swing(phase)),
        Head = new(8, 0, 0),
        LeftFoot = Step(phase, reach: 0.1f, lift: 0.09f, track: 0.06f),
        RightFoot = Step(phase + 0.5f, reach: 0.1f, lift: 0.09f, track: 0.06f),
        LeftArm = Outstretched(-0.55f + 0.15f * Swing(phase), Swing(phase - 0.15f)),
        RightArm = Outstretched(-0.55f - 0.15f * Swing(phase), -Swing(phase - 0.15f)),
        Mood = new(0.5f, 0, 0),
    };

    public static Stance Tightrope(float phase) => new()
    {
        Shift = new(-0.02f * Swing(phase), -0.035f, 0),
        Hips = new(5, 8 * Swing(phase + 0.25f), -5 * Swing(phase)),
        Chest = new(3, 0, 7 * Swing(phase - 0.08f)),
        Head = new(12, 0, 0),
        LeftFoot = Step(phase, reach: 0.17f, lift: 0.08f, track: 0.05f),
        RightFoot = Step(phase + 0.5f, reach: 0.17f, lift: 0.08f, track: 0.05f),
        LeftArm = Outstretched(-0.05f, Swing(2 * phase)),
        RightArm = Outstretched(-0.05f, -Swing(2 * phase)),
    };

    public static Stance Splits(float phase) => new()
    {
        Shift = new(0, SplitsHipHeight - Skeleton.Hips.Rest.Y, 0),
        Chest = new(-6, 0, 5 * Swing(phase)),
        Head = new(-6, 0, 5 * Swing(phase - 0.1f)),
        Feet = new(new(0.9f, SplitsHipHeight - 0.04f - Skeleton.Right.Foot.Rest.Y, 0), new(0, 0, 90)),
        LeftArm = Outstretched(0.75f, Swing(phase)),
        RightArm = Outstretched(0.75f, -Swing(phase)),
        Mood = Vector3.UnitX,
        StandsFollow = 1,
    };

    /// <summary>The jolt of meeting the rails.</summary>
    public static Stance Landing(float phase)
    {
        var splits = Splits(0);
        return splits.Towards(
            splits with { Chest = new(26, 0, 0), Head = new(18, 0, 0), Arms = Outstretched(-0.1f, -1) }, Hop(phase));
    }

    public static Stance Leap(float phase) => phase switch
    {
        < 0.14f => Crouch.Towards(Soaring, phase / 0.14f),
        < 0.6f => Soaring.Towards(Star, Maths.InverseLerp(0.28f, 0.48f, phase)),
        _ => Star.Towards(Falling, Maths.InverseLerp(0.6f, 0.85f, phase)),
    };

    /// <summary>Back along the ground for half the stride, then forward through the air and round the other leg.</summary>
    static Footing Step(float phase, float reach, float lift, float track)
    {
        phase = Maths.Repeat(phase, 1);
        var roll = reach * 80;
        if (phase < 0.5f)
        {
            var dip = roll * (Maths.InverseLerp(0.36f, 0.5f, phase) * 0.6f - Maths.InverseLerp(0.08f, 0, phase) * 0.35f);
            return new Footing(track, MathF.Max(dip, 0) * 0.002f, reach * (1 - 4 * phase), dip);
        }

        var flight = phase * 2 - 1;
        var height = lift * MathF.Sin(MathF.PI * MathF.Pow(flight, 0.75f)) + roll * 0.0012f * (1 - flight);
        var toe = roll * Spline.Value(flight, 0.6f, 1.5f, 1.1f, 0.2f, -0.35f);
        return new Footing(Maths.Lerp(track, 0.125f, Hop(flight)), height, Maths.SmoothStep(-reach, reach, flight), toe);
    }

    // The camera is behind her, so the arms swing out and in as well as to and fro.
    static Gesture Swinging(float phase)
    {
        var (forward, trailing) = (Swing(phase + 0.25f), Swing(phase + 0.16f));
        return new Gesture(
            new(0.44f - 0.08f * forward, -1, 0.5f * forward - 0.1f),
            new(0.66f - 0.26f * trailing, -1, 0.45f + 0.95f * trailing),
            Flick: 28 - 14 * trailing);
    }

    static Gesture Outstretched(float rise, float flutter) =>
        new(new(1, rise - 0.08f, 0), new(1, rise + 0.12f + 0.14f * flutter, 0.15f), Flick: 14 + 14 * flutter);
}
