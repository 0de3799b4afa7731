/*
 * Builds the looping dances as functions from a phase of 0 to 1 to a Stance, which Moves turns
 * into clips. Disco, Vogue, Kick and Flex step through key poses with Cycle, while Twist and Sway
 * compute the body from sine waves. Phases are scaled by whole numbers so that a loop's end meets
 * its start. The static fields initialise from top to bottom, so Wide must stay above the poses
 * that copy it.
 */
using static Tarvello.Content.Cast.Rhythm;

namespace Tarvello.Content.Cast;

/// <summary>The dances of the finish line.</summary>
static class DanceSteps
{
    static readonly Stance Wide =
        Poses.Model with { Feet = new(0.17f, 0, 0, turnOut: 16), Shift = new(0.08f, 0, 0), Mood = Vector3.UnitX };

    static readonly Stance PointUp = Wide with
    {
        Head = new(-14, -22, 0), LeftArm = new(new(0.7f, 0.8f, 0.1f), new(0.6f, 1, 0.1f)),
    };

    /// <summary>
    /// Mirrored is applied before the overrides, so the hips shift to -0.08 while the head and arms
    /// given here stay as written, not swapped.
    /// </summary>
    static readonly Stance PointDown = Wide.Mirrored with
    {
        Chest = new(10, 20, 4), Head = new(14, 22, 0), RightArm = Gesture.OnHip,
        LeftArm = new(new(0, -0.8f, 0.7f), new(-0.8f, -0.6f, 0.4f)),
    };

    static readonly Gesture AboveHead = Gesture.Reach(new(0.13f, 1.8f, 0.1f), elbow: Vector3.Right) with { Flick = 50 };
    static readonly Gesture UnderChin = Gesture.Reach(new(0.08f, 1.45f, 0.17f), elbow: new(1, -0.2f, 0.2f)) with { Flick = -15 };
    static readonly Gesture Level = new(new(1, 0, 0), new(1, 0.1f, 0.1f), Flick: 60);
    static readonly Gesture Biceps = new(new(1, 0.1f, 0.1f), new(-0.25f, 1, 0.1f), Flick: -35, Roll: 180, Grip: 1);

    /// <summary>
    /// Doubling the phase plays the four poses twice. In a clip of eight beats each pose gets one
    /// beat, and the dip is back to zero whenever a pose is reached.
    /// </summary>
    public static Stance Disco(float phase) =>
        Cycle(phase * 2, hold: 0.1f, PointUp, PointDown, PointUp.Mirrored, PointDown.Mirrored).Lowered(0.05f * Hop(phase * 8));

    public static Stance Twist(float phase)
    {
        // Six twists to a loop, while depth goes from 0 to 1 at the middle and back, lowering the
        // hips by 0.05 to 0.22. The feet take opposite turnOut signs because the left is mirrored
        // in the solver, so both swivel the same way.
        var (turn, depth) = (Swing(phase * 6), 1 - Pulse(phase));
        return Poses.Square with
        {
            Shift = new(0.04f * turn, -0.05f - 0.17f * depth, -0.08f * depth),
            Hips = new(10 + 12 * depth, 28 * turn, 0),
            Chest = new(4 + 10 * depth, -18 * turn, 5 * Swing(phase * 2)),
            Head = new(0, 0, 8 * Swing(phase * 2)),
            LeftFoot = new(0.09f, 0, 0.04f, turnOut: -28 * turn),
            RightFoot = new(0.09f, 0, -0.04f, turnOut: 28 * turn),
            LeftArm = new(new(0.7f, -0.7f, -0.3f * turn), new(0.3f + 0.5f * turn, 0.2f, 1), Grip: 0.8f),
            RightArm = new(new(0.7f, -0.7f, 0.3f * turn), new(0.3f - 0.5f * turn, 0.2f, 1), Grip: 0.8f),
        };
    }

    public static Stance Sway(float phase)
    {
        // The tilt of chest and head and the forearms follow the hips a tenth of a loop late, so
        // the sway ripples upwards.
        var (lean, trail) = (Swing(phase), Swing(phase - 0.1f));
        return Wide with
        {
            Shift = new(0.1f * lean, -0.06f * Pulse(phase * 2), 0),
            Hips = new(0, 0, 11 * lean),
            Chest = new(-4, 10 * lean, -10 * trail),
            Head = new(-6, 0, -12 * trail),
            LeftArm = Gesture.Raised with { Fore = new(0.2f - 0.6f * trail, 1, 0.2f) },
            RightArm = Gesture.Raised with { Fore = new(0.2f + 0.6f * trail, 1, 0.2f) },
        };
    }

    public static Stance Vogue(float phase)
    {
        var frame = Wide with { LeftArm = AboveHead, RightArm = UnderChin, Head = new(0, 0, -8), Mood = new(0.3f, 0, 0) };
        var line = Wide with { LeftArm = Level, RightArm = Gesture.BehindHead, Head = new(-5, -40, 0) };
        return Cycle(phase, hold: 0.5f, frame, frame.Mirrored, line, line.Mirrored).Lowered(0.03f * Hop(phase * 8));
    }

    public static Stance Kick(float phase)
    {
        var ready = Poses.Square with { Shift = new(0, -0.08f, 0), Feet = new(0.07f, 0, 0), Arms = Gesture.OnHip };
        var kick = Poses.Square with
        {
            Shift = new(-0.04f, 0, 0), Hips = new(-6, -12, 5), Chest = new(-6, 14, -4), Head = new(0, 0, 8),
            LeftFoot = new(0.05f, 0, 0), RightFoot = new(0.02f, 0.27f, 0.5f, dip: -25), LeftArm = Gesture.Raised,
            RightArm = Level,
        };
        // The ready pose comes between the kicks so that one foot is down before the other leaves
        // the floor.
        return Cycle(phase, hold: 0.05f, ready, kick, ready, kick.Mirrored);
    }

    public static Stance Flex(float phase)
    {
        var both = Poses.Square with { Feet = Wide.LeftFoot, Chest = new(-7, 0, 0), Head = new(-6, 0, 0), Arms = Biceps };
        // The left arm and the head keep their values from PointUp.
        var archer = PointUp with { RightArm = Biceps, Chest = new(-5, 0, -12) };
        return Cycle(phase, hold: 0.6f, both, archer, both, archer.Mirrored).Lowered(0.025f * Hop(phase * 8));
    }
}
