namespace Tarvello.Content.Cast;

/// <summary>Shapes in time. A phase runs from 0 to 1 through a clip.</summary>
static class Rhythm
{
    public static float Swing(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>1 at each whole phase, 0 halfway between.</summary>
    public static float Pulse(float phase) => 0.5f + 0.5f * MathF.Cos(phase * MathF.Tau);

    /// <summary>0 at each whole phase, and the arc of a hop between.</summary>
    public static float Hop(float phase) => MathF.Abs(MathF.Sin(phase * MathF.PI));

    /// <summary>Goes round the poses evenly, holding each for a share of its time before it moves on.</summary>
    public static Stance Cycle(float phase, float hold, params ReadOnlySpan<Stance> poses)
    {
        var place = Maths.Repeat(phase, 1) * poses.Length;
        var (from, to) = ((int)place % poses.Length, ((int)place + 1) % poses.Length);
        return poses[from].Towards(poses[to], Maths.InverseLerp(hold, 1, place % 1));
    }
}
