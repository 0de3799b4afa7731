namespace Tarvello.Content;

/// <summary>
/// The three bursts around a runner that grow with her stack: a ring, then twinkles too, then a shower of stars.
/// </summary>
public static class ComboBursts
{
    static readonly Color[] Levels = [TrackColors.Aqua, TrackColors.Pink, TrackColors.Gold];

    public static List<ParticleEmitter> Add(SceneObject parent) =>
        [.. Levels.Select((color, level) => Add(parent, color, level))];

    static ParticleEmitter Add(SceneObject parent, Color color, int level)
    {
        var root = parent.AddChild("Combo burst", Vector3.Up * 0.3f);
        root.SetActive(false);
        if (level >= 1)
            root.AddChild("Twinkles", Vector3.Up * 2).Add(Particles.Twinkles(5 * level, 18, 0.5f)).Palette = [color, Color.White];
        if (level >= 2)
            root.AddChild("Stars").Add(Particles.Stars(6, 22)).Palette = TrackColors.Party;

        var ring = root.Add(Particles.Shockwave(7 + 2 * level, 0.4f, ParticleFacing.Up));
        ring.StartColor = color;
        return ring;
    }
}
