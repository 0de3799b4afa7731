namespace Tarvello.Content.Cast;

/// <summary>
/// A pose as a choreographer gives it: where the feet stand, where the arms point, and how hips, chest and head are turned in
/// the model's space. Limbs are described as if they were all on the right, so x is outwards.
/// </summary>
readonly record struct Stance
{
    /// <summary>Of the hips from their rest. They sink further by themselves if a foot would be out of reach.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Footing LeftFoot { get; init; }
    public Footing RightFoot { get; init; }
    public Gesture LeftArm { get; init; }
    public Gesture RightArm { get; init; }

    /// <summary>Joy, anger and sorrow, each from 0 to 1.</summary>
    public Vector3 Mood { get; init; }

    /// <summary>At 0 the stands hang plumb from the heels; at 1 they point where the feet do.</summary>
    public float StandsFollow { get; init; }

    public Footing Feet { init => LeftFoot = RightFoot = value; }
    public Gesture Arms { init => LeftArm = RightArm = value; }

    public Stance Mirrored => this with
    {
        Shift = Shift.WithX(-Shift.X),
        Hips = MirroredTurn(Hips),
        Chest = MirroredTurn(Chest),
        Head = MirroredTurn(Head),
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        LeftArm = RightArm,
        RightArm = LeftArm,
    };

    public static Vector3 MirroredTurn(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    /// <summary>Eases from this pose to another.</summary>
    public Stance Towards(in Stance other, float progress)
    {
        var t = Maths.SmoothStep(0, 1, progress);
        return new Stance
        {
            Shift = Vector3.Lerp(Shift, other.Shift, t),
            Hips = Vector3.Lerp(Hips, other.Hips, t),
            Chest = Vector3.Lerp(Chest, other.Chest, t),
            Head = Vector3.Lerp(Head, other.Head, t),
            LeftFoot = LeftFoot.Towards(other.LeftFoot, t),
            RightFoot = RightFoot.Towards(other.RightFoot, t),
            LeftArm = LeftArm.Towards(other.LeftArm, t),
            RightArm = RightArm.Towards(other.RightArm, t),
            Mood = Vector3.Lerp(Mood, other.Mood, t),
            StandsFollow = Maths.Lerp(StandsFollow, other.StandsFollow, t),
        };
    }

    /// <summary>Dips the hips, as on a beat.</summary>
    public Stance Lowered(float depth) => this with { Shift = Shift + Vector3.Down * depth };
}
