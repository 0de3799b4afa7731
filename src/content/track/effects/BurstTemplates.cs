/*
 * Defines four effect templates whose parts hang under a "Center" child. Heel and Ball share
 * AddGhost, which wires a HeelCollectEffect with its swell object and two emitters, and then
 * supply the renderers of their own model. Diamond and Hit share Brief, which lets a callback fill
 * the centre and gives the root a timer that switches it off.
 */
namespace Tarvello.Content;

/// <summary>The short effects of a pickup and of a hit.</summary>
static class BurstTemplates
{
    const float Height = 2.4f;

    static readonly Material Ghost = new() { Name = "Ghost", Blend = BlendMode.Transparent, Gloss = 1, Rim = 1 };

    public static Template Heel { get; } = new("HeelCollectEffect", root =>
    {
        var burst = AddGhost(root);
        burst.shape = PickupTemplates.AddShoe(burst.targetRenderer);
        burst.renderers.Add(burst.shape.Owner.Get<MeshRenderer>()!);
    });

    public static Template Ball { get; } = new("BallCollectEffect", root =>
    {
        var burst = AddGhost(root);
        burst.renderers.Add(burst.targetRenderer.AddChild("Ball").Show(PickupArt.PlayerBall));
    });

    public static Template Diamond { get; } = Brief("NoteCollect", 0.5f, center =>
    {
        center.AddChild("Twinkles").Add(Particles.Twinkles(9, 16, 0.45f)).Palette = [Color.White, TrackColors.Aqua];
        center.AddChild("Ring").Add(Particles.Shockwave(6, 0.3f)).StartColor = TrackColors.Aqua;
    });

    public static Template Hit { get; } = Brief("HitObstacle", 0.8f, center =>
    {
        // Replaces the height that Brief gave the centre instead of adding to it, so the burst
        // sits 1 below the root, not 1.4 above.
        center.LocalPosition = Vector3.Down;
        center.AddChild("Stars").Add(Particles.Stars(4, 20));
        center.AddChild("Ring").Add(Particles.Shockwave(5, 0.25f));
    });

    static HeelCollectEffect AddGhost(SceneObject root)
    {
        var center = root.AddChild("Center", Vector3.Up * Height);
        return root.Add(new HeelCollectEffect
        {
            originalMaterial = Ghost,
            targetRenderer = center.AddChild("Swell"),
            particleSystems =
            [
                center.AddChild("Twinkles").Add(Particles.Twinkles(10, 20, 0.35f)),
                center.AddChild("Ring").Add(Particles.Shockwave(5.5f, 0.25f)),
            ],
        });
    }

    /// <summary>An effect that plays as it is handed out, and then goes back to its pool.</summary>
    static Template Brief(string name, float seconds, Action<SceneObject> build) => new(name, root =>
    {
        build(root.AddChild("Center", Vector3.Up * Height));
        // Seconds must outlast the longest particle, or switching off the root cuts it short: 0.5
        // against 0.45 for the twinkles of NoteCollect, 0.8 against 0.7 for the stars of
        // HitObstacle.
        root.Add(new TimeEventTrigger { time = seconds, countOnStart = true, OnTimeOut = () => root.SetActive(false) });
    });
}
