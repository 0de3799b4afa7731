namespace Tarvello.Game;

/// <summary>Passes on the clip event that marks the start of the walk.</summary>
public sealed class PlayerAnimationEventTrigger : Component
{
    public Action? StartWalkAnimation;

    public void OnStartWalkAnimation() => StartWalkAnimation?.Invoke();
}
