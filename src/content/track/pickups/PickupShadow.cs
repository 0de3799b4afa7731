namespace Tarvello.Content;

/// <summary>Takes a pickup's shadow away when it leaves the track, kicked or on its way to the counter.</summary>
sealed class PickupShadow : Component
{
    public required Collectable Pickup { get; init; }
    public required Renderer Spot { get; init; }

    protected override void OnLateUpdate() => Spot.Enabled = Pickup.CanCollect;
}
