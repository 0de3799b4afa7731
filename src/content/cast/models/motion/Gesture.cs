namespace Tarvello.Content.Cast;

/// <summary>The directions of an upper arm and its forearm, in the chest's space.</summary>
/// <param name="Flick">Degrees by which the hand bends back at the wrist.</param>
/// <param name="Roll">Degrees by which the palm turns about the forearm.</param>
/// <param name="Grip">From 0 for an open hand to 1 for a fist.</param>
readonly record struct Gesture(Vector3 Upper, Vector3 Fore, float Flick = 0, float Roll = 0, float Grip = 0)
{
    public static readonly Gesture Relaxed = new(new(0.28f, -1, -0.1f), new(0.42f, -1, 0.2f), Flick: 22, Grip: 0.1f);
    public static readonly Gesture OnHip = Reach(new(0.172f, 1.15f, 0.012f), elbow: new(1, 0, -0.35f)) with { Flick = 22 };
    public static readonly Gesture Raised = new(new(0.6f, 0.8f, 0.1f), new(0.35f, 1, 0.12f), Flick: -15, Roll: 70);
    public static readonly Gesture BehindHead = Reach(new(0.15f, 1.66f, -0.06f), elbow: new(1, 0.2f, 0.25f)) with { Flick = 10 };

    /// <summary>Puts the wrist at a point of the resting model, with the elbow bent towards a direction.</summary>
    public static Gesture Reach(Vector3 wrist, Vector3 elbow)
    {
        var arm = Skeleton.Right;
        var (upper, fore) = StanceSolver.Bend(wrist - arm.Arm.Rest, arm.ForeArm, arm.Hand, elbow);
        return new Gesture(upper, fore);
    }

    public Gesture Towards(Gesture other, float t) => new(
        Vector3.Lerp(Upper.Normalized, other.Upper.Normalized, t), Vector3.Lerp(Fore.Normalized, other.Fore.Normalized, t),
        Maths.Lerp(Flick, other.Flick, t), Maths.Lerp(Roll, other.Roll, t), Maths.Lerp(Grip, other.Grip, t));
}
