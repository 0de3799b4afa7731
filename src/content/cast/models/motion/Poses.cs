/*
 * Supplies standing and reaction poses as functions of a clip's phase, and the base stances Square
 * and Model that the dances also build on. Some functions move between key poses with Cycle,
 * others compute the body from waves, and Breathing adds a slight motion on top. Angles are in the
 * model's space, so a head turn is not added to the chest's. Model must stay above Glamour and
 * Triumph, which copy it at initialisation.
 */
using static Tarvello.Content.Cast.Rhythm;

namespace Tarvello.Content.Cast;

/// <summary>Standing about, and how a figure takes the result.</summary>
static class Poses
{
    public static readonly Stance Square = new() { Feet = new(0.11f, 0, 0), Arms = Gesture.Relaxed, Mood = new(0.8f, 0, 0) };

    /// <summary>The weight on the right leg, with a hand on that hip.</summary>
    public static readonly Stance Model = new()
    {
        Shift = new(0.05f, 0, 0), Hips = new(3, 8, 9), Chest = new(-4, -4, -5), Head = new(0, 0, 5),
        RightFoot = new(0.05f, 0, -0.02f), LeftFoot = new(0.15f, 0, 0.1f, turnOut: 22),
        RightArm = Gesture.OnHip, LeftArm = Gesture.Relaxed, Mood = new(0.1f, 0, 0),
    };

    static readonly Stance Glamour = Model with
    {
        Chest = new(-7, 8, -6), Head = new(-3, -10, 8), LeftArm = Gesture.BehindHead, Mood = new(0.9f, 0, 0),
    };

    static readonly Stance Triumph = Model with
    {
        Chest = new(-8, 0, -8), Head = new(-10, 0, -6), LeftArm = Gesture.Raised, Mood = Vector3.UnitX,
    };

    static readonly Gesture Fist = new(new(0.75f, -0.5f, 0.4f), new(-0.1f, 1, 0.4f), Flick: -15, Grip: 1);
    static readonly Gesture AtEye = Gesture.Reach(new(0.095f, 1.49f, 0.2f), elbow: new(0.8f, -1, 0.3f)) with { Grip = 0.9f };
    /// <summary>
    /// Both arms share the gesture and the left is mirrored, so the wrists are 0.3 apart here and
    /// 0.05 apart in ClapShut.
    /// </summary>
    static readonly Gesture ClapOpen = Gesture.Reach(new(0.15f, 1.33f, 0.22f), elbow: new(0.8f, -1, 0)) with { Flick = 25 };
    static readonly Gesture ClapShut = Gesture.Reach(new(0.025f, 1.34f, 0.23f), elbow: new(0.8f, -1, 0)) with { Flick = 35 };

    public static Stance Idle(float phase) => Breathing(Model with { Head = new(0, 9 * Swing(phase), 5) }, phase * 2);

    /// <summary>
    /// In a clip of 7 seconds each pose has 3.5, about 2.5 held and 1 spent moving on.
    /// </summary>
    public static Stance ShopStand(float phase) =>
        Breathing(Cycle(phase, hold: 0.72f, Model, Glamour), phase * 3);

    public static Stance Win(float phase)
    {
        var both = Triumph with { Arms = Gesture.Raised };
        return Cycle(phase, hold: 0.35f, both, both.Mirrored, Triumph, Triumph.Mirrored).Lowered(0.04f * Hop(phase * 4));
    }

    public static Stance Angry(float phase)
    {
        // Two stamps to a loop. The power of 1.4 delays the top to about 0.61 of each stamp, so
        // the foot comes down faster than it went up.
        var raised = Hop(MathF.Pow(phase * 2 % 1, 1.4f));
        return new Stance
        {
            Shift = new(-0.03f, -0.03f + 0.02f * raised, -0.03f),
            Hips = new(10, 0, 4 * raised),
            Chest = new(16 - 10 * raised, 0, 0),
            Head = new(6, 16 * Swing(phase * 2), 0),
            LeftFoot = new(0.09f, 0, 0),
            RightFoot = new(0.12f, 0.2f * raised, 0.05f, dip: 15 * raised),
            Arms = new(new(0.45f + 0.3f * raised, -1, -0.4f), new(0.4f, raised - 1, raised - 0.1f), 50 - 50 * raised, Grip: 1),
            Mood = Vector3.UnitY,
        };
    }

    public static Stance Cry(float phase)
    {
        // Five sobs to a loop, each rocking the hands' Flick between -9 and 9.
        var sob = Pulse(phase * 5);
        return new Stance
        {
            Shift = new(0, -0.05f - 0.012f * sob, -0.04f),
            Hips = new(8, 0, 0),
            Chest = new(14 + 4 * sob, 12 * Swing(phase), 0),
            Head = new(18 + 4 * sob, 16 * Swing(phase), 0),
            Feet = new(0.11f, 0, 0, turnOut: -20),
            Arms = AtEye with { Flick = 18 * sob - 9 },
            Mood = Vector3.UnitZ,
        };
    }

    public static Stance Cheer(float phase)
    {
        // The hips start 0.07 low. The feet lift only once hop passes 0.07 / 0.18, about 0.39, so
        // the legs stretch before leaving the ground.
        var hop = Hop(phase * 2);
        return Square with
        {
            Shift = new(0, 0.16f * hop - 0.07f, 0),
            Chest = new(-6 * hop, 0, 6 * Swing(phase)),
            Head = new(-10 * hop, 0, 0),
            Feet = new(0.09f, MathF.Max(0, 0.18f * hop - 0.07f), 0, dip: 12 * hop),
            Arms = Fist.Towards(Gesture.Raised, 0.35f + 0.65f * hop),
            Mood = Vector3.UnitX,
        };
    }

    /// <summary>Shows off something new: fists up, then a heel kicked out behind.</summary>
    public static Stance Delight(float phase)
    {
        var gathered = Square with { Shift = new(0, -0.07f, 0), Feet = new(0.06f, 0, 0), Chest = new(6, 0, 0), Arms = Fist };
        var kick = Triumph with { Arms = Gesture.Raised, LeftFoot = new(new(0.24f, 0.3f, -0.2f), new(60, -25, 10)) };
        return Cycle(phase, hold: 0.25f, gathered, kick, gathered, kick.Mirrored);
    }

    /// <summary>
    /// The overrides apply after Cycle, so the feet stay planted while the body sways. Hop is 0 at
    /// phase 0, so the hands start shut and meet six times a loop.
    /// </summary>
    public static Stance Clap(float phase) => Cycle(phase, hold: 0.2f, Model, Model.Mirrored) with
    {
        Feet = new(0.1f, 0, 0), Arms = ClapShut.Towards(ClapOpen, Hop(phase * 6)), Mood = Vector3.UnitX,
    };

    public static Stance Wave(float phase)
    {
        var arm = new Gesture(new(1, 0.35f, 0.2f), new(0.2f + 0.45f * Swing(phase * 4), 1, 0.15f), Roll: 80);
        return Breathing(Triumph with { Head = new(0, 0, -6), LeftArm = arm }, phase);
    }

    /// <summary>
    /// Callers pass a whole multiple of the clip's phase, since a fraction would make the loop jump
    /// at its seam.
    /// </summary>
    static Stance Breathing(in Stance stance, float phase) => stance with
    {
        Chest = stance.Chest + new Vector3(1.3f, 0, 0.6f) * Swing(phase),
        Shift = stance.Shift + Vector3.Right * 0.005f * Swing(phase),
    };
}
