namespace Tarvello.Game;

/// <summary>Marks a segment's start: announces the segment on the message bus when a runner reaches it.</summary>
public sealed class DirectionTrigger : Component
{
    public Vector3 direction = Vector3.Forward;
    public ItemBase? target;

    public event Action<string>? OnDirectionTrigger;

    public sealed record Data(Vector3 direction, Vector3 position, Vector3 worldPosition, ItemBase? target, string targetTag);

    public void TriggerEnter(string tag)
    {
        var data = new Data(direction, Owner.LocalPosition, Owner.Position, target, tag);
        MessageBus.Annouce(new Message(MessageBusType.OnDirectionChanged, data));
        OnDirectionTrigger?.Invoke(tag);
    }
}
