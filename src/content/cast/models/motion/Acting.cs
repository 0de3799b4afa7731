/*
 * Gives the body poses for small scenes such as a shove, a fall and a kiss, as functions of a
 * phase. Stances that change over time are chained with Towards: each call blends the result so
 * far into the next pose, so a later blend overrides an earlier one.
 */
using static Tarvello.Content.Cast.Rhythm;

namespace Tarvello.Content.Cast;

/// <summary>What the showcase scenes' stories need beyond walking and dancing.</summary>
static class Acting
{
    /// <summary>
    /// The gestures must stand above the stances, since Reeling reads Flail and Seated reads Prop
    /// while the static fields are being set.
    /// </summary>
    static readonly Gesture Thrust = new(new(0.15f, 0.05f, 1), new(0, 0.15f, 1), Flick: 70);
    static readonly Gesture Guard = new(new(0.5f, -0.8f, -0.2f), new(0, 0.6f, 1), Flick: 55);
    static readonly Gesture Flail = new(new(1, 0.5f, 0.3f), new(0.5f, 1, 0.4f), Flick: 30);
    static readonly Gesture Prop = new(new(0.4f, -1, -0.6f), new(0.25f, -1, -0.4f), Flick: 70);

    /// <summary>
    /// Tumble starts from this pose and Dodge swings into it, so a change here shows in both.
    /// </summary>
    static readonly Stance Reeling = Poses.Square with
    {
        Shift = new(0, -0.1f, -0.16f), Hips = new(-16, 0, 0), Chest = new(-24, 10, 0), Head = new(-8, 0, 0),
        LeftFoot = new(0.1f, 0, -0.2f), RightFoot = new(0.1f, 0.2f, 0.3f), Arms = Flail, Mood = Vector3.UnitZ,
    };

    /// <summary>
    /// Built from a new stance and not from Poses.Square, so whatever is not listed keeps the
    /// defaults of Stance.
    /// </summary>
    static readonly Stance Seated = new()
    {
        Shift = new(0, -0.88f, -0.3f), Hips = new(-38, 0, 0), Chest = new(-14, 0, 0), Head = new(8, 0, 8),
        LeftFoot = new(0.1f, 0, 0.5f, dip: -30), RightFoot = new(0.12f, 0, 0.25f), Arms = Prop, Mood = Vector3.UnitZ,
    };

    public static Stance LookBack(float phase) =>
        Poses.Model with { Hips = new(3, 18, 9), Chest = new(-4, 50, -5), Head = new(0, 115 + 4 * Swing(phase), 0),
            Mood = new(0, 0.7f, 0) };

    public static Stance Shove(float phase)
    {
        var ready = Poses.Square with { Chest = new(-8, 0, 0), Shift = new(0, -0.04f, -0.06f), Arms = Guard,
            Mood = Vector3.UnitY };
        var lunge = ready with
        {
            Shift = new(0, -0.1f, 0.18f), Hips = new(12, 0, 0), Chest = new(18, 0, 0), RightFoot = new(0.1f, 0, 0.38f),
            Arms = Thrust,
        };
        // At phase 0.3 the lunge is half way in; the return to Poses.Model begins only at 0.65,
        // which leaves time for the push to be seen.
        return ready.Towards(lunge, Maths.InverseLerp(0.2f, 0.4f, phase))
            .Towards(Poses.Model, Maths.InverseLerp(0.65f, 1, phase));
    }

    /// <summary>She lands on her seat, stays a while, and gets up again.</summary>
    public static Stance Tumble(float phase) => Reeling
        .Towards(Seated with { Head = new(8, 14 * Swing(phase * 4), 8) }, Maths.InverseLerp(0.04f, 0.13f, phase))
        .Towards(Poses.Square with { Mood = new(0, 0, 0.5f) }, Maths.InverseLerp(0.8f, 1, phase));

    public static Stance Dodge(float phase) => Poses.Square.Towards(Reeling, Hop(phase));

    /// <summary>Up on one foot, with her arms round his neck.</summary>
    public static Stance HerKiss(float phase) => Poses.Square with
    {
        Shift = new(0, 0, 0.06f), Hips = new(5, 0, 0), Chest = new(6, 0, 3 * Swing(phase)), Head = new(-6, 0, 14),
        RightFoot = new(0.04f, 0, 0), LeftFoot = new(new(0.1f, 0.42f, -0.36f), new(85, 0, 0)),
        Arms = Gesture.Reach(new(0.11f, 1.47f, 0.4f), elbow: new(1, -0.5f, 0)), Mood = Vector3.UnitX,
    };

    /// <summary>
    /// The chest sways with the opposite sign to that in HerKiss, so the two match only when given
    /// the same phase.
    /// </summary>
    public static Stance HisKiss(float phase) => Poses.Square with
    {
        Hips = new(3, 0, 0), Chest = new(9, 0, -3 * Swing(phase)), Head = new(8, 0, 12),
        Arms = Gesture.Reach(new(0.15f, 1.16f, 0.34f), elbow: new(1, -0.5f, 0)), Mood = Vector3.UnitX,
    };
}
