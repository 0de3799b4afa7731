namespace Tarvello.Content;

static class HoleTemplate
{
    public static Template Hole { get; } = new("Hole", root =>
    {
        var hole = root.Add(new GroundHole { renderContainer = root.AddChild("Extent") });

        // High enough for the rays by which rivals see holes, and low enough to be jumped.
        var volume = hole.renderContainer.AddChild("Volume");
        volume.Layer = Layers.Index(Constants.LayerMasks.OBSTACLE);
        hole.triggerCollider = volume.Trigger(Constants.Tags.GROUND_HOLE, new(0, 0, 0.5f), new(1, 2.6f, 1));
        volume.Add(new ColliderEventTrigger { onEnter = hole.OnColliderStay, onStay = hole.OnColliderStay });

        hole.waterSplash = root.AddChild("Splash", Vector3.Down * 2).Add(Particles.Splash(1.3f));
        root.Add(new HoleOpening(hole));
    });
}
