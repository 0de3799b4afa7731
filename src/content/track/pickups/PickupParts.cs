namespace Tarvello.Content;

/// <summary>What every pickup is made of.</summary>
public static class PickupParts
{
    const float Hover = 2;

    /// <summary>Makes the object a pickup, and returns the turning holder that floats its model over the track.</summary>
    public static SceneObject Add(SceneObject root, Collectable pickup)
    {
        root.Add(pickup);
        root.Trigger(Constants.Tags.COLLECTABLE, Vector3.Up * Hover, new(2.6f, 2 * Hover, 2));

        var look = root.AddChild("Look");
        look.Add<Arrival>();
        var shadow = look.AddChild("Shadow", Vector3.Up * 0.07f).Show(Meshes.Floor, Finishes.Halo);
        shadow.Owner.LocalScale = new Vector3(3.6f);
        shadow.Tint = TrackColors.Ink.WithAlpha(0.3f);
        look.Add(new PickupShadow { Pickup = pickup, Spot = shadow });

        pickup.itemRenderer = look.AddChild("Turntable", Vector3.Up * Hover);
        pickup.itemRenderer.Add<Rotate>();
        return pickup.itemRenderer;
    }
}
