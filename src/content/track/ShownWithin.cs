namespace Tarvello.Content;

/// <summary>Switches a costly part on only while the camera is close enough to make it out.</summary>
sealed class ShownWithin : Component
{
    public required SceneObject Part { get; init; }
    public required float Distance { get; init; }

    protected override void OnLateUpdate() =>
        Part.SetActive(Camera.Main is { } camera && Part.Position.Z - camera.Owner.Position.Z < Distance);
}
