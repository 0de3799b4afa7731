namespace Tarvello.Game;

/// <summary>Passes the trigger contacts of its volume on to whatever is bound.</summary>
public sealed class ColliderEventTrigger : Component
{
    public Action<Collider>? onEnter, onStay, onExit;

    protected override void OnTriggerEnter(Collider other) => onEnter?.Invoke(other);
    protected override void OnTriggerStay(Collider other) => onStay?.Invoke(other);
    protected override void OnTriggerExit(Collider other) => onExit?.Invoke(other);
}
